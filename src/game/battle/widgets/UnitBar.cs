namespace Zelk.Game;

/// <summary>A rounded bar in the world, whose fill shrinks towards the left.</summary>
public sealed class UnitBar
{
    private const float _rim = 0.045f;

    private readonly SpriteRenderer _fill;
    private readonly Vector2 _fullSize;

    public UnitBar(Node parent, string fillName, Vector2 size, Vector2 pos, int sortingLayer)
    {
        var root = new Node("Bar", parent) { LocalPosition = pos };
        var back = root.AddSprite("bar_back", sortingLayer);
        back.Size = size;
        _fill = root.AddSprite(fillName, sortingLayer, sortingOrder: 1);
        _fullSize = size - new Vector2(2 * _rim);
        pRenderers = [back, _fill];
        Fill(1);
    }

    public SpriteRenderer[] pRenderers { get; }

    public void Fill(float amount)
    {
        var width = _fullSize.X * Math.Clamp(amount, 0, 1);
        _fill.Visible = width > 0;
        _fill.Size = _fullSize with { X = width };
        _fill.Node.LocalPosition = new Vector2((width - _fullSize.X) / 2, 0);
    }
}
