namespace Zelk;

/// <summary>What a counter of the command bar does when it rises: a flash on its icon and a "+N" that drifts up.</summary>
internal sealed class GainShow
{
    public const string CountFormat = "#,#0";

    private const int PoolSize = 16;
    private const int FlashCount = 3;
    private const float FlashSeconds = 0.5f;
    private const float RiseSeconds = 1;
    private const string FlashClip = "Play";

    private readonly RigGraphic[] _flashes;
    private readonly string? _flashClip;
    private readonly List<Label> _texts;
    private readonly Vector2 _startPos;
    private readonly float _moveY;

    /// <param name="flashClip">The clip that the first flash starts with in the template.</param>
    /// <param name="texts">The pool, which starts as the template text alone and is filled here.</param>
    public GainShow(RigGraphic[] flashes, string? flashClip, List<Label> texts, Vector2 startPos, float moveY)
    {
        (_flashes, _flashClip, _texts, _startPos, _moveY) = (flashes, flashClip, texts, startPos, moveY);
        while (_texts.Count < PoolSize)
        {
            AddText();
        }
    }

    /// <summary>Flashes that switch themselves off.</summary>
    public static RigGraphic[] BuildFlashes(RectNode icon, Color color) => [.. Enumerable.Range(0, FlashCount).Select(_ =>
    {
        RigGraphic flash = icon.Animation("HudGain", FlashClip).Tinted(color).Hidden();
        flash.Node.Add(new SelfDeactive { _delay = FlashSeconds });
        return flash;
    })];

    /// <summary>The clip that the first flash was given in the template.</summary>
    public static string? GetClipName(RigGraphic[] flashes) => flashes.Length > 0 ? flashes[0].Player.Clip?.Name : null;

    public static Label BuildText(RectNode counter, Color color) => counter.Widget<Label>((label, root) =>
    {
        (label.Style, label.Color) = (Theme.Strong with { Align = TextAlign.Right, Wrap = false }, color);
        root.At(Anchor.TopRight, 30, -56, 240, 64).Hidden();
    });

    public void Play(long gain)
    {
        if (_flashClip is not null && Array.Find(_flashes, static flash => !flash.Node.ActiveSelf) is { } free)
        {
            free.Node.SetActive(true);
            free.Player.Play(_flashClip, false);
        }

        Label text = _texts.Find(static text => !text.Node.ActiveSelf) ?? AddText();
        text.Node.SetActive(true);
        text.Node.SetAsLastSibling();
        (text.Text, text.Alpha, text.RectNode.AnchoredPosition) = ("+" + gain.ToString(CountFormat), 1, _startPos);
        text.TweenAlpha(0, RiseSeconds).Ease(Ease.InCubic).Unscaled();
        text.RectNode.TweenAnchoredY(_startPos.Y + _moveY, RiseSeconds).Unscaled().OnComplete(() => text.Node.SetActive(false));
    }

    public void Stop()
    {
        foreach (Label text in _texts)
        {
            Tween.Kill(text);
            Tween.Kill(text.Node);
            text.Alpha = 0;
        }
    }

    /// <summary>Frees whatever the last battle left in mid-air.</summary>
    public void Reset() => _texts.ForEach(static text => text.Node.SetActive(false));

    private Label AddText()
    {
        Node source = _texts[0].Node;
        Label text = source.Copy(source.Parent).GetComponent<Label>()!;
        _texts.Add(text);
        return text;
    }
}
