/*
 * Reads the behaviour trees into one dictionary per kind of unit, from which GetAI then answers by
 * name. Init has to run first: until then GetAI finds no kind, logs error 1 and returns null.
 */
using System.Text.Json;
using Zelk.Game;

namespace Zelk;

/// <summary>The downloaded behaviour trees, by kind of unit and name.</summary>
public sealed class Manager_Addressable_AI : Singleton<Manager_Addressable_AI>
{
    private readonly Dictionary<EAddressableType_AI, Dictionary<string, TreeAsset>> _ais = [];

    public bool pIsComplete { get; private set; }

    /// <summary>Reads the trees. One that is damaged is logged and left out.</summary>
    public void Init()
    {
        if (pIsComplete)
        {
            return;
        }

        BattleTasks.Register();
        Load(EAddressableType_AI.Character, "CharacterAIs");
        Load(EAddressableType_AI.Monster, "MonsterAIs");
        // Set last, so an exception that escapes a load leaves it false and the next Init reads
        // both kinds afresh.
        pIsComplete = true;
    }

    public TreeAsset? GetAI(EAddressableType_AI type, string key)
    {
        if (!_ais.TryGetValue(type, out var trees))
        {
            EditorDebug.LogError($"Manager_Addressable_AI::GetAI error 1, type = {type}");
            return null;
        }

        if (!trees.TryGetValue(key, out var tree))
        {
            EditorDebug.LogError($"Manager_Addressable_AI::GetAI error 2, key = {key}");
        }

        // Null after a miss, since TryGetValue has then set it to the default.
        return tree;
    }

    private void Load(EAddressableType_AI type, string label)
    {
        var trees = _ais[type] = [];
        foreach (var address in AssetStore.Addresses(label))
        {
            try
            {
                var name = Path.GetFileNameWithoutExtension(address);
                // Folder and extension are dropped, so "a/Boss.json" and "b/Boss.json" are both
                // "Boss", and the first one read stays.
                trees.TryAdd(name, new TreeAsset(name, AssetStore.ReadBytes(address)));
            }
            catch (JsonException exception)
            {
                EditorDebug.LogError($"Manager_Addressable_AI::COInit, failed, type = {type}: {exception.Message}");
            }
        }
    }
}
