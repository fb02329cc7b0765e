/*
 * Turns a JSON template into a Template whose callback fills a root node. Read resolves "extends"
 * and parameters once, and the callback then walks the plain tree with Build, which sets a node's
 * own values, adds its components and goes down into its children. SetField finds each member by
 * reflection and Convert makes the value for it. Fields that hold scene objects are queued in a
 * shared list and set only after the whole tree stands, because Link searches that tree by name.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Assets;

/// <summary>Builds the nodes and components that a template of the content describes.</summary>
internal static class DataTemplate
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] s_nodeKeys = ["position", "scale", "rotation", "active", "size", "components", "children"];
    private static readonly JsonSerializerOptions s_format = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static Template Read(string name, JsonObject source)
    {
        JsonObject plain = TemplateScope.Resolve(source);
        return new Template(name, isRect: plain["size"] is not null, root =>
        {
            // Fields that name nodes wait until all nodes exist.
            List<Action> links = [];
            // The list is made inside the callback, so each run links only the nodes it has just
            // built.
            Build(root, plain, links);
            links.ForEach(link => link());
        });
    }

    private static void Build(Node node, JsonNode json, List<Action> links)
    {
        json.AllowOnly(s_nodeKeys);
        (node as RectNode)?.SizeDelta = json["size"]?.ToPair() ?? Vector2.Zero;
        node.LocalPosition = json["position"]?.ToPair() ?? Vector2.Zero;
        node.LocalScale = json["scale"]?.ToPair() ?? Vector2.One;
        node.LocalRotation = (float?)json["rotation"] ?? 0;
        node.SetActive((bool?)json["active"] ?? true);
        // The type name is the key, so a node's JSON can hold one component of each type.
        foreach ((string type, JsonNode fields) in json["components"].Entries())
        {
            Component component = node.Add(ComponentRegistry.Make(type));
            foreach ((string name, JsonNode value) in fields.Entries())
            {
                SetField(component, name, value, links);
            }
        }

        foreach ((string name, JsonNode child) in json["children"].Entries())
        {
            // Being a rect passes downwards: below a RectNode each child is one too, even without
            // "size", and then gets a SizeDelta of zero. Below a plain node, "size" makes the
            // child a RectNode.
            Build(node is RectNode || child["size"] is not null ? new RectNode(name, node) : new Node(name, node), child, links);
        }
    }

    /// <summary>
    /// The patterns need exactly one member of that name, matched by case; a read-only property, an
    /// unknown name or an overloaded method ends in the FormatException.
    /// </summary>
    private static void SetField(Component component, string name, JsonNode value, List<Action> links)
    {
        (Type type, Action<object?, object?> set) = component.GetType().GetMember(name, AnyMember) switch
        {
            [FieldInfo field] => (field.FieldType, field.SetValue),
            [PropertyInfo { CanWrite: true } property] => (property.PropertyType, (Action<object?, object?>)property.SetValue),
            _ => throw new FormatException($"{component.GetType().Name} has no field {name}"),
        };

        // The element type is tested first, so an array of nodes or components waits as well as a
        // single one.
        if (typeof(ISceneObject).IsAssignableFrom(type.GetElementType() ?? type))
        {
            links.Add(() => set(component, Convert(value, type, component.Node)));
        }
        else
        {
            set(component, Convert(value, type, component.Node));
        }
    }

    private static object? Convert(JsonNode value, Type type, Node owner)
    {
        if (type.GetElementType() is { } itemType)
        {
            // Items turns a lone value into a list of one, so 5 for an int[] field gives an array
            // holding 5; nulls in a list are dropped.
            object?[] items = [.. value.Items().Select(item => Convert(item, itemType, owner))];
            Array array = Array.CreateInstance(itemType, items.Length);
            items.CopyTo(array, 0);
            return array;
        }

        // A boxed 0 or false is not null, so it counts as read; null only sends the other types on
        // to the cases below.
        if (value is JsonValue plain && ReadPlain(plain, type) is { } read)
        {
            return read;
        }

        // A JsonNode field receives the node of the resolved tree itself, not a copy. Later runs
        // of the callback read the same tree, so components must treat it as read-only.
        return type == typeof(JsonNode) ? value
            : type == typeof(Sprite) ? AssetStore.GetSprite((string)value!)
            : type == typeof(Vector2) ? value.ToPair()
            : type == typeof(Color) ? Color.Parse((string)value!)
            : typeof(ISceneObject).IsAssignableFrom(type) ? Link((string)value!, type, owner)
            : value.Deserialize(type, s_format);
    }

    /// <summary>
    /// The plain kinds, by hand: the serializer, which reads the rest, builds its converters by reflection on first use, which would be
    /// in the frame that builds the title's first template. Null for any other kind.
    /// </summary>
    private static object? ReadPlain(JsonValue value, Type type)
    {
        if (type == typeof(string))
        {
            return value.GetValue<string>();
        }

        if (type == typeof(bool))
        {
            return value.GetValue<bool>();
        }

        if (type == typeof(int))
        {
            return value.GetValue<int>();
        }

        return type == typeof(float) ? value.GetValue<float>() : null;
    }

    /// <summary>"." is the owner; any other name is looked for below it, then below each node above. "Name?" may be missing.</summary>
    private static object? Link(string name, Type type, Node owner)
    {
        Node? node = name == "." ? owner : null;
        // With "Label" on a button inside a panel, the search covers what is below the button,
        // then what is below the panel. A node whose Template is set is the last one searched, so
        // names do not reach past it.
        for (Node? top = owner; node is null && top is not null; top = top.Template is null ? top.Parent : null)
        {
            node = FindBelow(top, name.TrimEnd('?'));
        }

        // Only the first node found by name is examined. If it has no component of the wanted
        // type, the search does not go on to a namesake further out.
        object? found = type.IsInstanceOfType(node) ? node : node?.Components.FirstOrDefault(type.IsInstanceOfType);
        return found is not null || name.EndsWith('?') ? found : throw new FormatException($"{owner.Path} finds no {type.Name} at {name}");
    }

    /// <summary>
    /// The sequence is lazy and goes depth first: the first child's whole subtree is searched
    /// before the second child, and the search ends at the first hit.
    /// </summary>
    private static Node? FindBelow(Node top, string name) =>
        top.Find(name) ?? top.Children.Select(child => FindBelow(child, name)).FirstOrDefault(found => found is not null);
}
