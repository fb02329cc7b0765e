/*
 * Spawns projectiles through the base manager, sets them up from a table row and hands them to the
 * caller. The spawners that take a key look their row up with FindRow, while SpawnSword is handed
 * its row. Types spawned through SpawnListed also enter pProjectiles, and OnDespawned takes them
 * out again, so the list follows their life. Their result passes through LiveOrNull after Init.
 */
namespace Zelk.Game;

/// <summary>Launches projectiles from their table rows. Each spawner gives null when the row is missing.</summary>
public sealed class Manager_Entity_Projectile() : Manager_Entity<Manager_Entity_Projectile>(EEntityType.Projectile)
{
    /// <summary>The live projectiles, without the area blasts.</summary>
    public List<Projectile> pProjectiles { get; } = [];

    public void Preload()
    {
        Preload<Projectile_Immediate_Area>(10);
        Preload<Projectile_Target_Speed>(30);
        Preload<Projectile_Target_Speed_Area>(15);
        Preload<Projectile_Target_Duration>(30);
        // The pools of these two types are filled ahead only when their guardian is among
        // pCharacterInfos, whose entries may be null.
        foreach (var info in GameData.pInstance._dataCharacter.pCharacterInfos)
        {
            if (info?._tableInfo._key == CharacterKeys.Tsunami)
            {
                Preload<Projectile_Tsunami>(50);
            }
            else if (info?._tableInfo._key == CharacterKeys.Sword)
            {
                Preload<Projectile_Sword>(15);
            }
        }
    }

    /// <summary>A plain shot, without a buff. The row must be of one of the two single-target types.</summary>
    public Projectile? Spawn(int tableKey, Character caster, Monster target, in Shot shot) => Spawn(tableKey, caster, target, shot, default);

    /// <summary>A plain shot that leaves a buff on its monster.</summary>
    public Projectile? Spawn(int tableKey, Character caster, Monster target, in Shot shot, HitBuffInfo hitBuffInfo)
    {
        if (FindRow(tableKey) is not { } row)
        {
            return null;
        }

        // Any other projectile type gives null here: nothing is spawned or listed, Init is
        // skipped, and the caller gets null without a log entry.
        Projectile_Target? projectile = row._projectile_type switch
        {
            EProjectileType.Target_Speed => SpawnListed<Projectile_Target_Speed>(),
            EProjectileType.Target_Duration => SpawnListed<Projectile_Target_Duration>(),
            _ => null,
        };
        projectile?.Init(row, caster, target, shot, hitBuffInfo);
        return LiveOrNull(projectile);
    }

    public Projectile? Spawn_ImmediateArea(int tableKey, Character caster, Monster target, in Shot shot)
    {
        if (FindRow(tableKey) is not { } row)
        {
            return null;
        }

        // Spawned directly, so the blast stays out of pProjectiles; its hits are already queued
        // when Init returns.
        var projectile = Spawn<Projectile_Immediate_Area>();
        projectile.Init(row, caster, target, shot);
        return projectile;
    }

    /// <summary>A shot of a fan, from a start of the caller's choosing. It takes no added attack, critical chance or buff.</summary>
    public Projectile? SpawnTsunami(int tableKey, Character caster, Monster target, bool isInstaKill, double instaKillBossDmgRate,
        bool isCriAble, double lastDamageRate, Vector2 startPos, bool isHitSound)
    {
        if (FindRow(tableKey) is not { } row)
        {
            return null;
        }

        var shot = new Shot(isInstaKill, instaKillBossDmgRate) { IsCriAble = isCriAble, LastDamageRate = lastDamageRate, IsHitSound = isHitSound };
        var projectile = SpawnListed<Projectile_Tsunami>();
        // The default buff info stands for no buff, and startPos replaces the caster's bone
        // position that the shorter Init would use.
        projectile.Init(row, caster, target, shot, default, startPos);
        return LiveOrNull(projectile);
    }

    public Projectile? Spawn_Target_Speed_Area(int tableKey, Character caster, Monster target, in Shot shot, HitBuffInfo hitBuffInfo,
        int targetCount)
    {
        if (FindRow(tableKey) is not { } row)
        {
            return null;
        }

        var projectile = SpawnListed<Projectile_Target_Speed_Area>();
        projectile.Init(row, caster, target, shot, hitBuffInfo);
        // Init does not read the limit; OnHit does, and that runs from Tick_Late at the earliest.
        // Without this line a reused object would keep the limit of its last flight.
        projectile._targetCount = targetCount;
        return LiveOrNull(projectile);
    }

    /// <summary>
    /// The caller brings the row, so a null check takes the place of FindRow. The angle is in
    /// degrees and sets where on its circle the blade starts.
    /// </summary>
    public Projectile? SpawnSword(_108_projectile.Values? tableInfo, Character caster, double angle)
    {
        if (tableInfo == null)
        {
            EditorDebug.LogError("Manager_Projectile::Spawn, tableInfo is  null");
            return null;
        }

        var projectile = SpawnListed<Projectile_Sword>();
        projectile.Init(tableInfo, caster, angle);
        return LiveOrNull(projectile);
    }

    protected override void OnDespawned(Entity entity)
    {
        // Immediate blasts were not added, so for them Remove finds nothing and changes nothing.
        pProjectiles.Remove((Projectile)entity);
        base.OnDespawned(entity);
    }

    private static _108_projectile.Values? FindRow(int tableKey)
    {
        var row = _108_projectile.GetItem(tableKey);
        if (row == null)
        {
            EditorDebug.LogError($"Manager_Projectile::Spawn, _106_projectile not found, key = {tableKey}");
        }

        return row;
    }

    /// <summary>
    /// Tests _isSpawned after Init, so a projectile despawned while it was being set up is not
    /// handed out; null stays null.
    /// </summary>
    private static Projectile? LiveOrNull(Projectile? projectile) => projectile is { _isSpawned: true } ? projectile : null;

    /// <summary>
    /// Lists the projectile before its Init runs, so that a despawn during Init would still find it
    /// there to remove.
    /// </summary>
    private T SpawnListed<T>()
        where T : Projectile, new()
    {
        var projectile = Spawn<T>();
        pProjectiles.Add(projectile);
        return projectile;
    }
}
