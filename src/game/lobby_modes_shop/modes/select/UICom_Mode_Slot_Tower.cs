/*
 * Supplies the tower's lock, artwork, new mark and cap to the shared card base; its tickets are
 * counted as an inventory item, and Prepare is left to the base.
 */
namespace Zelk.UI;

/// <summary>The tower's card.</summary>
public sealed class UICom_Mode_Slot_Tower() : UICom_Mode_Slot(EPanelType.Mode_Tower, ContentLocks.ModeTower)
{
    protected override long pTicket => _globalData.GetItemCount(EItemType.StargateTicket);

    protected override int pTicketMax => Tuning.TowerTicketMax.Int;

    protected override bool pIsNew => _globalData.pDataNewNotice.pIsModeTowerShopRefresh;

    protected internal override void BuildLayout(RectNode root) =>
        BuildCard(root, "Tower", ModeTexts.Tower, ModeTexts.TowerPitch, EItemType.StargateTicket).Animation("UiStarGate", "Idle").Scaled(1.3f);
}
