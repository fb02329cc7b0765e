namespace Zelk.UI;

/// <summary>A window of a mode that its cross, the shade and the back key close.</summary>
public abstract class UIPanel_ModePopup : UIPanel_Base
{
    private const float RuleHeight = 250;

    private Button[] _btnCloses = null!;

    public override bool HideByBackButton() => CloseSilently();

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }

    protected Frame BuildPopup(RectNode root, int titleKey, float width, float height)
    {
        Frame frame = root.Popup(titleKey, width, height);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        return frame;
    }

    /// <summary>A window of rules, each with its picture. Key 0 leaves a rule's wording to the code.</summary>
    protected Label[] BuildRules(RectNode root, params (string Icon, int Key)[] rules)
    {
        ColumnLayout column = BuildPopup(root, ModeTexts.Rules, 1280, (rules.Length * (RuleHeight + Theme.Gap)) + 150).Body.Column();
        return [.. rules.Select(rule =>
        {
            Box card = column.Well().Sized(0, RuleHeight);
            card.Glow(Theme.Edge).At(Anchor.Left, 0, 0, 250, 250);
            card.Icon(rule.Icon).At(Anchor.Left, 50, 0, 150, 150);
            return card.Body(rule.Key).AlignLeft().Fill(250, 16, 30, 16);
        })];
    }
}
