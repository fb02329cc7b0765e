/*
 * Keeps an actor's buffs in step with Manager_Buff, which spawns and despawns them. Each removal
 * ends in Remove(int), the one place that takes a buff off the list and hands it back. The actor
 * calls Tick with its own tick, and Clear both when it spawns and when it despawns.
 */
namespace Zelk.Game;

/// <summary>The buffs on one actor, oldest first. Several of one type may stand side by side.</summary>
public sealed class Actor_Buffs(Actor owner)
{
    public Actor pOwner { get; } = owner;

    public List<Buff> pBuffs { get; } = [];

    /// <summary>
    /// An owner that is not a Monster never counts as dead here, so its buffs keep ticking.
    /// </summary>
    private bool pIsOwnerDead => pOwner is Monster monster && !monster.IsLive();

    public Buff? Add(EEntityType casterEntityType, int casterUniqueKey, EBuffType type, double[]? parameters = null)
    {
        if (type == EBuffType.None
            || Manager_Buff.pInstance.Spawn(this, type, casterEntityType, casterUniqueKey, parameters ?? []) is not { } buff)
        {
            return null;
        }

        pBuffs.Add(buff);
        return buff;
    }

    public void Remove(int index)
    {
        if (index >= 0 && index < pBuffs.Count)
        {
            var buff = pBuffs[index];
            // Off the list before the despawn, so code that runs during it no longer finds the
            // buff here.
            pBuffs.RemoveAt(index);
            Manager_Buff.pInstance.Despawn(buff);
        }
    }

    /// <summary>
    /// A buff that is not listed gives index -1, which the range check ignores.
    /// </summary>
    public void Remove(Buff buff) => Remove(pBuffs.IndexOf(buff));

    public void Remove(EBuffType buffType) => Remove_WithType(buffType);

    public void Remove_WithType(EBuffType buffType) => RemoveWhere(buffType, static (buff, type) => buff.pType == type);

    public void Remove_WithKey(int buffKey) => RemoveWhere(buffKey, static (buff, key) => buff.pTableInfo?._key == key);

    public void Clear() => RemoveWhere(0, static (_, _) => true);

    public void OnOwnerDied() => RemoveWhere(0, static (buff, _) => buff.pIsRemoveWhenOwnerDied);

    public bool HasBuff(EBuffType buffType) => GetBuff(buffType) != null;

    public bool HasBuff(Buff buff) => pBuffs.Contains(buff);

    public Buff? GetBuff(EBuffType type)
    {
        foreach (var buff in pBuffs)
        {
            if (buff.pType == type)
            {
                return buff;
            }
        }

        return null;
    }

    public T? GetBuff<T>()
        where T : Buff => (T?)pBuffs.Find(static buff => buff is T);

    public List<T> GetBuffs<T>()
        where T : Buff => [.. pBuffs.OfType<T>()];

    public void Tick()
    {
        // Runs backwards, so removing the current buff shifts none still to be ticked, and one
        // added by a tick waits for the next round. A monster's death stops the loop at once.
        for (var i = pBuffs.Count - 1; i >= 0 && !pIsOwnerDead; i--)
        {
            // By identity, because a tick that kills the owner changes the list.
            var buff = pBuffs[i];
            if (buff.Tick())
            {
                Remove(buff);
            }
        }
    }

    private void RemoveWhere<TArg>(TArg arg, Func<Buff, TArg, bool> isToGo)
    {
        for (var i = pBuffs.Count - 1; i >= 0; i--)
        {
            if (isToGo(pBuffs[i], arg))
            {
                Remove(i);
            }
        }
    }
}
