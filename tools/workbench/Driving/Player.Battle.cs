using Zelk.Game;

namespace Velmoria.Workbench;

// The ways into a battle.
public sealed partial class Player
{
    /// <summary>The battle's current state; null in any other scene.</summary>
    public static FSMState? BattlePhase => (Scene_Base.pInstance as Scene_Game)?.pCurState;

    /// <summary>
    /// Goes home, enters a battle and waits until its opening is over: the player can then command, or has a card to pick.
    /// A chapter is the one that the lobby shows. The other modes are entered without their lobby screens.
    /// </summary>
    public void EnterBattle(EContentType mode)
    {
        GoHome();
        GameClient client = GameClient.pInstance;
        switch (mode)
        {
            case EContentType.Stage:
                Tap(EPanelType.Lobby, "Start");
                break;
            case EContentType.ModeTower:
                client.ModeTower_Enter(code => OpenBattle(mode, code == ResultCodes.Success));
                break;
            case EContentType.ModeMine:
                client.ModeMine_Enter(isSuccess => OpenBattle(mode, isSuccess));
                break;
            case EContentType.ModeBoss:
                client.ModeBoss_Enter(GlobalData.pInstance.pDataContentModeBoss.pSeason, code => OpenBattle(mode, code == ResultCodes.Success));
                break;
        }

        WaitForOpening();
    }

    /// <summary>From the moment a battle has been asked for, until it is the player's turn.</summary>
    public void WaitForOpening() =>
        WaitUntil(() => BattlePhase is BattleState and not (BattleState_Enter or BattleState_Result), what: "the battle's opening to end");

    private static void OpenBattle(EContentType mode, bool isAdmitted)
    {
        if (isAdmitted)
        {
            GlobalData.pInstance.pContentType = mode;
            Manager_Scene.ChangeScene(ESceneType.Game, null);
        }
    }
}
