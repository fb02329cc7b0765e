/*
 * Multiplies the colours of a node's graphics by a factor, working from a recorded list.
 * RefreshGraphics takes that list, and Dim and Restore both go through Apply. Graphics added after
 * the recording are untouched until it is taken again.
 */
namespace Zelk;

/// <summary>Darkens every graphic on and below its node, and gives the colours back.</summary>
public sealed class UICom_Dim : UICom_Base
{
    private readonly List<(Graphic Graphic, Color Color)> _graphics = [];

    public bool _isRefreshGraphicsOnAwake { get; init; } = true;

    public float _dimDepth { get; init; } = 0.5f;

    public List<Graphic> _ignoreGraphics { get; init; } = [];

    /// <summary>Records the graphics as they are now.</summary>
    public void RefreshGraphics()
    {
        // The colours showing now become the ones Restore returns to, so record while undimmed.
        _graphics.Clear();
        _graphics.AddRange(Node.GetComponentsInChildren<Graphic>(includeInactive: true).Except(_ignoreGraphics).Select(g => (g, g.Color)));
    }

    public void Dim() => Apply(new Color(_dimDepth, _dimDepth, _dimDepth));

    public void Restore() => Apply(Color.White);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_isRefreshGraphicsOnAwake)
        {
            RefreshGraphics();
        }
    }

    private void Apply(Color factor)
    {
        foreach ((Graphic graphic, Color color) in _graphics)
        {
            // Starts from the recorded colour, so dimming does not add up: at depth 0.5 a red of
            // 0.8 becomes 0.4, and stays 0.4 after a second Dim.
            graphic.Color = color * factor;
        }
    }
}
