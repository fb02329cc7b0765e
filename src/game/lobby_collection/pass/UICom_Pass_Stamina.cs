namespace Zelk;

/// <summary>The pass that follows all the stamina ever spent.</summary>
public sealed class UICom_Pass_Stamina() : UICom_Pass_Track(EPassType.Stamina, "stamina", PassTexts.StaminaName, PassTexts.StaminaPitch)
{
    public override long? pTotal => GlobalData.pInstance._staminaTotalUsedCount;

    protected override void Take(bool isFree, List<int> dataKeys, Action<bool> onResult) =>
        GameClient.pInstance.Pass_TakeItemStamina(isFree, dataKeys, onResult);
}
