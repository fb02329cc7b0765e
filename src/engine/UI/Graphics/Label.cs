using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Text;

namespace Velmoria.Engine.UI;

/// <summary>A text that wraps and shrinks to fit its rectangle. A side of 0 is unbounded.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private Setting _drawn;
    private Setting _unbounded;
    private Setting _wrapped;
    private TextBlock? _checked;

    /// <summary>Reads back exactly as set, tags included. Pass what a player wrote through <see cref="RichText.Escape"/>.</summary>
    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new(46);

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Whether the text is cut off at the rectangle, so that marks stacked above or below a letter reach nothing around it.</summary>
    public bool Clips { get; set; }

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth => MathF.Ceiling(_unbounded.Of(this, Vector2.Zero).Size.X);

    /// <summary>The height of the text at full size, wrapped at the present width.</summary>
    public float PreferredHeight => MathF.Ceiling(_wrapped.Of(this, new Vector2(RectNode.Width, 0)).Size.Y);

    /// <summary>The text as it is drawn.</summary>
    public TextBlock Block => _drawn.Of(this, RectNode.Size);

    internal override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        if (Text.Length == 0 || (rect is { Width: > 0, Height: > 0 } && canvas.QuickReject(ToSkia(rect))))
        {
            return;
        }

        TextBlock block = Block;
        if (block != _checked && (block.Overflows || block.HasMissingGlyphs))
        {
            TextFaults.Report(Node.Path, Text, block);
        }

        _checked = block;
        bool clips = Clips && rect is { Width: > 0, Height: > 0 };
        if (clips)
        {
            canvas.Save();
            canvas.ClipRect(ToSkia(rect));
        }

        Vector2 room = rect.Size - block.Size;
        float fromTop = room.Y < 0 && rect.Height > 0 ? room.Y / 2 : room.Y * (int)VerticalAlign / 2;
        canvas.Scale(1, -1);
        block.Draw(canvas, rect.Left + (room.X * (int)Align / 2), fromTop - rect.Top, Color, color);
        if (clips)
        {
            canvas.Restore();
        }
    }

    // The label's own colour must not reach its outline or its coloured spans.
    private protected override Color ColorToDraw(Color tint) => tint;

    /// <summary>One way of setting the label's text, kept until something that it depends on changes.</summary>
    private struct Setting
    {
        private (string Text, TextStyle Style, Vector2 Box, int FontVersion) _inputs;
        private TextBlock? _block;

        public TextBlock Of(Label label, Vector2 box)
        {
            var inputs = (label.Text, label.Style, box, Typesetter.Version);
            if (_block is null || inputs != _inputs)
            {
                (_inputs, _block) = (inputs, Typesetter.Set(label.Text, label.Style, box));
            }

            return _block;
        }
    }
}
