/*
 * Shows the wave, the stage number and the play time, and runs the boost buttons. A press only
 * sends DoStartBoost or DoStopBoost; the buttons and the glow change when OnStartedBoost,
 * OnEndedBoost or OnGameOver arrives. OnShow takes the wave data that Tick and the handlers read,
 * so it must come first. A derived class supplies the title format and the flag passed to the
 * button sound.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The heads-up display of the modes that are fought in waves: the chapter stage and the tower.</summary>
public abstract class UIPanel_HUD_Waves : UIPanel_HUD
{
    private const float GlowFadeSeconds = 0.3f;

    private UICom_HUD_Wave _uiComWave = null!;
    private UICom_HUD_DeadChecker _uiComDeadChecker = null!;
    private Label _textStageNum = null!;
    private Label _textPlayTime = null!;
    private Button _btnBoost = null!;
    private Button _btnBoostCancel = null!;
    private RigGraphic _effBoost = null!;

    private GameData_ContentWaves _gameDataWaves = null!;
    private ClockText _playTime;

    /// <summary>Takes the number of the chapter or gate.</summary>
    protected abstract string pStageNumFormat { get; }

    protected abstract bool pIsBoostSound { get; }

    public override void Tick()
    {
        _uiComWave.Tick();
        _playTime.Write(_textPlayTime, _gameDataWaves._playTime);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        (_, _textPlayTime) = root.Group("PlayTime").At(Anchor.TopLeft, 180, 70, 220, 60).Amount("clock", 48);
        _textPlayTime.Tinted(Theme.Quiet);

        Box sign = root.Panel().At(Anchor.Top, 0, 28, 620, 180);
        _textStageNum = sign.Tag().OneLine().Top(16, 56, 30);
        _uiComDeadChecker = root.Widget<UICom_HUD_DeadChecker>().At(Anchor.Top, 20, 244, 820, 64);
        _uiComWave = root.Widget<UICom_HUD_Wave>();

        RectNode boost = root.Group("BoostButtons").At(Anchor.TopRight, Theme.Margin, 196, 180, 128);
        _effBoost = boost.Animation("HudBoost");
        // Both buttons fill the same rectangle, so ShowBoostButton keeps exactly one of them
        // active.
        _btnBoost = boost.IconButton("boost", Tone.Other).Fill();
        _btnBoostCancel = boost.IconButton("play", Tone.Danger).Fill().Named("BoostCancel");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBoost.Clicked += OnBtnBoost;
        _btnBoostCancel.Clicked += OnBtnCancelBoost;
    }

    protected override void OnShow(GameData gameData)
    {
        pSubscriptions.Add<OnStartedWave>(OnEvent);
        pSubscriptions.Add<OnStartedLastClearMode>(OnEvent);
        pSubscriptions.Add<OnStartedBoost>(OnEvent);
        pSubscriptions.Add<OnEndedBoost>(OnEvent);
        pSubscriptions.Add<OnGameOver>(OnEvent);
        // Content without waves fails here with its type named, before a widget is given null
        // data.
        _gameDataWaves = gameData.pDataWaves ?? throw new InvalidOperationException($"{gameData.pContentType} has no waves to show.");
        _uiComWave.OnShow(_gameDataWaves);
        _uiComDeadChecker.OnShow();
        _textStageNum.Text = string.Format(pStageNumFormat, _gameDataWaves._stageNum);

        ShowBoostButton(isBoosting: false);
        // A display opened in the middle of a battle gets no OnStartedWave for the wave already
        // running, so the button's state is worked out from the data here.
        _btnBoost.Interactable = !_gameDataWaves._isLastClearMode && !_gameDataWaves.IsBossWave();
        _effBoost.Node.SetActive(false);
        Tick();
    }

    protected override void OnHide()
    {
        _uiComWave.OnHide();
        _uiComDeadChecker.OnHide();
        // Keeps a fade begun by EndBoost from running on after the panel has hidden.
        Tween.Kill(_effBoost);
    }

    private void OnBtnBoost()
    {
        // Tested again at the press, beside the button's own state: on a boss wave there is
        // neither a sound nor a request.
        if (!_gameDataWaves.IsBossWave())
        {
            UISound.Button(pIsBoostSound);
            Tracker<DoStartBoost>.Track(default);
        }
    }

    private void OnBtnCancelBoost()
    {
        UISound.Button(pIsBoostSound);
        Tracker<DoStopBoost>.Track(default);
    }

    private void ShowBoostButton(bool isBoosting)
    {
        _btnBoost.Node.SetActive(!isBoosting);
        _btnBoostCancel.Node.SetActive(isBoosting);
    }

    private void EndBoost()
    {
        ShowBoostButton(isBoosting: false);
        Tween.Kill(_effBoost);
        // The node stays active until the fade is over, or the glow would vanish at once.
        _effBoost.TweenAlpha(0, GlowFadeSeconds).OnComplete(() => _effBoost.Node.SetActive(false));
    }

    /// <summary>
    /// Judges the wave carried by the message, not the one IsBossWave picks when it is called
    /// without an argument.
    /// </summary>
    private void OnEvent(OnStartedWave msg) => _btnBoost.Interactable = !_gameDataWaves.IsBossWave(msg._wave);

    private void OnEvent(OnStartedLastClearMode msg) => _btnBoost.Interactable = false;

    private void OnEvent(OnStartedBoost msg)
    {
        ShowBoostButton(isBoosting: true);
        // A boost may start while the last glow is still fading. Without the kill, that fade would
        // go on to dim the new glow and switch its node off; white then brings back the full
        // alpha.
        Tween.Kill(_effBoost);
        _effBoost.Node.SetActive(true);
        _effBoost.Color = Color.White;
        _effBoost.Player.Play("Boost_icon_01_back2", true);
    }

    private void OnEvent(OnEndedBoost msg) => EndBoost();

    private void OnEvent(OnGameOver msg)
    {
        // No further boost can be started once the game is over, and the glow ends here without
        // waiting for OnEndedBoost.
        _btnBoost.Interactable = false;
        EndBoost();
    }
}
