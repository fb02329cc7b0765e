/*
 * Spawns battle objects in bulk and keeps them out until ReleasePreloadGbjs hands them all back to
 * their pools. The PreLoad methods choose names and counts, and every request ends in Hold, which
 * spawns and records the nodes. Monsters and general effects come from fixed lists, while
 * characters, their effects and projectiles follow the current formation. Release has to come
 * after the preloading, since it returns only what the lists hold by then.
 */
namespace Zelk.Game;

/// <summary>Fills the pools behind the loading screen, so that the first spawns, hits and deaths of a battle build nothing.</summary>
public sealed class Manager_PreLoadResource : Singleton<Manager_PreLoadResource>
{
    /// <summary>
    /// Taken from the map's grid size, so the character counts follow it when the grid changes.
    /// </summary>
    private const int _perCell = Manager_Map._charGridMaxCount;
    private const int _perProjectile = 5;

    /// <summary>
    /// One list per pool type, because Despawn must be told the type a node was spawned under.
    /// </summary>
    private readonly List<Node> _preLoadedGbjs_Character = [];
    private readonly List<Node> _preLoadedGbjs_Monster = [];
    private readonly List<Node> _preLoadedGbjs_Effect = [];

    /// <summary>
    /// The count applies to each name, not to the whole call: 40 with three names holds 120
    /// monsters.
    /// </summary>
    public void PreLoad_Monster()
    {
        HoldMonsters(1, "BossBox", "BossLowGrade", "BossRandom", "BossSummon", "BossTwist", "Elite");
        HoldMonsters(40, "Normal_01", "Normal_02", "Normal_03");
        HoldMonsters(10, "Devil");
    }

    public void PreLoad_Effect()
    {
        HoldEffects(1, "MonsterBoostArea", "Mergeable_Highlight", "Moveable", "Unmergeable");
        HoldEffects(5, "Mergeable_Normal");
        HoldEffects(3, "Buff_SpeedType", "Buff_CriticalType", "Buff_Damage");
        HoldEffects(5, "CharacterSpawn_Changed", "CharacterSpawn_Dispear", "CharacterSpawn_Grow", "CharacterSpawn_Grow_2",
            "CharacterSpawn_LowGrade", "CharacterSpawn_Merge", "CharacterSpawn_Normal", "CharacterSpawn_Random", "CharacterSpawn_Summon");
        HoldEffects(2, "CharacterTargeting_Positive_1", "CharacterTargeting_Positive_2", "CharacterTargeting_Negative");
        HoldEffects(1, "CommanderSkill_Twist");
        HoldEffects(5, "MpUp");
        HoldEffects(10, "CpUp");
        HoldEffects(1, "MonsterDie_Large_1", "MonsterDie_Large_2", "MonsterDie_Large_3", "MonsterDie_Large_4", "MonsterDie_Large_5",
            "MonsterDie_Large_6");
        HoldEffects(10, "MonsterDie_Smal_1", "MonsterDie_Smal_2", "MonsterDie_Smal_3", "MonsterDie_Smal_4", "MonsterDie_Smal_5",
            "MonsterDie_Smal_6");
        HoldEffects(1, "MonsterDie_Boss_Lighting", "MonsterDie_Boss_RewardBox", "MonsterDie_Boss_TacticalCad", "MonsterSkill_Twist",
            "MonsterSpawn_Boss", "MonsterSpawn_Elite");
        HoldEffects(3, "MonsterSpawn_BossSummon");
        HoldEffects(5, "MonsterSpawn_Normal", "MonsterSpawn_ModeMine");
        HoldEffects(2, "DropGold", "Hit_InstaKill");
        HoldEffects(1, "TacticalCard_Tile_All", "TacticalCard_Tile_Cp", "TacticalCard_Tile_RandomChange", "TacticalCard_Tile_AltarCri",
            "TacticalCard_Column", "TacticalCard_Row");
        HoldEffects(20, "CpThrow_1", "CpThrow_2");
        HoldEffects(3, "MpThrow_1", "MpThrow_2");
    }

    /// <summary>The battle's data must hold the formation by now.</summary>
    public void PreLoad_Character()
    {
        // Counts add up across the formation: two characters that share an effect hold twice
        // _perCell of it, as nothing is returned in between.
        foreach (CharacterInfo info in GameData.pInstance._dataCharacter.pCharacterInfos)
        {
            Hold(_preLoadedGbjs_Character, EAddressableType_Gbj.Characters, _perCell, info._tableInfo._resource);
            // A character without a skill entry passes an empty array, which spawns nothing.
            HoldEffects(_perCell, info._skillTableInfo?._effect ?? []);
            // Zero keys are dropped before the lookup, which would otherwise log each as a missing
            // projectile.
            foreach (int key in info._skillTableInfo?._projectile.Where(key => key != 0) ?? [])
            {
                HoldProjectile(key);
            }

            // Other characters get an empty name here, which Hold passes over, so no separate
            // check is needed.
            HoldEffects(_perCell, info._tableInfo._key switch
            {
                CharacterKeys.Quake => "AttRange_Quake",
                CharacterKeys.Comet => "AttRange_Comet",
                CharacterKeys.Pulsar => "AttRange_Pulsar",
                _ => "",
            });
        }
    }

    /// <summary>
    /// A second call does nothing, as the first one emptied the lists.
    /// </summary>
    public void ReleasePreloadGbjs()
    {
        Release(_preLoadedGbjs_Character, EAddressableType_Gbj.Characters);
        Release(_preLoadedGbjs_Monster, EAddressableType_Gbj.Monsters);
        Release(_preLoadedGbjs_Effect, EAddressableType_Gbj.Effects);
    }

    private static void Release(List<Node> held, EAddressableType_Gbj type)
    {
        held.ForEach(gbj => Manager_Addressable_Gbj.pInstance.Despawn(type, gbj));
        // Clearing keeps a node from being despawned again later, when the battle may already be
        // using it.
        held.Clear();
    }

    /// <summary>
    /// Projectile bodies and their hit effects all go into the effect list, since they are spawned
    /// from the effects pool. A full entry holds 15 nodes, five of each name; blank names add none.
    /// </summary>
    private void HoldProjectile(int key)
    {
        if (_108_projectile.GetItem(key) is { } projectile)
        {
            HoldEffects(_perProjectile, projectile._resource, projectile._hitEffect, projectile._hitEffectCri);
        }
        else
        {
            // An unknown key is only logged, and the remaining preloading goes on.
            EditorDebug.LogError($"GameState_Enter::PreLoadGbjs, _108_projectile not found, key = {key}");
        }
    }

    private void HoldMonsters(int count, params string[] names) => Hold(_preLoadedGbjs_Monster, EAddressableType_Gbj.Monsters, count, names);

    private void HoldEffects(int count, params string[] names) => Hold(_preLoadedGbjs_Effect, EAddressableType_Gbj.Effects, count, names);

    /// <summary>Takes that many of each template out of its pool; a blank name is passed over.</summary>
    private static void Hold(List<Node> held, EAddressableType_Gbj type, int count, params string[] names)
    {
        Manager_Addressable_Gbj assets = Manager_Addressable_Gbj.pInstance;
        // Nodes are held together rather than returned one by one; otherwise a pool could serve
        // every request with the same node and never grow to the count.
        foreach (string name in names.Where(name => !string.IsNullOrWhiteSpace(name)).SelectMany(name => Enumerable.Repeat(name, count)))
        {
            // A failed spawn adds nothing, so the lists hold no nulls for Release to trip over.
            if (assets.Spawn(type, name, assets.pTrans, true) is { } gbj)
            {
                held.Add(gbj);
            }
        }
    }
}
