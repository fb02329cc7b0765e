namespace Zelk;

/// <summary>The ranking by the last gate cleared. The game client keeps it current after each battle.</summary>
public sealed class UICom_Rank_ModeTower()
    : UICom_Rank_Board<GlobalData_ContentModeTower.RankInfo, UICom_Rank_ModeTower_Slot>(GlobalData.pInstance.pDataContentModeTower)
{
    protected internal override void BuildLayout(RectNode root) => BuildBoard(root, UIPanel_Rank.EViewType.ModeTower, "tower");

    protected override void InitSlot(UICom_Rank_ModeTower_Slot slot, GlobalData_ContentModeTower.RankInfo rankInfo) => slot.Init(rankInfo);
}
