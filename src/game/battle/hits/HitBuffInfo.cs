namespace Zelk.Game;

/// <summary>The buff that a hit leaves on its monster. The default value is no buff.</summary>
public readonly struct HitBuffInfo(EBuffType type, double[] parameters, bool isParamsPooled)
{
    public readonly EBuffType _type = type;
    public readonly double[]? _params = parameters;

    /// <summary>The array is borrowed from the array pool, and whoever carries the buff gives it back.</summary>
    public readonly bool _isParamsPooled = isParamsPooled;

    public void Release()
    {
        if (_isParamsPooled && _params is { } pooled)
        {
            ArrayPool<double>.Release(ref pooled, true);
        }
    }
}
