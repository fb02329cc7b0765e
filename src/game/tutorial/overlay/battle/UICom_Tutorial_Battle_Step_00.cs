/*
 * Asks the player to summon and, from the first spawn on, says how many guardians are still
 * wanted. Show subscribes to spawns and OnDisable unsubscribes, so a hidden step does not react.
 */
using Zelk.Game;
using Zelk.Tutorial;

namespace Zelk.UI;

/// <summary>Asks for guardians, and counts them down.</summary>
public sealed class UICom_Tutorial_Battle_Step_00 : UICom_Tutorial_Step
{
    private bool _hasSpawned;

    protected override Script pScript { get; } = new(TutorialTexts.Summon, AboveBoard, new Target(EPanelType.Command, "Summon")) { _hand = EHandPose.Drumming };

    protected override string pText => _hasSpawned
        ? UIText.Of(TutorialTexts.SummonsLeft, TutorialState_Battle_00.WantedGuardians - Manager_Entity_Character.pInstance.pCharacters.Count)
        : base.pText;

    public override void Show(Action? onBtn)
    {
        _hasSpawned = false;
        base.Show(onBtn);
        Tracker<OnSpawnedCharacter>.Subscribe(OnEvent);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tracker<OnSpawnedCharacter>.Unsubscribe(OnEvent);
    }

    private void OnEvent(OnSpawnedCharacter msg)
    {
        // Must be set before pText is read, as it switches that from the request to the count.
        _hasSpawned = true;
        Say(pText, isPop: false);
    }
}
