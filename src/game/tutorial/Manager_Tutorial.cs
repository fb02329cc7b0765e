/*
 * Drives the tutorial as a state machine on a node that outlives scenes. CreateOnce builds the
 * node, OnCreate registers the states and enters Idle, and from then on OnLateUpdate ticks the
 * current state. Wake leads back to Idle, and a change of scene can do so too. When a battle ends
 * while a guide is active, the guide is broken off and what it holds is released.
 */
using Zelk.Game;

namespace Zelk.Tutorial;

/// <summary>Runs the guides that the player still owes, one at a time. It lives for the whole run.</summary>
public sealed class Manager_Tutorial : Singleton<Manager_Tutorial>, ILateUpdate
{
    private readonly FSM _fsm = new();

    public Type? pCurStateId => _fsm.GetCurrentStateId();

    /// <summary>
    /// False outside a battle scene too, since the pattern fails for another kind of scene and for
    /// null.
    /// </summary>
    public static bool pIsBattleOver => Scene_Base.pInstance is Scene_Game { pCurState: GameState_Stage_12_GameOver or BattleState_Result };

    public static void CreateOnce()
    {
        if (pInstance is null)
        {
            new Node("Tutorial") { OutlivesScenes = true }.AddComponent<Manager_Tutorial>();
        }
    }

    /// <summary>For when a login has brought the steps: signing out clears them, which puts the director to sleep.</summary>
    public void Wake()
    {
        Node.SetActive(true);
        _fsm.ChangeState<TutorialState_Idle>();
    }

    void ILateUpdate.OnLateUpdate()
    {
        // Leaving out Idle, the state that the break-off enters, keeps it from running again each
        // frame while the result is shown.
        if (pIsBattleOver && _fsm.GetCurrentState() is not (TutorialState_Idle or TutorialState_Nothing))
        {
            BreakOffBattleGuide();
        }

        _fsm.GetCurrentState()?.Tick_Late();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnChangedScene>.Subscribe(OnEvent);
        _fsm.Init(Node, Node);
        _fsm.AddState<TutorialState_Idle>();
        _fsm.AddState<TutorialState_Nothing>();
        _fsm.AddState<TutorialState_First_00>();
        _fsm.AddState<TutorialState_Battle_00>();
        _fsm.AddState<TutorialState_Battle_01>();
        _fsm.AddState<TutorialState_Battle_02>();
        _fsm.AddState<TutorialState_Battle_03>();
        _fsm.AddState<TutorialState_Battle_04>();
        _fsm.AddState<TutorialState_Battle_05>();
        _fsm.AddState<TutorialState_Battle_06>();
        _fsm.AddState<TutorialState_Battle_07>();
        _fsm.AddState<TutorialState_Battle_08>();
        _fsm.AddState<TutorialState_Mission_00>();
        _fsm.AddState<TutorialState_Mission_01>();
        _fsm.AddState<TutorialState_Mission_02>();
        _fsm.AddState<TutorialState_CharacterLevelUp_00>();
        _fsm.AddState<TutorialState_CharacterLevelUp_01>();
        _fsm.AddState<TutorialState_CharacterLevelUp_02>();
        _fsm.AddState<TutorialState_CharacterLevelUp_03>();
        _fsm.AddState<TutorialState_CharacterLevelUp_04>();
        _fsm.AddState<TutorialState_CharacterLevelUp_05>();
        _fsm.ChangeState<TutorialState_Idle>();
    }

    protected override void OnDestroy()
    {
        // Unsubscribes before the states go, so that no scene change reaches an empty machine.
        Tracker<OnChangedScene>.Unsubscribe(OnEvent);
        _fsm.RemoveAllState();
        base.OnDestroy();
    }

    /// <summary>The player has given up, and the guide would lock the result. It stays owed, and comes again with the next battle.</summary>
    private void BreakOffBattleGuide()
    {
        // Releases by hand what a guide can leave behind: the two panels and the tutorial's pause.
        // OnFinishedTutorial goes out too, so its subscribers hear of an end although the guide
        // was not completed.
        Manager_UI.pInstance.HidePanel(EPanelType.Tutorial);
        Manager_UI.pInstance.HidePanel(EPanelType.TouchLock);
        Manager_GameTime.pInstance?.Resume(Manager_GameTime.EPauseType.Tutorial);
        Tracker<OnFinishedTutorial>.Track(default);
        _fsm.ChangeState<TutorialState_Idle>();
    }

    private void OnEvent(OnChangedScene msg)
    {
        if (_fsm.GetPreviousStateID() != typeof(TutorialState_Nothing))
        {
            _fsm.ChangeState<TutorialState_Idle>();
        }
    }
}
