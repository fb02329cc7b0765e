using Velmoria.Engine.Maths;
using Zelk.Game;

namespace Velmoria.Workbench;

/// <summary>Turns a running chapter into the worst case: a full board of high-grade guardians firing at a hundred monsters that never die.</summary>
internal static class HeaviestBattle
{
    private const int Stars = 6;
    private const int Monsters = 100;
    private const int FramesBetweenMonsters = 14;

    public static void SetUp(HeadlessGame game)
    {
        GameData battle = GameData.pInstance;
        battle._dataContentStage._isStopWaveTime = true;
        battle._dataMonster.pMonsterMaxCount = Monsters * 3;
        Manager_Entity_Monster lane = Manager_Entity_Monster.pInstance;
        lane.StopSpawns();
        while (Manager_Entity_Character.pInstance.SpawnRandom(Stars, isHudButton: false, spawnEffectName: null) is not null
            && Manager_Map.pInstance.pCharacters.Count < Manager_Map._charGridMaxCount)
        {
            game.Step();
        }

        _105_monster.Values[] kinds = [.. _105_monster._list.Where(row => row._type == EMonsterType.Normal)];
        while (Manager_Map.pInstance.pMonsters.Count < Monsters)
        {
            lane.Spawn(kinds[Rng.Range(0, kinds.Length)], 1, long.MaxValue / 4, 0, false, false, Manager_Map.pInstance.GetPosMonsterSpawn(), true);
            game.Step(FramesBetweenMonsters);
        }
    }
}
