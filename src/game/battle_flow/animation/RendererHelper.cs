namespace Zelk.Game;

/// <summary>Sorts and tints one renderer of an effect. Nothing here moves by itself: the effect ticks it.</summary>
public abstract class RendererHelper : Component
{
    public string _sortingLayerName = "Default";

    protected bool _isUseGameTime = true;

    private readonly ColorFade _fade = new();
    private Manager_GameTime? _managerGameTime;

    protected abstract Renderer pRenderer { get; }

    protected double pDeltaTime => _isUseGameTime ? (_managerGameTime ??= Manager_GameTime.pInstance)._deltaTime : Time.Delta;

    public void SetSortingLayer(int layer) => pRenderer.SortingLayer = layer;

    public void SetSortingOrder(int sortingOrder) => pRenderer.SortingOrder = sortingOrder;

    /// <summary>Fades from the colour reached so far; with ping-pong, back to it afterwards.</summary>
    public void SetColor(Color targetColor, float delay, float duration, bool isPingPong) =>
        _fade.Start(pRenderer, pRenderer.Color, targetColor, delay, duration, isPingPong);

    public virtual void Tick_Late() => _fade.Step(pDeltaTime);

    protected override void OnCreate()
    {
        _managerGameTime = Manager_GameTime.pInstance;
        SetSortingLayer(GlobalSortingLayers.GetSortingLayer(_sortingLayerName));
    }

    // Whatever was under way when the object went out is dropped, and does not resume when it comes back.
    protected override void OnEnable() => StopRoutines();

    protected override void OnDisable() => StopRoutines();

    protected virtual void StopRoutines() => _fade.Stop();

    protected T Beside<T>()
        where T : Renderer => GetComponent<T>() ?? throw new InvalidOperationException($"'{Node.Path}' has no {typeof(T).Name}.");
}
