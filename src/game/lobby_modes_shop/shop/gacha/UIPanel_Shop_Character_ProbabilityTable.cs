/*
 * Shows the rates of both draws in one popup, the normal list above the advanced one. BuildLayout
 * creates the two lists empty; Show fills them from their kinds each time the popup opens, and
 * only after the base has agreed to show.
 */
namespace Zelk;

/// <summary>The chance of every guardian in each of the two draws.</summary>
[Panel(EPanelType.Shop_Character_ProbabilityTable)]
public sealed class UIPanel_Shop_Character_ProbabilityTable : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private UICom_Shop_Character_ProbabilityTable_Slots _comSlots_Normal = null!;
    private UICom_Shop_Character_ProbabilityTable_Slots _comSlots_Advanced = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Init clears its list before filling it and scrolls back to the top, so opening the popup
        // repeatedly neither doubles rows nor keeps an old position.
        _comSlots_Normal.Init(GachaKind.Normal);
        _comSlots_Advanced.Init(GachaKind.Advanced);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(ShopTexts.Rates, 1280, 2100);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        ColumnLayout column = frame.Body.Column(16);
        column.Strong(ShopTexts.NormalDraw).Sized(0, 70);
        // Both lists are flexible, so they share the height that the two headings leave, and each
        // scrolls on its own.
        _comSlots_Normal = column.Widget<UICom_Shop_Character_ProbabilityTable_Slots>().Flex();
        column.Strong(ShopTexts.AdvancedDraw).Sized(0, 70);
        _comSlots_Advanced = column.Widget<UICom_Shop_Character_ProbabilityTable_Slots>().Flex();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }
}
