/*
 * Binds the shared ranking board to the raid's data and row type, and adds a tile to the banner
 * that opens the season rewards panel.
 */
namespace Zelk;

/// <summary>The ranking by the damage dealt in this season's raid.</summary>
public sealed class UICom_Rank_ModeBoss()
    : UICom_Rank_Board<GlobalData_ContentModeBoss.RankInfo, UICom_Rank_ModeBoss_Slot>(GlobalData.pInstance.pDataContentModeBoss)
{
    private Button _btnSeasonTip = null!;

    /// <summary>
    /// The tile is 170 wide and set in by 70, which takes 240 of the 250 reserved at the banner's
    /// end.
    /// </summary>
    protected internal override void BuildLayout(RectNode root) =>
        _btnSeasonTip = BuildBoard(root, UIPanel_Rank.EViewType.ModeBoss, "raid", reserved: 250)
            .Tile("gift", RankTexts.Rewards).At(Anchor.Right, 70, 10, 170, 170).Named("SeasonTip");

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSeasonTip.Clicked += OnBtnSeasonTip;
    }

    /// <summary>
    /// The base class calls this in Show before it fills the rows.
    /// </summary>
    protected override void RefreshRankInfos() => GlobalData.pInstance.pDataContentModeBoss.RefreshRankInfos();

    protected override void InitSlot(UICom_Rank_ModeBoss_Slot slot, GlobalData_ContentModeBoss.RankInfo rankInfo) => slot.Init(rankInfo);

    private static void OnBtnSeasonTip()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Rank_Boss_SeasonTip);
    }
}
