namespace Zelk.Common;

/// <summary>A step of the pass that follows the villain gems gathered.</summary>
public class PassItemInfo_VillainGem(_128_pass_product_VillainGem.Values tableInfo) : PassItemInfo
{
    public readonly _128_pass_product_VillainGem.Values _tableInfo = tableInfo;

    public override IPassStep pStep => _tableInfo;

    public override bool pIsReached => GlobalData.pInstance._totalVillainGem >= _tableInfo._condition_villainGem;
}
