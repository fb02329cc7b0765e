/*
 * Hands out buffs from one free queue per type and tracks those in use in a list per type. Spawn
 * takes a buff through Pop and runs its Init, and Despawn runs its OnDespawned and gives it back
 * through Push. A buff is in either the queue or the list, so an object still in use is not handed
 * out again.
 */
namespace Zelk.Game;

/// <summary>Creates the buffs of a battle and reuses them.</summary>
public sealed class Manager_Buff : Singleton<Manager_Buff>
{
    /// <summary>The class of each buff type.</summary>
    public static KindClasses<EBuffType, Buff> pKinds { get; } = new();

    private readonly Dictionary<EBuffType, Queue<Buff>> _pool = CreateMap<Queue<Buff>>();
    private readonly Dictionary<EBuffType, List<Buff>> _buffs = CreateMap<List<Buff>>();

    /// <summary>Gives null when the buff refuses its owner or caster.</summary>
    public Buff? Spawn(Actor_Buffs target, EBuffType type, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        var buff = Pop(type);
        if (buff == null || buff.Init(target, casterEntityType, casterUniqueKey, parameters))
        {
            return buff;
        }

        // A refused buff goes back without OnDespawned, so an Init that returns false must leave
        // nothing behind that OnDespawned would have to undo.
        Push(buff);
        return null;
    }

    public void Despawn(Buff buff)
    {
        buff.OnDespawned();
        Push(buff);
    }

    public void DespawnAll()
    {
        foreach (var inUse in _buffs.Values)
        {
            // Runs backwards because Despawn removes the buff from this very list.
            for (var i = inUse.Count - 1; i >= 0; i--)
            {
                Despawn(inUse[i]);
            }
        }
    }

    public Buff? Create(EBuffType buffType)
    {
        if (buffType == EBuffType.None)
        {
            Log.Error("Manager_Buff::Create, buffType is none");
        }

        return pKinds.Make(buffType);
    }

    public Buff? Pop(EBuffType buffType)
    {
        // None has no queue, so asking for it ends here with null.
        if (!_pool.TryGetValue(buffType, out var free))
        {
            Log.Error("Manager_Buff::Pop, buffType is none");
            return null;
        }

        var buff = free.TryDequeue(out var pooled) ? pooled : Create(buffType);
        if (buff != null)
        {
            // Listed before Init runs, since Push only takes back buffs that it finds in this
            // list.
            _buffs[buffType].Add(buff);
        }

        return buff;
    }

    /// <summary>
    /// A second Push of the same buff does nothing, because Remove no longer finds it; this keeps
    /// duplicates out of the queue.
    /// </summary>
    public void Push(Buff? buff)
    {
        if (buff == null)
        {
            Log.Error("Manager_Buff::Push, buffType is none");
        }
        else if (_buffs[buff.pType].Remove(buff))
        {
            _pool[buff.pType].Enqueue(buff);
        }
    }

    private static Dictionary<EBuffType, T> CreateMap<T>()
        where T : new() => Enum.GetValues<EBuffType>().Where(type => type != EBuffType.None).ToDictionary(type => type, _ => new T());
}
