using SkiaSharp;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.UI;

/// <summary>Something that a canvas draws in its node's rectangle. A node has one at most.</summary>
public abstract class Graphic : Component
{
    internal override ComponentKinds Kind => ComponentKinds.Graphic;

    internal override bool MayStopPointer => BlocksPointer;

    private const int SectorSteps = 360;

    private static readonly TweenProperty s_tint = TweenProperty.OfColor<Graphic>(g => g.Tint, (g, v) => g.Tint = v);
    private static readonly SKPath?[] s_sectors = new SKPath?[SectorSteps + 1];

    private Tween _crossFade;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second colour, multiplied with <see cref="Color"/>, that belongs to a control's feedback.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is. At first only a <see cref="Box"/> does.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (Node is { } node && !IsDestroyed)
                {
                    node.CountPointerStopper(value ? 1 : -1);
                }
            }
        }
    }

    /// <summary>How much of the rectangle is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Moves <see cref="Tint"/> to a colour in real time.</summary>
    public void CrossFade(Color tint, float seconds)
    {
        _crossFade.Kill();
        if (seconds > 0)
        {
            _crossFade = Tween.To(this, s_tint, tint, seconds).Unscaled();
        }
        else
        {
            Tint = tint;
        }
    }

    internal static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    internal void Render(SKCanvas canvas, Color inheritedTint)
    {
        Color tint = inheritedTint * Tint;
        if (tint.A * Color.A <= 0 || FillAmount <= 0)
        {
            return;
        }

        Rect rect = Node is RectNode node ? node.Rect : default;
        if (FillAmount >= 1)
        {
            Draw(canvas, rect, ColorToDraw(tint));
        }
        else if (rect is { Width: > 0, Height: > 0 })
        {
            canvas.Save();
            ClipToFill(canvas, rect);
            Draw(canvas, rect, ColorToDraw(tint));
            canvas.Restore();
        }
    }

    /// <summary>Draws in the node's own space, y up. The canvas's matrix may be left changed.</summary>
    internal abstract void Draw(SKCanvas canvas, Rect rect, Color color);

    private protected virtual Color ColorToDraw(Color tint) => Color * tint;

    private static SKPath MakeSector(int degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), 90, -Math.Min(degrees, 359.9f), forceMoveTo: false);
        builder.Close();
        return builder.Detach();
    }

    private void ClipToFill(SKCanvas canvas, Rect rect)
    {
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            int degrees = (int)MathF.Round(FillAmount * SectorSteps);
            SKMatrix matrix = canvas.TotalMatrix;
            canvas.Translate(rect.Center.X, rect.Center.Y);
            canvas.Scale(FillMode == FillMode.Clockwise ? rect.Width : -rect.Width, rect.Height);
            canvas.ClipPath(s_sectors[degrees] ??= MakeSector(degrees), antialias: true);
            canvas.SetMatrix(matrix);
            return;
        }

        (float width, float height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        canvas.ClipRect(ToSkia(FillMode switch
        {
            FillMode.FromLeft => rect with { Width = width },
            FillMode.FromRight => rect with { X = rect.Right - width, Width = width },
            FillMode.FromBottom => rect with { Height = height },
            _ => rect with { Y = rect.Top - height, Height = height },
        }));
    }
}
