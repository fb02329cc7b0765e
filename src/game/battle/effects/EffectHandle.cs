namespace Zelk.Game;

/// <summary>
/// One life of an effect. An effect may end without its owner knowing and be reused at once,
/// so owners keep this, which then does nothing, rather than the effect itself.
/// </summary>
public readonly struct EffectHandle(Effect? effect)
{
    private readonly int _uniqueKey = effect?._uniqueKey ?? 0;

    /// <summary>Null once that life is over.</summary>
    public Effect? pEffect => effect is { _isSpawned: true } && effect._uniqueKey == _uniqueKey ? effect : null;

    public static implicit operator EffectHandle(Effect? effect) => new(effect);

    public void Despawn() => pEffect?.Despawn();
}
