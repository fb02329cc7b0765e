/*
 * Maps asset paths to templates that are put together in code. The static initializer fills the
 * table once, Prime makes that happen early, and Find only reads it afterwards. Build methods of
 * the widgets use AddSprite, which gets its picture through GetSprite, to hang renderers on their
 * nodes.
 */
using System.Runtime.CompilerServices;

namespace Zelk.Game;

/// <summary>The built-in templates of the small things that hang on guardians and monsters.</summary>
public static class BattleWidgets
{
    /// <summary>
    /// Each path must be unique: ToDictionary throws on a repeated key, and a throw in a static
    /// initializer leaves the whole class unusable for the rest of the run.
    /// </summary>
    private static readonly Dictionary<string, Template> _templates = new Template[]
    {
        new(Character_Grade._path, isRect: false, Character_Grade.Build),
        new(Character_Mergeable._path, isRect: false, Character_Mergeable.Build),
        new(Character_BottomGauge._path, isRect: false, Character_BottomGauge.Build),
        new(Monster_Info.GetPath(EMonsterType.Normal), isRect: false, root => Monster_Info.Build(root, "hp_normal", new(0.95f, 0.2f))),
        new(Monster_Info.GetPath(EMonsterType.Elite), isRect: false, root => Monster_Info.Build(root, "hp_elite", new(1.7f, 0.26f))),
        new(Monster_Info.GetPath(EMonsterType.Boss), isRect: false, root => Monster_Info.Build(root, "hp_boss", new(2.6f, 0.32f))),
        InGameText.CreateTemplate(InGameText.EType.DamageNor, 0xFFFFFF, size: 0.85f),
        InGameText.CreateTemplate(InGameText.EType.DamageCri, 0xFFD34E, size: 1.1f),
        InGameText.CreateTemplate(InGameText.EType.CpUp, 0x4DE8FF, size: 1),
        InGameText.CreateTemplate(InGameText.EType.MpUp, 0xE86BFF, size: 1),
    }.ToDictionary(template => template.Path);

    /// <summary>
    /// An unknown path gives null rather than an exception, so the caller must have another answer
    /// ready.
    /// </summary>
    public static Template? Find(string path) => _templates.GetValueOrDefault(path);

    /// <summary>Fills the table on the start-up worker: the title's first template of a run is looked for here first.</summary>
    [RunAtStart]
    public static void Prime() => RuntimeHelpers.RunClassConstructor(typeof(BattleWidgets).TypeHandle);

    internal static Sprite? GetSprite(string name) => AssetStore.GetSprite("unit/" + name);

    /// <summary>
    /// A name without a picture still yields a node and a renderer, just with a null sprite.
    /// </summary>
    internal static SpriteRenderer AddSprite(this Node parent, string name, int sortingLayer, int sortingOrder = 0, Vector2 pos = default)
    {
        var renderer = new Node(name, parent) { LocalPosition = pos }.AddComponent<SpriteRenderer>();
        renderer.Sprite = GetSprite(name);
        renderer.SortingLayer = sortingLayer;
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }
}
