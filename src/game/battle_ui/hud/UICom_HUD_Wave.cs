/*
 * Shows the wave number with its timer and switches to the countdown once the last-clear mode
 * begins. OnShow takes the wave data, clears the state of the previous battle and draws the
 * current mode; Tick then reads the remaining times from that data. A started wave redraws the
 * line, while the start of the last-clear mode also plays the announcement. OnHide ends the
 * subscriptions and the tweens.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The wave counter and its timer, and after the last wave the countdown of the last stand.</summary>
public sealed partial class UICom_HUD_Wave : UICom_Base
{
    private const float IntroHoldSeconds = 2;
    private const string LastClearSound = "LastClearTime";

    private static readonly Color s_waveTimeColor = GlobalColors.HexToColor("#1C90FC");
    private static readonly Color s_lastClearColor = GlobalColors.HexToColor("#980001");

    private readonly Subscriptions _subscriptions = new();

    private Label _textWave = null!;
    private Label _textRemainWaveTime = null!;
    private RectNode _rtLastClearModeContainer = null!;
    private Node _gbjLastClearModeDesc = null!;
    private CanvasGroup _cgLastClearModeDesc = null!;
    private Node _gbjLastClearModeTime = null!;
    private Node _gbjLastClearModeTimeBack = null!;
    private Graphic _imgLastClearModeTimeBack = null!;
    private RectNode _rtLastClearModeTime = null!;
    private RectNode _rtLastClearModeTime_Start = null!;
    private RectNode _rtLastClearModeTime_End = null!;
    private RectNode _rtRemainLastClearModeTimeText = null!;
    private Label _textRemainLastClearModeTime = null!;
    private Node _gbjLastClearModeStartAnim = null!;
    private RigGraphic _animLastClearModeStart = null!;

    private GameData_ContentWaves _waves = null!;
    /// <summary>
    /// Both clocks start as default, with nothing shown, so the first Write after OnShow always
    /// sets its label.
    /// </summary>
    private ClockText _waveTime;
    private ClockText _lastClearTime;
    private bool _isLastTimeScaling;

    // A battle that is resumed in its last-clear mode shows this behind the loading screen, before the battle's sounds are loaded.
    private bool _isLastClearSoundDue;

    public void OnShow(GameData_ContentWaves waves)
    {
        _subscriptions.Add<OnStartedWave>(OnEvent);
        _subscriptions.Add<OnStartedLastClearMode>(OnEvent);
        _waves = waves;
        (_waveTime, _lastClearTime, _isLastTimeScaling, _isLastClearSoundDue) = (default, default, false, false);
        // Written here because RefreshTimes leaves this label alone in last-clear mode, and a
        // resumed battle would otherwise show an old text.
        _waveTime.Write(_textRemainWaveTime, waves._remainWaveTime);
        _gbjLastClearModeDesc.SetActive(false);
        _gbjLastClearModeStartAnim.SetActive(false);
        StopPulse();
        ShowWave(waves._wave, waves._waveMaxCount, waves._isLastClearMode);
        if (waves._isLastClearMode)
        {
            // A resumed battle skips the announcement, so the countdown goes straight to where its
            // slide would have ended.
            _rtLastClearModeTime.Position = _rtLastClearModeTime_End.Position;
            _isLastClearSoundDue = true;
        }

        Tick();
    }

    public void OnHide()
    {
        _subscriptions.Clear();
        // The announcement runs for about three seconds, so the widget can be hidden while these
        // tweens are still going.
        Tween.Kill(_rtLastClearModeContainer);
        Tween.Kill(_cgLastClearModeDesc);
        Tween.Kill(_rtLastClearModeTime);
        StopPulse();
    }

    /// <summary>Any failure of the timers is reported with the name of this widget.</summary>
    public override void Tick()
    {
        try
        {
            PlayLastClearSoundOnceLoaded();
            RefreshTimes();
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            // The first exception is kept as the inner one, so its stack trace survives the
            // wrapping.
            throw new InvalidOperationException("UICom_HUD_Wave::Tick, message = " + exception.Message, exception);
        }
    }

    private void PlayLastClearSoundOnceLoaded()
    {
        if (_isLastClearSoundDue && Sound.Groups.Any(group => group.Name == LastClearSound))
        {
            // Cleared before playing, so the sound is started once and later ticks pass by.
            _isLastClearSoundDue = false;
            Sound.Play(LastClearSound);
        }
    }

    private void RefreshTimes()
    {
        if (!_waves._isLastClearMode)
        {
            _waveTime.Write(_textRemainWaveTime, _waves._remainWaveTime);
            return;
        }

        // False while the whole second is unchanged, so the pulse below is checked once a second
        // and not at each tick.
        if (!_lastClearTime.Write(_textRemainLastClearModeTime, _waves._remainLastClearModeTime))
        {
            return;
        }

        // Cut to whole seconds just as the clock does: 0.9 left counts as 0, so the pulse ends
        // when the label reaches zero.
        long seconds = (long)_waves._remainLastClearModeTime;
        if (seconds <= 0)
        {
            StopPulse();
        }
        else if (!_isLastTimeScaling && seconds < Tuning.LastClearPulseTime.Long)
        {
            // Keeps the endless tween from being started anew each second. With a pulse time of 10
            // it starts at 9, as the limit itself is excluded. OnShow clears the flag.
            _isLastTimeScaling = true;
            _rtRemainLastClearModeTimeText.TweenScale(1.3f, 0.2f).Ease(Ease.OutCubic).Loop(yoyo: true);
        }
    }

    private void ShowWave(int wave, int waveMaxCount, bool isLastClear)
    {
        _textWave.Text = isLastClear
            ? $"<color=#9A0000>{wave}/{waveMaxCount}  Wave</color>"
            : $"<color=#E9E9E9>{wave}/{waveMaxCount}</color>  Wave";
        _textRemainWaveTime.Color = isLastClear ? s_lastClearColor : s_waveTimeColor;
        _gbjLastClearModeTime.SetActive(isLastClear);
        _gbjLastClearModeTimeBack.SetActive(isLastClear);
    }

    private void StopPulse()
    {
        // The tween can be cut off in mid-swell, so the scale has to be set back by hand.
        Tween.Kill(_rtRemainLastClearModeTimeText);
        _rtRemainLastClearModeTimeText.LocalScale = Vector2.One;
    }

    private void OnEvent(OnStartedWave msg)
    {
        ShowWave(msg._wave, msg._waveMaxCount, isLastClear: false);
        Tick();
    }

    private void OnEvent(OnStartedLastClearMode msg)
    {
        // The last stand follows the last wave, so the maximum serves as the current number too,
        // as in 20/20.
        ShowWave(_waves._waveMaxCount, _waves._waveMaxCount, isLastClear: true);

        (_rtLastClearModeContainer.LocalScale, _rtLastClearModeContainer.AnchoredPosition) = (new Vector2(2), Vector2.Zero);
        _rtLastClearModeContainer.TweenScale(1, 0.3f).Ease(Ease.OutCubic);
        _rtLastClearModeContainer.TweenAnchoredY(100, 2.3f);
        _gbjLastClearModeDesc.SetActive(true);
        _cgLastClearModeDesc.Alpha = 1;
        // The text shrinks into place in 0.3 seconds, holds until 2 and is gone at 2.5, while the
        // drift above runs for 2.3.
        _cgLastClearModeDesc.TweenAlpha(0, 0.5f).Delay(IntroHoldSeconds);

        _rtLastClearModeTime.Position = _rtLastClearModeTime_Start.Position;
        // Waits at Start during the announcement, then slides for a second and arrives after 3.
        // Moving Y alone is enough, as both marks are laid out with an x of 0.
        _rtLastClearModeTime.TweenPositionY(_rtLastClearModeTime_End.Position.Y, 1).Ease(Ease.OutQuint).Delay(IntroHoldSeconds);
        StopPulse();

        _animLastClearModeStart.PlayOnce("Ui_ingame_RW_LastSpot");
        Sound.Play("ui_fx_buzzerTime_start");
        // Played directly; the waiting flag is only for a battle resumed in this mode.
        Sound.Play(LastClearSound);
        Tick();
    }
}
