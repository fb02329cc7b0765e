/*
 * Checks content from file to screen: templates, sprites and component fields read through
 * AssetStore, then scenes drawn through View. Each test writes its own small files with Write or
 * WriteSvg, which mount the temporary folder again after each file, so a file must be written
 * before the store is asked for it. The constructor sizes the shared Screen and supplies the white
 * square that most scenes are built from. AddSquare and DrawMiddlePixel turn questions of draw
 * order into the colour of one pixel.
 */
using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Tests.Assets;

public sealed class AssetTests : ContentTest
{
    /// <summary>
    /// Covers the whole view box that WriteSvg declares, -100 to 100 both ways, so a tinted square
    /// shows its plain tint at the middle pixel.
    /// </summary>
    private const string WhiteSquare = """<rect x="-100" y="-100" width="200" height="200" fill="#FFFFFF"/>""";

    private static readonly SKRectI s_view = SKRectI.Create(540, 960);

    public AssetTests()
    {
        Screen.Resize(s_view.Width, s_view.Height);
        WriteSvg("sprites/test/square.svg", WhiteSquare);
    }

    [Fact]
    public void Templates_take_parameters_from_their_bases_and_their_names()
    {
        // The braces in a name both name the template and fill a parameter: "A_{square}" becomes
        // A_square and puts "square" where the base has ${1}. A takes $y = 1 from the base, while
        // B's own $y = 3 wins over it.
        Write("templates/all.json", """
            { "@base": { "$y": 1, "children": { "Body": { "position": [0, "$y"], "components": { "SpriteRenderer": { "Sprite": "test/${1}" } } } } },
              "A_{square}": { "extends": "@base" },
              "B_{square}": { "extends": "@base", "$y": 3 } }
            """);

        // The base is left out of the names, though it stands in the same file.
        Assert.Equal(["A_square", "B_square"], AssetStore.TemplateNames("Test"));
        Assert.Equal(new Vector2(0, 1), Body("A_square").Position);
        Assert.Equal(new Vector2(0, 3), Body("B_square").Position);
        Assert.Equal("test/square", Body("B_square").GetComponent<SpriteRenderer>()?.Sprite?.Name);

        static Node Body(string template) => AssetStore.GetTemplate(template)!.Instantiate().Find("Body")!;
    }

    [Fact]
    public void Bad_content_is_reported_and_cannot_name_an_unregistered_type()
    {
        // Two kinds of broken content: an SVG that never closes its tag, and a template that
        // extends itself. Spy is well formed but asks for Camera, a component that content may not
        // name here.
        Write("sprites/test/torn.svg", "<svg");
        Write("templates/all.json", """{ "Circle": { "extends": "Circle" }, "Spy": { "components": { "Camera": {} } } }""");

        Assert.Null(AssetStore.GetSprite("test/torn"));
        Assert.Null(AssetStore.GetSprite("test/none"));
        Assert.Null(AssetStore.GetTemplate("Circle"));
        // One error each for the torn sprite, the absent sprite and the circular template. Spy is
        // found without trouble and throws only when it is instantiated, so it comes after the
        // count.
        Assert.Equal(3, Errors.Count);
        Assert.Throws<FormatException>(() => AssetStore.GetTemplate("Spy")!.Instantiate());
    }

    [Fact]
    public void Plain_fields_are_read_as_written_and_a_value_of_the_wrong_kind_is_a_fault()
    {
        // Templates find component types by registered name, so Plain must be added before Set or
        // Torn is instantiated.
        ComponentRegistry.Add<Plain>();
        Write("templates/all.json", """
            { "Set": { "components": { "Plain": { "Name": "a", "IsOn": true, "Count": 3, "Speed": 1.5, "Names": ["b"], "Later": 2 } } },
              "Torn": { "components": { "Plain": { "Count": "3" } } } }
            """);

        Plain plain = AssetStore.GetTemplate("Set")!.Instantiate().GetComponent<Plain>()!;
        Assert.Equal(("a", true, 3, 1.5f, 2.0), (plain.Name, plain.IsOn, plain.Count, plain.Speed, plain.Later));
        Assert.Equal(["b"], plain.Names);
        Assert.True(JsonContent.IsContentFault(Record.Exception(() => AssetStore.GetTemplate("Torn")!.Instantiate())));
    }

    [Fact]
    public void Cameras_draw_by_sorting_layer_then_order_and_only_what_their_mask_has()
    {
        var camera = new Node().AddComponent<Camera>();
        // Layer 1 puts red on top although its order, -5, is the lowest: order decides only within
        // one sorting layer. Node.Layer is a separate number, the bit that a camera's mask tests.
        AddSquare(new Color(1, 0, 0), layer: 1, order: -5).Node.Layer = 3;
        AddSquare(new Color(0, 1, 0), layer: 0, order: 9);
        AddSquare(new Color(0, 0, 1), layer: 0, order: 2);
        Assert.Equal(SKColors.Red, DrawMiddlePixel());

        // Clearing bit 3 hides red alone. Green and blue share layer 0, so order 9 covers order 2.
        camera.CullingMask &= ~(1 << 3);
        Assert.Equal(SKColors.Lime, DrawMiddlePixel());
    }

    [Fact]
    public void A_playing_rig_draws_without_allocating()
    {
        WriteSvg("rigs/Toy.svg", $"""<g id="body" data-pivot="0 0">{WhiteSquare}</g>""");
        Write("clips/Toy.json", """
            { "Idle": { "length": 1, "loop": true, "bones": { "body": { "rotate": [0, 90], "scale": [1, 2] } },
              "emit": [{ "sprite": "test/square", "count": 8, "distance": 200, "tint": "#FF8800" }] } }
            """);
        new Node().AddComponent<Camera>();
        Rig rig = new Node().AddComponent<Rig>();
        rig.Source = "Toy";
        rig.Player.Play("Idle");
        using var surface = SKSurface.Create(new SKImageInfo(s_view.Width, s_view.Height));
        SKCanvas canvas = surface.Canvas;

        // Long enough for the new bitmaps to settle onto a page.
        for (int i = 0; i < 3; i++)
        {
            // These runs also absorb what is allocated only once, so that the measured run after
            // them can be held to exactly zero.
            PlayTwoLoops();
        }

        Assert.Equal(0, PlayTwoLoops());
        Assert.Empty(Errors);

        long PlayTwoLoops()
        {
            // The counter covers this thread only; what workers allocate is not measured. Twenty
            // steps take the one-second clip round twice, so the wrap of the loop and its emitted
            // sprites are included.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 20; frame++)
            {
                Step();
                View.Draw(canvas, s_view);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static SpriteRenderer AddSquare(Color color, int layer, int order) => new Node().Add(
        new SpriteRenderer { Sprite = AssetStore.GetSprite("test/square"), Color = color, SortingLayer = layer, SortingOrder = order });

    /// <summary>
    /// Draws into a new bitmap on each call, so the second picture owes nothing to the first. The
    /// squares sit at the origin, which the camera shows at the middle, pixel (270, 480).
    /// </summary>
    private static SKColor DrawMiddlePixel()
    {
        using var bitmap = new SKBitmap(s_view.Width, s_view.Height);
        using var canvas = new SKCanvas(bitmap);
        View.Draw(canvas, s_view);
        return bitmap.GetPixel(s_view.MidX, s_view.MidY);
    }

    /// <summary>
    /// Has a property for each kind of value under test. The defaults differ from what the Set
    /// template writes, so a field that was skipped would show.
    /// </summary>
    private sealed class Plain : Component
    {
        public string Name { get; set; } = "";

        public bool IsOn { get; set; }

        public int Count { get; set; }

        public float Speed { get; set; }

        public string[] Names { get; set; } = [];

        /// <summary>A kind that the serializer reads.</summary>
        public double Later { get; set; }
    }
}
