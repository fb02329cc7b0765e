/*
 * Supplies the mine's tickets, cap, lock and artwork to the shared card base, requests rank info
 * in Prepare, and redraws when a skip is announced.
 */
namespace Zelk.UI;

/// <summary>The mine's card.</summary>
public sealed class UICom_Mode_Slot_Mine() : UICom_Mode_Slot(EPanelType.Mode_Mine, ContentLocks.ModeMine)
{
    protected override long pTicket => _globalData.pDataContentModeMine.pTicket;

    protected override int pTicketMax => Tuning.MineTicketMax.Int;

    public override void OnShow()
    {
        base.OnShow();
        // Added on each show, after the base has done its part; the handler answers the message
        // with a Refresh.
        _subscriptions.Add<OnSkipedModeMine>(OnEvent);
    }

    protected internal override void BuildLayout(RectNode root) =>
        BuildCard(root, "Mine", ModeTexts.Mine, ModeTexts.MinePitch, EItemType.VillainTicket)
            .Animation("Devil", "Anim").Centered(0, 0, -20, -200).Scaled(2);

    protected override void Prepare(Action<bool> onResult) => GameClient.pInstance.ModeMine_GetRankInfo(onResult);

    private void OnEvent(OnSkipedModeMine msg) => Refresh();
}
