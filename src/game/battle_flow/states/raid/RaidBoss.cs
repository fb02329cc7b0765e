namespace Zelk.Game;

/// <summary>How the raid's bosses follow one another and come on.</summary>
internal static class RaidBoss
{
    private static readonly int[] _monsterKeys = [1050101, 1050103, 1050105];

    /// <summary>Moves on to a new boss at full health. After the last level there is none, and the beaten one stays the current.</summary>
    public static bool ProceedNextLevel(GameData_Monster data)
    {
        if (_121_modBoss_stage._list.FirstOrDefault(row => row._step == data.pBossLevel + 1) is not { } next)
        {
            data.pBossHp = 0;
            return false;
        }

        data.pBossLevel++;
        data.pBossHp = next._hp;
        data.pBossTableKey = _monsterKeys[Rng.Range(0, _monsterKeys.Length)];
        return true;
    }

    /// <summary>Shows the boss's banner and, when that and any other pause is over, lets the boss in and the fight begin.</summary>
    public static IEnumerable<Step> CoEnter(FSM fsm)
    {
        Manager_UI.pInstance.ShowPanel<UIPanel_BossEnter>(EPanelType.BossEnter).Init(GameData.pInstance._dataMonster.pBossTableKey);
        yield return Step.Until(() => !Manager_GameTime.pInstance.GetIsPause());

        SpawnBoss(fsm);
    }

    /// <summary>Lets the boss of the present level in, with the hit points that it has left, and the fight begin.</summary>
    private static void SpawnBoss(FSM fsm)
    {
        Manager_Entity_Monster.pInstance.SpawnWithBossRadeInfo(false);
        fsm.ChangeState<GameState_ModeBoss_20_Playing>();
    }
}
