/*
 * Rests between guides and hands over to the next one that is owed. The lobby offers the welcome,
 * the mission guide and the level-up guide in that order, the game scene only the battle guide.
 * With none owed, it goes to TutorialState_Nothing.
 */
using Zelk.Game;

namespace Zelk.Tutorial;

/// <summary>Picks the next guide, anew in every frame.</summary>
public sealed class TutorialState_Idle : TutorialState
{
    /// <summary>The level-up guide starts once this mission is complete.</summary>
    private const int MissionBeforeLevelUp = 3;

    public override void Tick_Late()
    {
        if (!pDataTutorial.HasTutorial())
        {
            GoTo<TutorialState_Nothing>();
        }
        else if (Scene_Base.pInstance is Scene_Lobby lobby)
        {
            if (lobby.GetCurState() == typeof(LobbyState_Nothing) && !pManagerUI.IsShowPanel(EPanelType.MessageBox))
            {
                StartLobbyGuide();
            }
        }
        else if (Scene_Base.pInstance is Scene_Game && !Manager_Tutorial.pIsBattleOver && IsOwed(pDataTutorial.pStep_Battle))
        {
            GoTo<TutorialState_Battle_00>();
        }
    }

    private static bool IsOwed(int step) => step != GlobalData_Tutorial.Finished;

    /// <summary>
    /// With guide number 3 and a condition of 5, progress 4 waits and progress 5 starts; number 4
    /// starts at once, and a mission missing from the table never does.
    /// </summary>
    private static bool IsTimeToLevelUp() => Manager_Table.GetMissionInfo(pDataMission.pMissionNum) is { } mission
        && (mission._guide_num > MissionBeforeLevelUp || (mission._guide_num == MissionBeforeLevelUp && pDataMission.pProgress >= mission._condition_value));

    private void StartLobbyGuide()
    {
        if (IsOwed(pDataTutorial.pStep_First))
        {
            GoTo<TutorialState_First_00>();
        }
        else if (IsOwed(pDataTutorial.pStep_Battle))
        {
            // The battle guide needs the game scene, so the later lobby guides wait for it.
            return;
        }
        else if (IsOwed(pDataTutorial.pStep_Mission))
        {
            GoTo<TutorialState_Mission_00>();
        }
        else if (!pManagerUI.IsShowPanel(EPanelType.Mission) && IsTimeToLevelUp())
        {
            GoTo<TutorialState_CharacterLevelUp_00>();
        }
    }
}
