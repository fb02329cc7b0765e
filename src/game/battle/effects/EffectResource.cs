/*
 * Passes an effect's playback, look and ticks on to the helpers that sit under one template node.
 * OnCreate settles the lists and joins them into _parts, so a part added to the nodes later is not
 * picked up. Play sets a count that each ending animation lowers through CountCompletion, and the
 * one that brings it to 0 runs the caller's callback. Tick reaches the rigs alone, while Tick_Late
 * reaches all parts.
 */
namespace Zelk.Game;

/// <summary>
/// The root of an effect template, which passes every call on to the template's parts. Playback follows the rigs
/// when there are any, and the frame animations otherwise. A list that the template leaves out is gathered from the nodes below.
/// </summary>
public sealed class EffectResource : Component
{
    public SpineHelper[] _spines = [];
    public SpriteAnimator[] _spriteAnims = [];
    public SpriteHelper[] _sprites = [];
    public Collider_Box? _colliderBox;
    public Collider_Circle? _colliderCircle;

    /// <summary>
    /// Made once, so that Play hands out the same delegate each time instead of allocating a new
    /// one.
    /// </summary>
    private readonly Action _countCompletion;
    private RendererHelper[] _parts = [];
    private AnimationHelper? _lead;
    private int _playingCount;
    private Action? _onAnimComplete;

    public EffectResource()
    {
        _countCompletion = CountCompletion;
    }

    public Collider_Box? pColliderBox => _colliderBox;

    public Collider_Circle? pColliderCircle => _colliderCircle;

    /// <param name="onAnimComplete">Called once, when the last of the animations has ended.</param>
    public void Play(bool isGameTime, Action<string>? onAnimEvent, Action? onAnimComplete)
    {
        Node.SetActive(true);
        _onAnimComplete = onAnimComplete;
        // Set before anything starts, so an animation that ends inside its own Play call is
        // already counted. With no animations it stays 0 and the callback never comes.
        _playingCount = _spines.Length > 0 ? _spines.Length : _spriteAnims.Length;
        foreach (var spine in _spines)
        {
            spine.Play(isGameTime, onAnimEvent, _countCompletion);
        }

        foreach (var spriteAnim in _spines.Length > 0 ? [] : _spriteAnims)
        {
            spriteAnim.Play(isGameTime, _countCompletion);
        }
    }

    public void Stop()
    {
        foreach (var part in _parts)
        {
            (part as AnimationHelper)?.Stop();
        }
    }

    public void SetNormalizedTime(float normalizedTime)
    {
        foreach (var spine in _spines)
        {
            spine.SetNormalizedTime(normalizedTime);
        }
    }

    public bool GetIsPlaying() => _lead?._isPlaying ?? false;

    /// <summary>
    /// Gives -1 when the template has no animation to measure.
    /// </summary>
    public float GetAnimLength() => _lead?.GetAnimLength() ?? -1;

    public float GetAngle() => Node.LocalRotation;

    public void SetAngle(float angle) => Node.LocalRotation = angle;

    public void SetDirection(int direction)
    {
        if (_spines.Length == 0)
        {
            // Taking the absolute value first keeps the size and makes repeated calls harmless: an
            // X of -2 stays -2 for direction -1 and becomes 2 for 1.
            Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) * direction };
        }

        foreach (var spine in _spines)
        {
            spine.SetDirection(direction);
        }
    }

    public void SetSortingLayer(int layer)
    {
        foreach (var part in _parts)
        {
            part.SetSortingLayer(layer);
        }
    }

    public void SetSortingOrder(int sortingOrder)
    {
        foreach (var part in _parts)
        {
            part.SetSortingOrder(sortingOrder);
        }
    }

    public void SetColor(Color targetColor, float delay, float duration, bool isPingPong)
    {
        foreach (var part in _parts)
        {
            part.SetColor(targetColor, delay, duration, isPingPong);
        }
    }

    public void Tick()
    {
        foreach (var spine in _spines)
        {
            spine.Tick();
        }
    }

    public void Tick_Late()
    {
        foreach (var part in _parts)
        {
            part.Tick_Late();
        }
    }

    protected override void OnCreate()
    {
        _spines = OrGather(_spines);
        _spriteAnims = OrGather(_spriteAnims);
        _sprites = OrGather(_sprites);
        _parts = [.. _spines, .. _spriteAnims, .. _sprites];
        // The parts run rigs, frame animations, sprites, so the lead comes from the earliest list
        // that holds an animation.
        _lead = _parts.OfType<AnimationHelper>().FirstOrDefault();
    }

    private T[] OrGather<T>(T[] listed)
        where T : Component => listed.Length > 0 ? listed : [.. Node.GetComponentsInChildren<T>(includeInactive: true)];

    private void CountCompletion()
    {
        // With two rigs the count goes 2, 1, 0 and the second end calls back; a further end gives
        // -1 and is ignored.
        if (--_playingCount == 0)
        {
            _onAnimComplete?.Invoke();
        }
    }
}
