/*
 * Checks the manager that spawns nodes from templates by type and key and pools them when they are
 * despawned. Its failures are not thrown but sent to EditorDebug, whose static listener collects
 * them here, so the tests compare exact messages. Every test gets a cleared stage and a new
 * manager, which needs mounted content before Init.
 */
using Velmoria.Engine.Scenes;
using Velmoria.Game.Tests.Battle;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class AddressableGbjTests : IDisposable
{
    private const EAddressableType_Gbj Maps = EAddressableType_Gbj.Maps;
    private const EAddressableType_Gbj Sounds = EAddressableType_Gbj.Sounds;

    private readonly List<string> _errors = [];
    private readonly Manager_Addressable_Gbj _manager;

    public AddressableGbjTests()
    {
        Stage.Clear();
        BattleContent.Mount();
        EditorDebug.pListener = message => _errors.Add($"{message}");
        _manager = new Node("Adressable").AddComponent<Manager_Addressable_Gbj>();
        _manager.Init();
    }

    public void Dispose()
    {
        Stage.Clear();
        EditorDebug.pListener = null;
    }

    [Fact]
    public void InstancesComeBackOldestFirstAndNoneIsPooledTwice()
    {
        Node first = SpawnMap();
        Node second = SpawnMap();
        _manager.Despawn(Maps, first);
        _manager.Despawn(Maps, second);
        // Already in the pool, so it is refused with error 2. Accepted, it would later be handed
        // out to two users at once.
        _manager.Despawn(Maps, first);

        Assert.Equal(["Manager_Addressable_Gbj::Despawn error 2, type = Maps"], _errors);
        Assert.False(first.ActiveSelf);
        Assert.Same(first, SpawnMap());
        Assert.True(first.ActiveSelf);
        Assert.Same(second, SpawnMap());
        // The pool held two nodes and both are out again, so a third has to be made.
        Assert.NotSame(first, SpawnMap());
    }

    [Fact]
    public void ASceneChangeSparesTheSoundsUntilTheyAreUnloaded()
    {
        Node sound = _manager.Spawn(Sounds, "Game", null, true)!;
        Node map = SpawnMap();
        // The list names the types to spare: the map is destroyed while the sound stays alive and
        // active.
        _manager.ClearAssets([Sounds]);
        Assert.True(map.IsDestroyed);
        Assert.True(sound is { IsDestroyed: false, ActiveSelf: true });

        _manager.UnloadAssets(Sounds);
        Assert.True(sound.IsDestroyed);
        // Unloading is not final: the next spawn loads the template again and reports no error.
        Assert.True(_manager.Spawn(Sounds, "Game", null, true) is { IsDestroyed: false, ActiveSelf: true });
        Assert.Empty(_errors);
    }

    [Fact]
    public void AnUnknownTemplateGivesNothing()
    {
        Assert.Null(_manager.Spawn(Maps, "Nowhere", null, true));
        // One failure gives two messages, from the load and then from the spawn that needed it.
        Assert.Equal(
            ["Manager_Addressable_Gbj::LoadAsset error 4, type = Maps, key = Nowhere", "Manager_Addressable_Gbj::Spawn error 3, type = Maps, key = Nowhere"],
            _errors);
    }

    private Node SpawnMap() => _manager.Spawn(Maps, BattleContent.Map, null, true)!;
}
