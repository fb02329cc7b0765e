/*
 * Plays the victory or defeat crest once over a dimmed screen. BuildLayout makes both crests, and
 * Init turns on the one that fits, starts its clip and times the dimming and the word beside it.
 * The end of the clip, not a timer, closes the panel.
 */
namespace Zelk.UI;

/// <summary>The short show of a victory or a defeat, which hides itself.</summary>
[Panel(EPanelType.GameResult_Anim)]
public sealed class UIPanel_GameResult_Anim : UIPanel_Base
{
    /// <summary>When the ribbon has unrolled in both clips.</summary>
    private const float WordDelay = 0.45f;

    private RigGraphic _animVictory = null!;
    private RigGraphic _animDefeat = null!;
    private Label _textVictory = null!;
    private Label _textDefeat = null!;
    private Box _imgDim = null!;

    public void Init(bool isWin, Action? onEnded)
    {
        _animVictory.Node.SetActive(isWin);
        _animDefeat.Node.SetActive(!isWin);
        (isWin ? _animVictory : _animDefeat).Player.Play(isWin ? "Ui_ingame_RW_Victory" : "Ui_ingame_RW_Defeat", loop: false, () =>
        {
            _animVictory.Node.SetActive(false);
            _animDefeat.Node.SetActive(false);
            // The caller's callback runs before Hide, so this panel still counts as shown while it
            // runs.
            onEnded?.Invoke();
            Hide();
        });
        Sound.Play(isWin ? "Result_Victory" : "Result_Fail");

        _imgDim.Alpha = 0;
        _imgDim.TweenAlpha(Theme.Shade.A, 0.3f);
        // The word starts at nothing, waits 0.45 s for the ribbon and has grown to full size at
        // 0.8 s.
        Node word = (isWin ? _textVictory : _textDefeat).Scaled(0).Node;
        word.TweenScale(1, 0.35f).Ease(Ease.OutBack).Delay(WordDelay);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _imgDim = root.Shade();
        RectNode stage = root.Group("Crest").Centered(0, 0, 0, 160);
        (_animVictory, _textVictory) = ResultCrest.Build(stage, isWin: true);
        (_animDefeat, _textDefeat) = ResultCrest.Build(stage, isWin: false);
    }
}
