/*
 * Feeds the shared card base with the raid's tickets, ticket cap, new mark and artwork, and
 * requests rank info in Prepare; null stands where the mine and tower cards pass a content lock.
 */
namespace Zelk.UI;

/// <summary>The boss raid's card, which is always open.</summary>
public sealed class UICom_Mode_Slot_Boss() : UICom_Mode_Slot(EPanelType.Mode_Boss, null)
{
    protected override long pTicket => _globalData.pDataContentModeBoss.pTicket;

    protected override int pTicketMax => Tuning.RaidTicketMax.Int;

    protected override bool pIsNew => _globalData.pDataNewNotice.pIsEquipmentGacha;

    protected internal override void BuildLayout(RectNode root) =>
        BuildCard(root, "Raid", ModeTexts.Raid, ModeTexts.RaidPitch, EItemType.BossTicket)
            .Animation("BossSummon", "Idle").Centered(0, 0, 0, -220).Scaled(1.45f);

    protected override void Prepare(Action<bool> onResult) => GameClient.pInstance.ModeBoss_GetRankInfo(onResult);
}
