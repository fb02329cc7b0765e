using Zelk.Game;

namespace Zelk.Tutorial;

// The battle guide's first half: summoning and merging, while no monster comes.

/// <summary>Ticks the guardians and their effects itself, so that they move even before the stage is playing.</summary>
public abstract class TutorialState_Board : TutorialState
{
    protected Manager_Entity_Character _managerEntityCharacter = null!;
    protected Manager_Entity_Effect _managerEntityEffect = null!;

    protected List<Character> pCharacters => _managerEntityCharacter.pCharacters;

    protected bool pHasMerged => pCharacters.Exists(character => character.pMergeGrade >= 2);

    public override void Enter(object[] parameters) =>
        (_managerEntityCharacter, _managerEntityEffect) = (Manager_Entity_Character.pInstance, Manager_Entity_Effect.pInstance);

    public override void Tick_Late()
    {
        // The battle is torn down a few frames before the scene's change is announced.
        if (_managerEntityCharacter is { IsDestroyed: false } characters && _managerEntityEffect is { IsDestroyed: false } effects)
        {
            characters.Tick();
            effects.Tick();
            characters.Tick_Late();
            effects.Tick_Late();
            Watch();
        }
    }

    protected virtual void Watch()
    {
    }

    protected void PraiseMerge()
    {
        HideOverlay();
        GoTo<TutorialState_Battle_03>();
    }

    /// <summary>A second without input, so that a player who is still tapping does not tap the explanation away.</summary>
    protected IEnumerator<float> CoExplain(int step, Action then)
    {
        pManagerUI.ShowPanel(EPanelType.TouchLock);
        yield return Routine.Seconds(1);

        pManagerUI.HidePanel(EPanelType.TouchLock);
        AskOk(ShowOverlay().pBattle, step, then);
    }
}
