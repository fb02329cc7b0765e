using System.Text.Json;

namespace Velmoria.Engine.Trees;

/// <summary>
/// A behaviour tree as data: <c>{"task": "Sequence", "children": [...], "interrupts": true, "values": {"_skillIndex": 1}}</c>.
/// It can name only the built-in composites and the tasks that the game has registered.
/// </summary>
public sealed class TreeAsset
{
    private static readonly Dictionary<string, Func<TreeTask>> s_tasks = new()
    {
        ["Sequence"] = () => new Sequence(),
        ["Selector"] = () => new Selector(),
        ["Parallel"] = () => new Together(),
        ["Repeat"] = () => new Repeat(),
    };

    private readonly Entry _root;

    /// <exception cref="JsonException">The text is no tree, or names an unknown task.</exception>
    public TreeAsset(string name, ReadOnlySpan<byte> json)
    {
        Name = name;
        _root = JsonSerializer.Deserialize<Entry>(json, JsonSerializerOptions.Web) ?? new Entry();
        Check(_root);
    }

    public string Name { get; }

    /// <summary>Lets assets name the task by its class name.</summary>
    public static void Register<T>()
        where T : TreeTask, new() => s_tasks[typeof(T).Name] = () => new T();

    internal TreeTask Build(BehaviourTree tree) => Build(tree, _root);

    private static TreeTask Build(BehaviourTree tree, Entry entry)
    {
        TreeTask task = s_tasks[entry.Task]();
        task.Tree = tree;
        task.Children = [.. entry.Children.Select(child => Build(tree, child))];
        task.Configure(entry);
        return task;
    }

    private void Check(Entry entry)
    {
        if (!s_tasks.ContainsKey(entry.Task) || (entry.Task == nameof(Repeat) && entry.Children.Count != 1))
        {
            throw new JsonException($"The tree '{Name}' cannot use the task '{entry.Task}' like that.");
        }

        entry.Children.ForEach(Check);
    }

    /// <summary>One task of the asset, with its settings.</summary>
    public sealed class Entry
    {
        public string Task { get; init; } = "";

        public List<Entry> Children { get; init; } = [];

        public bool Interrupts { get; init; }

        public Dictionary<string, int> Values { get; init; } = [];
    }
}
