/*
 * Lets the player pick one of nine boxes, though the prize is fixed before the pick. Show stores
 * the prize and starts CoReveal, which brings the boxes in one by one. A tapped box calls
 * OnBtnSlot, which opens it on the stored prize, turns the others into decoys and switches on the
 * close area. A tap on that area calls the caller's onClosed; this widget does not hide itself.
 * The reveal and the closing prompt run as routines on Node, so killing its routines stops either.
 */
namespace Zelk.UI;

/// <summary>The boxes after a chapter. Whichever the player opens holds the guardian that the server has granted.</summary>
public sealed class UICom_GameResult_BoxSelector : UICom_Base
{
    private const int BoxesPerLine = 3;
    private const float FadeSeconds = 0.5f;

    private Node _gbjClose = null!;
    private Button _btnClose = null!;
    private RigGraphic _animBack = null!;
    private Label _textTitle = null!;
    private Label _textDesc = null!;
    private Label _textTouch = null!;
    private UICom_GameResult_BoxSelector_Slot[] _slots = null!;
    private Action? _onClosed;
    private int _characterKey;
    private int _characterCount;

    public void Show(int characterKey, int characterCount, Action? onClosed)
    {
        (_characterKey, _characterCount, _onClosed) = (characterKey, characterCount, onClosed);
        Node.SetActive(true);
        // Besides catching the closing tap, this node's state tells OnBtnSlot whether a pick has
        // been made, so it must be off before the boxes can be tapped.
        _gbjClose.SetActive(false);
        Routine.Start(CoReveal(), Node);
        Sound.Play("ui_fx_clear_reward_popup");
    }

    public void OnBtnSlot(UICom_GameResult_BoxSelector_Slot picked)
    {
        if (_gbjClose.ActiveSelf)
        {
            return;
        }

        // A quick player picks while boxes are still appearing.
        Routine.Kill(Node);
        foreach (UICom_GameResult_BoxSelector_Slot slot in _slots.Where(slot => slot != picked))
        {
            // Must come before PlayNotSelect. A box that has not appeared yet gets its Init here,
            // and the ready call from Init would otherwise replace the decoy call.
            Reveal(slot);
            slot.PlayNotSelect();
        }

        Fade(_textDesc, 1, 0);
        Routine.Start(CoPromptTouch(), Node);
        picked.PlaySelect(_characterKey, _characterCount);
        Sound.Play("ui_fx_clear_reward_pick");
        // From here on, further picks are ignored and the next tap closes.
        _gbjClose.SetActive(true);
    }

    public void OnBtnClose() => _onClosed?.Invoke();

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode window = root.Fill().Group("Boxes").Centered(0, 0, 0, 70);
        _animBack = window.Animation("UiPrizeWindow");
        _textTitle = window.Title(ResultTexts.BoxTitle).OneLine().Centered(860, 140, 0, 770);
        _textDesc = window.Body(ResultTexts.BoxHint).Centered(1200, 110, 0, 600);
        _textTouch = window.Heading(ResultTexts.TapToContinue).OneLine().Centered(1200, 90, 0, -1130);
        _slots = [.. Enumerable.Range(0, BoxesPerLine * BoxesPerLine).Select(index =>
        {
            UICom_GameResult_BoxSelector_Slot slot = window.Widget<UICom_GameResult_BoxSelector_Slot>();
            // Places the boxes in three columns 400 apart and three rows 420 apart, filled line by
            // line. Index 5 is column 2 of row 1, which gives x = 400 and y = 295 - 420 = -125.
            slot.pRT.AnchoredPosition = new Vector2(((index % BoxesPerLine) - 1) * 400, 295 - (index / BoxesPerLine * 420));
            return slot;
        })];
        // Built after the window, so it lies over the boxes and takes their taps once it is
        // active.
        _btnClose = root.Hotspot().Named("CloseBoxes");
        _gbjClose = _btnClose.Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The prompt loops without end, so it has to be stopped when the widget goes off.
        Routine.Kill(Node);
    }

    private static Tween Fade(Label text, float from, float to)
    {
        // Ends a fade still running on the label, which would otherwise fight over the same alpha.
        // The tween is returned so that the caller can set its easing.
        Tween.Kill(text);
        text.Alpha = from;
        return text.TweenAlpha(to, FadeSeconds);
    }

    private void Reveal(UICom_GameResult_BoxSelector_Slot slot)
    {
        // A box already on screen is left alone, since another Init would close it and replay its
        // entrance.
        if (!slot.Node.ActiveSelf)
        {
            slot.Node.SetActive(true);
            slot.Init(OnBtnSlot);
        }
    }

    private IEnumerator<float> CoReveal()
    {
        _animBack.Player.Play(
            "UI_Re_item_window_Box_1_start", loop: false, () => _animBack.Player.Play("UI_Re_item_window_Box_2_idle", loop: true));
        _textTouch.Hidden();
        Fade(_textTitle, 0, 1);
        Fade(_textDesc, 0, 1);
        // Hiding the boxes also makes Reveal set them up afresh.
        Array.ForEach(_slots, static slot => slot.Hidden());
        yield return 0.16f;
        foreach (UICom_GameResult_BoxSelector_Slot slot in _slots)
        {
            Reveal(slot);
            // Box 0 appears after about 0.16 seconds and box 8 after 0.16 + 8 x 0.07 = 0.72. A box
            // takes taps 0.3 seconds after it appears, so the first can be picked while others are
            // still to come.
            yield return 0.07f;
        }
    }

    private IEnumerator<float> CoPromptTouch()
    {
        _textTouch.Node.SetActive(true);
        _textTouch.Alpha = 1;
        while (true)
        {
            yield return 1.5f;
            Fade(_textTouch, 1, 0.5f).Ease(Ease.OutCubic);
            // Waits out the fade before starting the opposite one. One round takes 1.5 + 0.5 + 0.5
            // = 2.5 seconds.
            yield return FadeSeconds;
            Fade(_textTouch, 0.5f, 1).Ease(Ease.InCubic);
            yield return FadeSeconds;
        }
    }
}
