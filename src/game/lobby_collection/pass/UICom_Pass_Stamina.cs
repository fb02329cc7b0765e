/*
 * Supplies the stamina pass's type, icon, texts and row template to the shared track, and sends
 * its takings through the stamina call.
 */
namespace Zelk;

/// <summary>The pass that follows all the stamina ever spent.</summary>
public sealed class UICom_Pass_Stamina() : UICom_Pass_Track(EPassType.Stamina, "stamina", PassTexts.StaminaName, PassTexts.StaminaPitch)
{
    protected override Template TemplateOfSlot() => Kit.TemplateOf<UICom_Pass_Stamina_Slot>(nameof(UICom_Pass_Slot));

    protected override void Take(bool isFree, List<int> dataKeys, Action<bool> onResult) =>
        GameClient.pInstance.Pass_TakeItemStamina(isFree, dataKeys, onResult);
}
