/*
 * Ties the shared ranking board to the chapter data: the constructor hands the base class its data
 * source, and the overrides supply the view type and icon, the refresh and the filling of a row.
 */
namespace Zelk;

/// <summary>The ranking by the last chapter cleared.</summary>
public sealed class UICom_Rank_Stage()
    : UICom_Rank_Board<GlobalData_Stage.RankInfo, UICom_Rank_Stage_Slot>(GlobalData.pInstance.pDataStage)
{
    protected internal override void BuildLayout(RectNode root) => BuildBoard(root, UIPanel_Rank.EViewType.Stage, "planet");

    protected override void RefreshRankInfos() => GlobalData.pInstance.pDataStage.RefreshRankInfos();

    protected override void InitSlot(UICom_Rank_Stage_Slot slot, GlobalData_Stage.RankInfo rankInfo) => slot.Init(rankInfo);
}
