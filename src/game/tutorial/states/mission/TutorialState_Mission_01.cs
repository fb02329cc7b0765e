/*
 * Starts listening for the mission panel before step 1 is shown; its opening leads to step 2.
 */
namespace Zelk.Tutorial;

/// <summary>Leads to the list of missions.</summary>
public sealed class TutorialState_Mission_01 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.Mission, GoTo<TutorialState_Mission_02>);
        ShowAfterRewards(overlay => overlay.pMission, 1);
    }
}
