namespace Zelk;

/// <summary>The pass that follows all the villain gems ever earned.</summary>
public sealed class UICom_Pass_VillainGem() : UICom_Pass_Track(EPassType.VillainGem, "pickaxe", PassTexts.VillainGemName, PassTexts.VillainGemPitch)
{
    protected override Template TemplateOfSlot() => Kit.TemplateOf<UICom_Pass_VillainGem_Slot>(nameof(UICom_Pass_Slot));

    protected override void Take(bool isFree, List<int> dataKeys, Action<bool> onResult) =>
        GameClient.pInstance.Pass_TakeItemVillainGem(isFree, dataKeys, onResult);
}
