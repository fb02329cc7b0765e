/*
 * Checks how an entity manager reuses what was despawned. Two small managers of different entity
 * kinds share one node, and the test tells a pooled entity from a new one by two marks: the node
 * keeps the name it was made with, while the unique key is renewed at every spawn. The stage is
 * shared state, so it is cleared before and after the test.
 */
using Velmoria.Engine.Scenes;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

public sealed class EntityPoolTests : IDisposable
{
    public EntityPoolTests() => Stage.Clear();

    public void Dispose() => Stage.Clear();

    [Fact]
    public void PoolHandsOutOnlyItsExactClassWithFreshKeysAndIgnoresOtherKinds()
    {
        var root = new Node("Managers");
        var stones = root.AddComponent<StoneManager>();
        var others = root.AddComponent<OtherManager>();
        stones.Preload<Stone>(2);
        var other = others.Spawn<Stone>("");

        var stone = stones.Spawn<Stone>("Thrown");
        var pebble = stones.Spawn<Pebble>("");
        // Preloading used up keys 1 and 2, so the first spawn takes Projectile_1 from the pool
        // under key 3, and the name asked for is not applied. No pebble is pooled, so one is made
        // with 4 as both name and key.
        Assert.Equal(("Projectile_1", 3), (stone.Node.Name, stone._uniqueKey));
        Assert.Equal(("Projectile_4", 4), (pebble.Node.Name, pebble._uniqueKey));

        // A second despawn does nothing, so the stone is pooled once, behind the one still waiting; a pebble is no stone.
        Assert.True(stone.Despawn());
        Assert.False(stone.Despawn());
        Assert.True(pebble.Despawn());
        Assert.Equal([other], others.pEntities);
        var waiting = stones.Spawn<Stone>("");
        Assert.Equal(("Projectile_2", 5), (waiting.Node.Name, waiting._uniqueKey));
        Assert.Same(stone, stones.Spawn<Stone>(""));
        var made = stones.Spawn<Stone>("");
        // Key 6 went to the reused stone. The pooled pebble is passed over although it derives
        // from Stone, so a new node is made.
        Assert.Equal((typeof(Stone), "Projectile_7"), (made.GetType(), made.Node.Name));

        stones.DespawnAll();
        Assert.Empty(stones.pEntities);
        Assert.Equal([other], others.pEntities);
    }

    private class Stone : Entity;

    private sealed class Pebble : Stone;

    private sealed class StoneManager() : Manager_Entity<StoneManager>(EEntityType.Projectile)
    {
        public new void Preload<TEntity>(int capcity)
            where TEntity : Entity, new() => base.Preload<TEntity>(capcity);

        public new TEntity Spawn<TEntity>(string objName)
            where TEntity : Entity, new() => base.Spawn<TEntity>(objName);
    }

    private sealed class OtherManager() : Manager_Entity<OtherManager>(EEntityType.Effect)
    {
        public new TEntity Spawn<TEntity>(string objName)
            where TEntity : Entity, new() => base.Spawn<TEntity>(objName);
    }
}
