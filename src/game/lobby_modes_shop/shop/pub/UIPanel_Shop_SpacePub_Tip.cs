/*
 * Shows the pub's rules in a popup, one row with an icon and a text for each. The rows are fixed
 * when the layout is built; after that the panel only handles closing.
 */
namespace Zelk;

/// <summary>How the pub works.</summary>
[Panel(EPanelType.Shop_SpacePub_Tip)]
public sealed class UIPanel_Shop_SpacePub_Tip : UIPanel_Base
{
    private Button[] _btnCloses = null!;

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(ShopTexts.SpacePub, 1240, 1240);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        ColumnLayout rules = frame.Body.Column();
        // The order of the pairs is the order of the rows.
        foreach ((string icon, int key) in new[]
        {
            ("pub", ShopTexts.PubRuleGuests), ("dice", ShopTexts.PubRuleFree), ("like", ShopTexts.PubRulePaid), ("refresh", ShopTexts.PubRuleReset),
        })
        {
            Box rule = rules.Well().Flex();
            rule.Icon(icon).At(Anchor.Left, 30, 0, 140, 140);
            // The icon ends at 30 + 140 = 170, so a text starting at 200 clears it by 30.
            rule.Body(key).AlignLeft().Fill(200, 10, 30, 10);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }
}
