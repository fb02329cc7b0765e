using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>What the battle's start drew for a wave, so that a resume sends the same monster and pays the same gold.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedWave(int monsterKey, int[] goldDropMonIndexes)
{
    /// <summary>0 for a wave whose draw found no monster.</summary>
    public static SavedWave Of(GameData_Monster.SpawnInfo info) => new(info._monTableInfo?._key ?? 0, [.. info._goldDropMonIndexes]);

    public void Restore(GameData_Monster.SpawnInfo info)
    {
        info._monTableInfo = monsterKey == 0 ? null : _105_monster.Require(monsterKey);
        info._goldDropMonIndexes.Clear();
        info._goldDropMonIndexes.AddRange(goldDropMonIndexes);
    }
}
