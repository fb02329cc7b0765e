namespace Zelk.Game;

/// <summary>A rounded bar in the world, whose fill shrinks towards the left.</summary>
public sealed class UnitBar
{
    private const float _rim = 0.045f;

    private readonly SpriteRenderer _fill;
    private readonly float _fullWidth;

    public UnitBar(Node parent, string fillName, Vector2 size, Vector2 pos, int sortingLayer)
    {
        var root = new Node("Bar", parent) { LocalPosition = pos };
        var back = root.AddSprite("bar_back", sortingLayer);
        back.Size = size;
        _fill = root.AddSprite(fillName, sortingLayer, sortingOrder: 1);
        _fill.Size = size - new Vector2(2 * _rim);
        _fullWidth = _fill.Size.X;
        pRenderers = [back, _fill];
    }

    public SpriteRenderer[] pRenderers { get; }

    /// <summary>The sprite that shows how full the bar is, at its full width until it is first filled.</summary>
    public SpriteRenderer pFill => _fill;

    /// <summary>Draws a fill at the given share of its full width, held at the bar's left edge. The height is kept.</summary>
    public static void Place(SpriteRenderer fill, Node trans, float width, float halfWidth, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        fill.Visible = amount > 0;
        fill.Size = fill.Size with { X = width * amount };
        trans.LocalPosition = new Vector2((amount - 1) * halfWidth, 0);
    }

    public void Fill(float amount) => Place(_fill, _fill.Node, _fullWidth, _fullWidth / 2, amount);
}
