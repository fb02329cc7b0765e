/*
 * Binds the shared ranking board to the mine's data, row type, banner and icon.
 */
namespace Zelk;

/// <summary>The ranking by the best damage in the mine.</summary>
public sealed class UICom_Rank_ModeMine()
    : UICom_Rank_Board<GlobalData_ContentModeMine.RankInfo, UICom_Rank_ModeMine_Slot>(GlobalData.pInstance.pDataContentModeMine)
{
    protected internal override void BuildLayout(RectNode root) => BuildBoard(root, UIPanel_Rank.EViewType.ModeMine, "pickaxe");

    /// <summary>
    /// Runs at each Show, before the player's own row and the list are filled.
    /// </summary>
    protected override void RefreshRankInfos() => GlobalData.pInstance.pDataContentModeMine.RefreshRankInfos();

    protected override void InitSlot(UICom_Rank_ModeMine_Slot slot, GlobalData_ContentModeMine.RankInfo rankInfo) => slot.Init(rankInfo);
}
