using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Drawing;

/// <summary>An SVG file, from which any run of elements can be recorded as a picture of its own.</summary>
internal sealed partial class SvgSource
{
    /// <summary>How far from its origin art may lie.</summary>
    public static readonly SKRect Reach = new(-4096, -4096, 4096, 4096);

    private static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";
    private static readonly string[] ViewportAttributes = ["viewBox", "width", "height", "x", "y", "preserveAspectRatio"];

    private readonly string _name;

    /// <exception cref="FormatException">The text is no SVG with a view box.</exception>
    public SvgSource(string name, string text)
    {
        _name = name;
        Root = XElement.Parse(text);
        ViewBox = ToRect(Numbers(Root, "viewBox") ?? throw new FormatException("the viewBox is missing"));
    }

    public XElement Root { get; }

    public SKRect ViewBox { get; }

    /// <summary>The numbers of an attribute, or null when the element lacks it.</summary>
    public static float[]? Numbers(XElement element, XName attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The two numbers of an attribute (one stands for both), or null when the element lacks it.</summary>
    public static Vector2? Pair(XElement element, XName attribute) => Numbers(element, attribute) switch
    {
        null => null,
        [float both] => new(both),
        [float x, float y] => new(x, y),
        _ => throw new FormatException($"{attribute} needs two numbers"),
    };

    public static SKRect ToRect(float[] numbers) => numbers is [float x, float y, > 0 and float width, > 0 and float height]
        ? SKRect.Create(x, y, width, height)
        : throw new FormatException("a rectangle is x, y, width and height");

    /// <summary>Records the whole file, in its own coordinates.</summary>
    public SKPicture RecordAll() => Record([.. Root.Elements()], ViewBox);

    /// <summary>Records sibling elements with the styles that they inherit, in the file's coordinates.</summary>
    public SKPicture Record(IReadOnlyList<XElement> siblings) => TightBounds.Fit(Record(siblings, Reach));

    [GeneratedRegex("""(?:url\(['"]?|href=")#([\w.:-]+)""")]
    private static partial Regex Reference();

    [GeneratedRegex("^[vhr](-([0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})){2,}$")]
    private static partial Regex GradientName();

    private static XElement Gradient(string id)
    {
        string[] colors = id.Split('-')[1..];
        var gradient = new XElement(Namespace + (id[0] == 'r' ? "radialGradient" : "linearGradient"), new XAttribute("id", id));
        if (id[0] == 'v')
        {
            gradient.Add(new XAttribute("x2", 0), new XAttribute("y2", 1));
        }

        gradient.Add(colors.Select((color, index) => new XElement(
            Namespace + "stop",
            new XAttribute("offset", (float)index / (colors.Length - 1)),
            new XAttribute("stop-color", "#" + color[..6]),
            new XAttribute("stop-opacity", color.Length == 6 ? 1 : Convert.ToByte(color[6..], 16) / 255f))));
        return gradient;
    }

    private SKPicture Record(IReadOnlyList<XElement> siblings, SKRect viewport)
    {
        object content = siblings.Select(element => new XElement(element)).ToArray();
        for (XElement? group = siblings.Count > 0 ? siblings[0].Parent : null; group?.Parent is not null; group = group.Parent)
        {
            content = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "id"), content);
        }

        var document = new XElement(
            Root.Name,
            Root.Attributes().Where(attribute => !ViewportAttributes.Contains(attribute.Name.LocalName)),
            new XAttribute("viewBox", FormattableString.Invariant($"{viewport.Left} {viewport.Top} {viewport.Width} {viewport.Height}")),
            new XAttribute("width", viewport.Width),
            new XAttribute("height", viewport.Height),
            Root.Descendants(Namespace + "style"),
            content);
        AddDefinitions(document);

        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [SvgTypeface.Provider];
        SKPicture? art = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        return Picture.Record(canvas =>
        {
            canvas.Translate(viewport.Left, viewport.Top);
            art?.Playback(canvas);
        });
    }

    /// <summary>Copies in whatever the document refers to and lacks.</summary>
    private void AddDefinitions(XElement document)
    {
        var definitions = new XElement(Namespace + "defs");
        var known = document.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
        var unread = new Queue<XElement>([document]);
        while (unread.TryDequeue(out XElement? user))
        {
            foreach (string id in Reference().Matches(user.ToString()).Select(match => match.Groups[1].Value).Where(known.Add))
            {
                XElement? definition = Root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
                    ?? (GradientName().IsMatch(id) ? Gradient(id) : null);
                if (definition is null)
                {
                    Log.Error($"{_name} refers to #{id}, which it does not define");
                    continue;
                }

                definitions.Add(new XElement(definition));
                unread.Enqueue(definition);
            }
        }

        document.AddFirst(definitions);
    }
}
