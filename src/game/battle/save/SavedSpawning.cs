using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>Where the wave's spawner stood, so that a wave still arriving sends the rest of its monsters after the resume.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedSpawning(int wave, int spawnedCount, double elapsedSpawnTime, bool isSpawning)
{
    public static SavedSpawning Of(Manager_Entity_Monster monsters)
    {
        var (wave, spawnedCount, elapsedSpawnTime) = monsters.pSpawningProgress;
        return new(wave, spawnedCount, elapsedSpawnTime, monsters._isSpawning);
    }

    /// <summary>A spawner that had sent its whole wave stays idle, as a new battle's does.</summary>
    public void Restore()
    {
        if (isSpawning)
        {
            Manager_Entity_Monster.pInstance.ResumeSpawns(wave, spawnedCount, elapsedSpawnTime);
        }
    }
}
