/*
 * Lays out a string as a row of glyph sprites and then moves, scales and fades it until it ends.
 * Show sets the glyphs, the place and the motion, which it keeps in _updateInfo; each Tick_Late
 * advances that motion through Shrink or Rise. When the time is up, Rise calls Despawn, which
 * reports to the callback given to Show. The object is reused, so Show must reset whatever an
 * earlier run may have left behind.
 */
namespace Zelk.Game;

/// <summary>One floating number, set from glyph sprites and moved by hand on the battle clock.</summary>
public sealed partial class InGameText : Component
{
    private const int _firstSlotCount = 8;
    private const float _scatter = 0.1f;
    private const float _criScale = 2;
    private const float _criScaleSeconds = 0.3f;
    private const double _riseSeconds = 1;
    private const float _damageRise = 1;
    private const double _gainSeconds = 1.5;
    private const float _gainRise = 0.4f;

    // The share of the time after which the number fades.
    private const float _damageFadeFrom = 0.9f;
    private const float _gainFadeFrom = 0.6666f;

    private readonly List<SpriteRenderer> _imgNums = new(_firstSlotCount);
    private readonly UpdateInfo _updateInfo = new();
    private Action<InGameText>? _onDespawn;
    private double _remainStartDelay;

    public void Show(ReadOnlySpan<char> str, Vector2 pos, int sortingOrder, double startDelay, bool isRandomPos, Action<InGameText> onDespawn)
    {
        (_onDespawn, _remainStartDelay) = (onDespawn, startDelay);
        // The callback is stored before this test, so that even a number that is refused goes back
        // to its owner.
        if (pType == EType.None)
        {
            Despawn();
            return;
        }

        pos = isRandomPos ? pos + new Vector2(Rng.Range(-_scatter, _scatter), Rng.Range(-_scatter, _scatter)) : pos;
        // A critical hit taken off while it was shrinking leaves a scale between 1 and 2.
        Node.LocalScale = Vector2.One;
        (float left, float right) = SetGlyphs(str, sortingOrder);
        // The ends are measured at normal size, but a critical hit starts at double: ends of -0.5
        // and 0.5 must be kept in view as -1 and 1.
        float scale = pType == EType.DamageCri ? _criScale : 1;
        Node.Position = pos with { X = KeepInView(pos.X, left * scale, right * scale) };
        _transContainer.SetActive(startDelay <= 0);
        Node.SetActive(true);
        (MoveType type, double maxTime, float rise) = pType switch
        {
            EType.CpUp or EType.MpUp => (MoveType.Linear, _gainSeconds, _gainRise),
            EType.DamageCri => (MoveType.ScaleAndInExpo, _criScaleSeconds, _damageRise),
            _ => (MoveType.InExpo, _riseSeconds, _damageRise),
        };
        (_updateInfo._type, _updateInfo._step, _updateInfo._curTime, _updateInfo._maxTime) = (type, 1, 0, maxTime);
        (_updateInfo._startPos, _updateInfo._targetPos) = (Node.Position, Node.Position + new Vector2(0, rise));
    }

    public void Tick_Late(double deltaTime)
    {
        // The delay only hides the glyphs, while the motion below runs on. Time is taken off only
        // while some is left, so the container is switched on once: 0.05 s with ticks of 0.02
        // shows at the third.
        if (_remainStartDelay > 0 && (_remainStartDelay -= deltaTime) <= 0)
        {
            _transContainer.SetActive(true);
        }

        switch (_updateInfo._type)
        {
            case MoveType.Linear:
                Rise(deltaTime, Ease.Linear, _gainFadeFrom);
                break;
            case MoveType.ScaleAndInExpo when _updateInfo._step == 1:
                Shrink(deltaTime);
                break;
            // Ordinary hits come here, and critical ones too once Shrink has moved them to step 2.
            default:
                Rise(deltaTime, Ease.InExpo, _damageFadeFrom);
                break;
        }
    }

    public void Despawn()
    {
        // The callback runs before the node is switched off, so it must not show this number again
        // at once. Call this once per Show, or the manager's pool would hold the same number
        // twice.
        _onDespawn?.Invoke(this);
        Node.SetActive(false);
    }

    protected override void OnCreate() => AddSlots(_firstSlotCount);

    private void AddSlots(int count)
    {
        while (_imgNums.Count < count)
        {
            var slot = new Node("Glyph", _transContainer) { Layer = GlobalLayers._inGameText };
            _imgNums.Add(slot.Add(new SpriteRenderer { SortingLayer = GlobalSortingLayers._inGameText }));
        }
    }

    /// <summary>
    /// A number that would stick out past a side of the battle's view, at its largest, is moved in just far enough; one that fits
    /// stays where it was put. One wider than the view keeps its left end in sight.
    /// </summary>
    private static float KeepInView(float x, float left, float right)
    {
        if (Manager_Camera.pInstance is not { } camera)
        {
            return x;
        }

        (float viewLeft, float viewRight) = camera.pViewRangeX;
        // The right side goes first, so that the left has the last word when both stick out. In a
        // view from -7.2 to 7.2, a number at 7 with ends -1 and 1 moves to 6.2.
        x -= MathF.Max(0, x + right - viewRight);
        return x + MathF.Max(0, viewLeft - (x + left));
    }

    /// <summary>A character that has no glyph is left out. Gives the ends of the number, to the left and right of its position.</summary>
    private (float Left, float Right) SetGlyphs(ReadOnlySpan<char> str, int sortingOrder)
    {
        AddSlots(str.Length);
        (float cursor, float shift) = (0, 0);
        // Goes over all slots and not just the string's length, to switch off those still lit by a
        // longer number.
        for (int i = 0; i < _imgNums.Count; i++)
        {
            SpriteRenderer slot = _imgNums[i];
            SpriteInfo? info = i < str.Length ? _dicSpriteInfos.GetValueOrDefault(str[i]) : null;
            slot.Sprite = info?._sprite;
            slot.Node.SetActive(info?._sprite != null);
            if (info?._sprite == null)
            {
                continue;
            }

            Vector2 size = info._size;
            // The way from the last glyph's right edge to this one's centre. Two glyphs of width 1
            // are centred at 0.5 and 1.4, which puts the cursor at 1.9 and the shift at -0.9; at
            // size 1 the ends are then -0.9 and 1.
            float step = (i == 0 ? size.X : size.X + _spacing) / 2;
            (slot.Color, slot.SortingOrder) = (_tint, sortingOrder);
            slot.Node.LocalPosition = new Vector2(cursor + step, size.Y / 2);
            cursor += step + (size.X / 2);
            shift -= step;
        }

        _transContainer.LocalPosition = new Vector2(shift * _size, 0);
        _transContainer.LocalScale = new Vector2(_size);
        return (shift * _size, (cursor + shift) * _size);
    }

    /// <summary>The first step of a critical hit. The frame in which it ends only sets the size back.</summary>
    private void Shrink(double deltaTime)
    {
        UpdateInfo info = _updateInfo;
        // Time beyond the end is dropped, and the rise starts from zero at the place where the
        // number shrank.
        if ((info._curTime += deltaTime) >= info._maxTime)
        {
            Node.LocalScale = Vector2.One;
            (info._step, info._curTime, info._maxTime) = (2, 0, _riseSeconds);
            return;
        }

        Node.LocalScale = new Vector2(Ease.OutExpo.Between(_criScale, 1, (float)(info._curTime / info._maxTime)));
    }

    private void Rise(double deltaTime, Ease ease, float fadeFrom)
    {
        UpdateInfo info = _updateInfo;
        // The test for a length of zero also guards the division below.
        if (info._maxTime <= 0 || (info._curTime += deltaTime) >= info._maxTime)
        {
            Despawn();
            return;
        }

        float progress = (float)(info._curTime / info._maxTime);
        Node.Position = new Vector2(info._startPos.X, ease.Between(info._startPos.Y, info._targetPos.Y, progress));
        if (progress >= fadeFrom)
        {
            foreach (SpriteRenderer slot in _imgNums)
            {
                // Falls from 1 to 0 over the rest of the time: with a fade from 0.9, a progress of
                // 0.95 gives 0.5. SetGlyphs restores the full tint at the next Show.
                slot.Color = _tint.WithAlpha((1 - progress) / (1 - fadeFrom));
            }
        }
    }
}
