namespace Zelk.Game;

/// <summary>One floating number, set from glyph sprites and moved by hand on the battle clock.</summary>
public sealed partial class InGameText : Component
{
    private const int _firstSlotCount = 8;
    private const float _scatter = 0.1f;
    private const float _criScale = 2;
    private const double _criScaleSeconds = 0.3f;

    private static readonly Motion _damageMotion = new(Ease.InExpo, Seconds: 1, Rise: 1, FadeFrom: 0.9f);
    private static readonly Motion _gainMotion = new(Ease.Linear, Seconds: 1.5, Rise: 0.4f, FadeFrom: 0.6666f);

    private readonly List<SpriteRenderer> _imgNums = new(_firstSlotCount);
    private Action<InGameText>? _onDespawn;
    private double _remainStartDelay;
    private double _curTime;
    private bool _isScaling;
    private Vector2 _startPos;

    public void Show(ReadOnlySpan<char> str, Vector2 pos, int sortingOrder, double startDelay, bool isRandomPos, Action<InGameText> onDespawn)
    {
        (_onDespawn, _remainStartDelay, _curTime, _isScaling) = (onDespawn, startDelay, 0, pType == EType.DamageCri);
        _startPos = isRandomPos ? pos + new Vector2(Rng.Range(-_scatter, _scatter), Rng.Range(-_scatter, _scatter)) : pos;
        Node.Position = _startPos;
        SetGlyphs(str, sortingOrder);
        _transContainer.SetActive(startDelay <= 0);
        Node.SetActive(true);
    }

    public void Tick_Late(double deltaTime)
    {
        if (_remainStartDelay > 0 && (_remainStartDelay -= deltaTime) <= 0)
        {
            _transContainer.SetActive(true);
        }

        _curTime += deltaTime;
        if (_isScaling)
        {
            Shrink();
        }
        else
        {
            Rise(pType is EType.CpUp or EType.MpUp ? _gainMotion : _damageMotion);
        }
    }

    public void Despawn()
    {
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

    /// <summary>A character that has no glyph is left out.</summary>
    private void SetGlyphs(ReadOnlySpan<char> str, int sortingOrder)
    {
        AddSlots(str.Length);
        (float cursor, float shift) = (0, 0);
        for (int i = 0; i < _imgNums.Count; i++)
        {
            SpriteRenderer slot = _imgNums[i];
            slot.Sprite = i < str.Length && _glyphs.IndexOf(str[i]) is >= 0 and var glyph ? _sprNums[glyph] : null;
            slot.Node.SetActive(slot.Sprite != null);
            if (slot.Sprite == null)
            {
                continue;
            }

            Vector2 size = slot.Size;
            float step = (i == 0 ? size.X : size.X + _spacing) / 2;
            (slot.Color, slot.SortingOrder) = (_tint, sortingOrder);
            slot.Node.LocalPosition = new Vector2(cursor + step, size.Y / 2);
            cursor += step + (size.X / 2);
            shift -= step;
        }

        _transContainer.LocalPosition = new Vector2(shift * _size, 0);
        _transContainer.LocalScale = new Vector2(_size);
    }

    private void Shrink()
    {
        Node.LocalScale = new Vector2(Ease.OutExpo.Between(_criScale, 1, (float)(_curTime / _criScaleSeconds)));
        if (_curTime >= _criScaleSeconds)
        {
            (_isScaling, _curTime) = (false, 0);
        }
    }

    private void Rise(Motion motion)
    {
        if (_curTime >= motion.Seconds)
        {
            Despawn();
            return;
        }

        float progress = (float)(_curTime / motion.Seconds);
        Node.Position = _startPos + new Vector2(0, motion.Ease.Between(0, motion.Rise, progress));
        if (progress >= motion.FadeFrom)
        {
            foreach (SpriteRenderer slot in _imgNums)
            {
                slot.Color = _tint.WithAlpha((1 - progress) / (1 - motion.FadeFrom));
            }
        }
    }

    /// <param name="FadeFrom">The share of the time after which the number fades.</param>
    private readonly record struct Motion(Ease Ease, double Seconds, float Rise, float FadeFrom);
}
