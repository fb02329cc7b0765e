namespace Zelk.Common;

/// <summary>A step of the pass that follows the stamina spent.</summary>
public class PassItemInfo_Stamina(_128_pass_product_Energy.Values tableInfo) : PassItemInfo
{
    public readonly _128_pass_product_Energy.Values _tableInfo = tableInfo;

    public override IPassStep pStep => _tableInfo;

    public override bool pIsReached => GlobalData.pInstance._staminaTotalUsedCount >= _tableInfo._condition_energy;
}
