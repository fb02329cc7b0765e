/*
 * Gives the shared track what is particular to the chapter pass: its type, icon, texts, row
 * template and the call that takes rewards.
 */
namespace Zelk;

/// <summary>The pass that follows the chapters reached.</summary>
public sealed class UICom_Pass_Stage() : UICom_Pass_Track(EPassType.Stage, "planet", PassTexts.StageName, PassTexts.StagePitch)
{
    /// <summary>
    /// Registered under the base class's name, because the shared track asks its list for
    /// UICom_Pass_Slot.
    /// </summary>
    protected override Template TemplateOfSlot() => Kit.TemplateOf<UICom_Pass_Stage_Slot>(nameof(UICom_Pass_Slot));

    protected override void Take(bool isFree, List<int> dataKeys, Action<bool> onResult) =>
        GameClient.pInstance.Pass_TakeItemStage(isFree, dataKeys, onResult);
}
