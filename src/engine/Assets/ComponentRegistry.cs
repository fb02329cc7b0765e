using Velmoria.Engine.Audio;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Assets;

/// <summary>The only components that a data template can name. Downloaded content never gets to name a type of its own choice.</summary>
public static class ComponentRegistry
{
    private static readonly Dictionary<string, Func<Component>> s_makers = [];

    static ComponentRegistry()
    {
        Add<SpriteRenderer>();
        Add<Rig>();
        Add<FrameAnimator>();
        Add<RigGraphic>();
        Add<Image>();
        Add<SoundBank>();
    }

    public static void Add<T>()
        where T : Component, new() => s_makers[typeof(T).Name] = static () => new T();

    internal static Component Make(string name) =>
        s_makers.TryGetValue(name, out Func<Component>? make) ? make() : throw new FormatException($"{name} is not a registered component");
}
