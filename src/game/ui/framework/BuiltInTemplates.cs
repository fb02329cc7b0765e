using System.Reflection;

namespace Zelk;

/// <summary>The templates that ship as code, by path. Every class marked with <see cref="PanelAttribute"/> is among them.</summary>
public static class BuiltInTemplates
{
    private static readonly Dictionary<string, Template> _templates = FindPanels().ToDictionary(template => template.Path);

    public static Template? Find(string path) => _templates.GetValueOrDefault(path);

    public static void Add(Template template) => _templates[template.Path] = template;

    /// <summary>Looks the panels up on the start-up worker: the first scene's first panel would otherwise wait for the reflection.</summary>
    [RunAtStart]
    private static void FindAhead() => _ = _templates.Count;

    private static IEnumerable<Template> FindPanels() =>
        from type in typeof(UIPanel_Base).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(UIPanel_Base))
        let mark = type.GetCustomAttribute<PanelAttribute>()
        where mark is not null
        select new Template(PanelPaths.Of(mark.pPanelType)!, isRect: true, root => BuildPanel(type, (RectNode)root)) { RootType = type };

    private static void BuildPanel(Type type, RectNode root)
    {
        root.SizeDelta = Manager_UI.ReferenceSize;
        root.Add((UIPanel_Base)Activator.CreateInstance(type)!).BuildLayout(root);
    }
}
