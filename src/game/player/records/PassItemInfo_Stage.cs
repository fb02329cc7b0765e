namespace Zelk.Common;

/// <summary>A step of the pass that follows the chapters.</summary>
public class PassItemInfo_Stage(_128_pass_product_Capter.Values tableInfo) : PassItemInfo
{
    public readonly _128_pass_product_Capter.Values _tableInfo = tableInfo;

    public override IPassStep pStep => _tableInfo;

    public override bool pIsReached => GlobalData.pInstance.pDataStage.IsAbleToChallengeStage(_tableInfo._condition_chapter);
}
