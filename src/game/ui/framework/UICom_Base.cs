namespace Zelk;

/// <summary>A reusable piece of a panel. Nothing ticks a widget by itself: its panel passes its own ticks on.</summary>
public abstract class UICom_Base : Component
{
    protected RectNode? _rtContainer;
    private CanvasGroup? _cg;

    public RectNode? pRTContainer => _rtContainer;

    public RectNode pRT => RectNode;

    public CanvasGroup pCG => _cg ??= Node.GetOrAddComponent<CanvasGroup>();

    public virtual void Tick()
    {
    }

    public virtual void Tick_Slow()
    {
    }

    public virtual void Tick_Late()
    {
    }

    public virtual void Tick_Sec()
    {
    }

    public virtual void Tick_Min()
    {
    }

    /// <summary>Sizes the root, builds the nodes and assigns the fields, before the creation hook.</summary>
    protected internal virtual void BuildLayout(RectNode root)
    {
    }

    protected override void OnDisable() => ShowAnimation.Stop(_cg, _rtContainer);

    protected void PlayShowAnim() => ShowAnimation.Play(pCG, _rtContainer);
}
