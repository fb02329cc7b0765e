/*
 * Builds the nodes of the card choice and fills the fields that the rest of the class works with,
 * so it has to run before OnCreate, which walks the slots. The popup comes first because the
 * owned-cards row and the slots take it as an argument. The card positions are shared with the
 * lights of the effect panel.
 */
using Zelk.Game;

namespace Zelk.UI;

public partial class UIPanel_TacticalCard
{
    internal const float CardY = -70;

    private const string TitleRig = "UiCardTitle";
    private const float ViewModeSize = 130;

    /// <summary>Fades with the title when the player looks at the board.</summary>
    protected RectNode pTitleBlock => _cgTitle.RectNode;

    /// <summary>
    /// Card 1 sits in the middle: indexes 0, 1 and 2 give -466, 0 and 466, which is centred for
    /// three cards only.
    /// </summary>
    internal static float GetCardX(int index) => (index - 1) * 466;

    protected internal override void BuildLayout(RectNode root)
    {
        _comSlotPopup = root.Widget<UICom_TacticalCard_SlotPopup>();

        RectNode title = root.Group("Title");
        _cgTitle = title.AddComponent<CanvasGroup>();
        RectNode banner = title.Group("Banner").Centered(800, 130, 0, 530);
        _animTitle_Start = banner.Animation(TitleRig);
        (_gbjTitleAnim_Start, _gbjTitleAnim_Idle) = (_animTitle_Start.Node, banner.Animation(TitleRig, "Idle").Node);
        banner.Text(Theme.Title with { Size = 76 }, CardTexts.Title).OneLine();
        _comOwned = UICom_TacticalCardOwnedSlotsContainer.Build(root, _comSlotPopup).Top(24, 0);

        // Two empty markers. Switching the view moves the card group between their positions.
        _rtSlotPos_1 = root.Group("Middle").Centered(0, 0, 0, CardY);
        _rtSlotPos_2 = root.Group("Foot").Centered(0, 0, 0, -1120);
        _rtSlot = root.Group("Cards").Centered(0, 0, 0, CardY);
        _slots = [.. Enumerable.Range(0, GameDefine._tacticalCardChoiceCount).Select(index =>
        {
            UICom_TacticalCard_Slot slot = UICom_TacticalCard_Slot.Build(_rtSlot, _comSlotPopup).Named($"Card{index}");
            slot.pRT.AnchoredPosition = new Vector2(GetCardX(index), 0);
            return slot;
        })];

        // In the gap between the rerolls and the command bar, clear of the MP counter that the bar shows below it.
        _btnViewMode = root.Tile("eye", CardTexts.ViewMode).Centered(ViewModeSize, ViewModeSize, 590, -762).Named("ViewMode");
        // The popup was created before the cards, so without this they would be drawn over it.
        _comSlotPopup.Node.SetAsLastSibling();
    }
}
