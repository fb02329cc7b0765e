/*
 * Sets the guardian card of the base class in a window over the battle. Whether the dim is active
 * decides how it closes: without it BattlePopup handles the back key and a press outside, with it
 * the back key goes to CloseSilently. ShowDim must follow Show, which turns the dim off.
 */
namespace Zelk.UI;

/// <summary>A guardian's card over the battle, or, with a dim behind it, over a result.</summary>
[Panel(EPanelType.CharacterDetailInGame)]
public sealed class UIPanel_CharacterDetailInGame : UIPanel_CharacterDetail
{
    private Button _btnDim = null!;
    private BattlePopup _popup = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Notes the opening frame, so that the press that opened the card does not close it, and
        // restores the position and input that an earlier closing took away.
        _popup.OnShow();
        _btnDim.Node.SetActive(false);
        return true;
    }

    public override bool HideByBackButton() => _btnDim.Node.ActiveSelf ? CloseSilently() : _popup.HideByBackButton();

    public override void Tick() => _popup.HideIfPressedOutside();

    public void ShowDim() => _btnDim.Node.SetActive(true);

    protected internal override void BuildLayout(RectNode root)
    {
        _btnDim = root.Hotspot().Named("Dim");
        _btnDim.Shade().Covering();

        // Between the guardian list and the mascot.
        Box window = root.Panel().Top(806, 1176, Theme.Margin).Named("Window");
        (_rtContainer, _popup) = (window.RectNode, new BattlePopup(this, window.RectNode));
        ColumnLayout column = window.Column(18).Fill(Theme.Margin, 34, Theme.Margin, 0);
        RectNode identity = BuildIdentity(column).Sized(0, IdentityHeight);
        BuildPower(identity).At(Anchor.TopRight, 0, 4, 400, 100);
        BuildExp(identity).At(Anchor.BottomRight, 0, 4, 1010, ExpHeight);
        BuildDesc(column).Sized(0, DescHeight + Theme.Gap);
        BuildStats(column).Sized(0, StatsHeight);
        BuildPreview(column).Sized(0, PreviewHeight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (pIsTick, pIsShowNextLevelValue) = (true, false);
        _btnDim.Clicked += OnBtnClose;
    }
}
