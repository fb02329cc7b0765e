/*
 * Sets up a battle in one pass when the state is entered. CreateManagers comes first, because the
 * later steps reach the managers through their pInstance. The effects and monsters are then
 * preloaded, the camera, numbers and global managers are reset, and the last step changes to the
 * entry state of the chosen mode. Manager_Camera is used but not created here, so it must exist
 * already.
 */
namespace Zelk.Game;

/// <summary>Builds the battle's managers and hands over to the mode that the lobby asked for.</summary>
public sealed class GameState_Enter : FSMState
{
    public override void Enter(object[] parameters)
    {
        CreateManagers(pFSM.pOwnerGbj);

        GameData_Status status = GameData.pInstance._dataStatus;
        Manager_PreLoadResource.pInstance.PreLoad_Monster();
        Manager_PreLoadResource.pInstance.PreLoad_Effect();
        Manager_Camera.pInstance.Init();
        // Also sets the bases of the sorting orders, without which critical hits would not start
        // above ordinary ones.
        Manager_InGameText.pInstance.Init();
        Manager_GlobalOption.pInstance.Init(status);
        Manager_GlobalStatus.pInstance.Init(status);

        // A content type without a case changes no state, so a new mode needs its own case here.
        switch (GlobalData.pInstance.pContentType)
        {
            case EContentType.Stage:
                pFSM.ChangeState<GameState_Stage_00_Enter>();
                break;
            case EContentType.ModeBoss:
                pFSM.ChangeState<GameState_ModeBoss_00_Enter>();
                break;
            case EContentType.ModeMine:
                pFSM.ChangeState<GameState_ModeMine_00_Enter>();
                break;
            case EContentType.ModeTower:
                pFSM.ChangeState<GameState_ModeTower_00_Enter>();
                break;
        }
    }

    private static void CreateManagers(Node root)
    {
        // Managers that own objects get a node each below this one; the numbers and the flying
        // icons use theirs as the parent of what they make.
        Node objects = Utils.CreateGameObj("Objects", root, isClearSameNameObject: true);
        Utils.CreateGameObjWithComponent<Manager_Entity_Character>("Heros", objects);
        Utils.CreateGameObjWithComponent<Manager_Entity_Monster>("Monsters", objects);
        Utils.CreateGameObjWithComponent<Manager_Entity_Projectile>("Projectiles", objects);
        Utils.CreateGameObjWithComponent<Manager_Entity_CommanderSkill>("CommanderSkills", objects);
        Utils.CreateGameObjWithComponent<Manager_Entity_TacticalCard>("TacticalCards", objects);
        Utils.CreateGameObjWithComponent<Manager_Entity_Effect>("Effects", objects);
        Utils.CreateGameObjWithComponent<Manager_InGameText>("InGameTexts", objects);
        // Only created here: its icons are made in its own Init, which needs the positions of the
        // counters.
        Utils.CreateGameObjWithComponent<Manager_CpMpGetter>("CpMpGetter", objects);

        root.AddComponent<Manager_PreLoadResource>();
        root.AddComponent<Manager_Buff>();
        root.AddComponent<Manager_GlobalOption>();
        root.AddComponent<Manager_GlobalStatus>();
        root.AddComponent<Manager_Hit>();
        root.AddComponent<Manager_BGParticle>();
        root.AddComponent<Manager_SaveLoader>();
    }
}
