/*
 * Marks the guardians and pauses the battle in Cast, then polls for a press in Tick. A press on a
 * guardian goes to the subclass's ActOn, and any press ends the skill through Finish. Despawn
 * undoes the waiting state, so it is also lifted when the skill is removed from outside.
 */
namespace Zelk.Game;

/// <summary>A skill that pauses the battle until the player taps a guardian. A tap elsewhere on the field cancels it.</summary>
/// <param name="markerKey">The effect shown on every guardian meanwhile.</param>
/// <param name="hintIgnoreType">Which guardians the hint must not point at.</param>
public abstract class CommanderSkill_Targeting(string markerKey, int hintIgnoreType) : CommanderSkill
{
    private readonly List<EffectHandle> _selectEffects = [];
    /// <summary>
    /// True only between the two SetWaiting calls. It stops Despawn from resuming a pause that this
    /// skill never began, as when Cast finds no guardians.
    /// </summary>
    private bool _isWaiting;

    protected int pHintIgnoreType { get; } = hintIgnoreType;

    public override void Tick()
    {
        if (!BoardPointer.pIsPressed)
        {
            return;
        }

        if (Manager_Map.pInstance.GetCharacaterWithPos(BoardPointer.pPressPos) is { } character)
        {
            ActOn(character);
        }

        Finish();
    }

    public override bool Despawn()
    {
        // The base class returns false when there is nothing to despawn, and then the clean-up
        // must not run either.
        if (!base.Despawn())
        {
            return false;
        }

        if (_isWaiting)
        {
            _selectEffects.DespawnAll();
            SetWaiting(false);
        }

        return true;
    }

    protected abstract void ActOn(Character character);

    protected sealed override void Cast()
    {
        if (pManagerEntityCharacter.pCharacters.Count == 0)
        {
            Despawn();
            return;
        }

        foreach (var character in pManagerEntityCharacter.GetCharacters_NewestFirst())
        {
            // The markers do not run on game time, which is about to be paused.
            _selectEffects.Add(Manager_Entity_Effect.pInstance.Spawn(markerKey, character.GetPos(), isGameTime: false));
        }

        SetWaiting(true);
        Sound.Play("Commanderskill_Activate");
    }

    /// <summary>
    /// Both branches must mirror each other: whatever is suspended, paused or shown on entry has to
    /// be released on exit, or the battle stays blocked after the skill.
    /// </summary>
    private void SetWaiting(bool isWaiting)
    {
        _isWaiting = isWaiting;
        Manager_UI.pInstance.GetPanel<UIPanel_Command>(EPanelType.Command).SetInteractable(!isWaiting);
        Manager_Camera.pInstance.Culling(!isWaiting, GlobalLayers._inGameText);
        if (isWaiting)
        {
            Manager_CharacterMerge.pInstance.SuspendMerge();
            Manager_GameTime.pInstance.Pause(Manager_GameTime.EPauseType.CharacterSelect);
            Manager_UI.pInstance.ShowPanel<UIPanel_CommanderSkillSupport>(EPanelType.CommanderSkillSupport).Init(pHintIgnoreType);
        }
        else
        {
            Manager_CharacterMerge.pInstance.ResumeMerge();
            Manager_GameTime.pInstance.Resume(Manager_GameTime.EPauseType.CharacterSelect);
            Manager_UI.pInstance.HidePanel(EPanelType.CommanderSkillSupport);
        }
    }
}
