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

    // The SVG library is large, and the runtime compiles it on first use: half a second that would hold up the first frame.
    // A worker reads this sample, which uses what the game's art uses, while the window opens; the lock keeps the two threads apart.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 64 64">
          <style>.ink { stroke: #14112B; }</style>
          <defs>
            <path id="star" d="M0 -8Q2 -2 8 0Q2 2 0 8Q-2 2 -8 0Q-2 -2 0 -8Z"/>
            <radialGradient id="glow"><stop offset="0" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient>
          </defs>
          <g transform="translate(32 32) scale(0.5)" opacity="0.9">
            <rect class="ink" x="-30" y="-30" width="60" height="60" rx="8" fill="url(#v-5642D6-14112B)" stroke-width="4"/>
            <circle r="20" fill="url(#glow)"/>
            <ellipse rx="12" ry="6" fill="#A6F6FF"/>
            <polygon points="0,-10 10,10 -10,10" fill="#FFD34E" stroke="#14112B" stroke-linejoin="round"/>
            <use xlink:href="#star" fill="#FFD34E" stroke="#14112B" stroke-width="2"/>
            <text y="6" font-family="Open Sans" font-weight="800" font-size="16" text-anchor="middle" fill="#14112B">Vm</text>
            <text y="24" font-family="Open Sans" font-weight="700" font-size="12" text-anchor="middle" fill="#14112B">Vm</text>
          </g>
        </svg>
        """;

    private static readonly Lock Gate = new();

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

    /// <summary>Starts reading the sample on a worker. Nothing waits for it but the first art that the game records.</summary>
    public static void Prime() => Task.Run(static () => Log.Guard(static () =>
    {
        var sample = new SvgSource(nameof(Sample), Sample);
        sample.RecordAll().Dispose();
        sample.Record([.. sample.Root.Elements().Skip(2)]).Dispose();
    }));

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
        // The drawing ahead records art on a worker, maybe from the same file as a frame: the two take turns.
        lock (Gate)
        {
            return RecordAlone(siblings, viewport);
        }
    }

    private SKPicture RecordAlone(IReadOnlyList<XElement> siblings, SKRect viewport)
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
