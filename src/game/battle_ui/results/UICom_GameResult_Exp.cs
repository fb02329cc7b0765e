/*
 * Counts a battle's EXP up on the account bar after a delay. Init starts CoCount, which works back
 * from the EXP already held to the amount before the battle, then redraws level, text and slider
 * each frame for a second. When the level worked out for a frame differs from the last one,
 * AnnounceLevelUp restarts the pop-up's tweens. OnDisable ends both the count and those tweens.
 */
namespace Zelk.UI;

/// <summary>The account's bar, which counts a battle's EXP up in one second and calls out each new level.</summary>
public sealed class UICom_GameResult_Exp : UICom_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Label _textNameAndLevel = null!;
    private Label _textExp = null!;
    private Slider _sliderExp = null!;
    private Node _gbjLevelUpMsg = null!;
    private RectNode _rtLevelUpMsg = null!;
    private Label _textLevelUpMsg = null!;

    /// <summary>The gain is in the player's EXP already.</summary>
    /// <param name="expAdd2">The bonus, counted after the plain gain.</param>
    public void Init(int expAdd, int expAdd2, float delay) => Routine.Start(CoCount(expAdd, expAdd2, delay), Node);

    protected internal override void BuildLayout(RectNode root)
    {
        root.Sized(0, 140).Icon("exp").At(Anchor.Left, 0, -4, 124, 124);
        RectNode body = root.Group("Body").Fill(140, 0, 160, 0);
        _textNameAndLevel = body.Strong().Literal().AlignLeft().OneLine().Contained().At(Anchor.TopLeft, 10, 0, 520, 66);
        _textExp = body.Strong().Tinted(Theme.Number).AlignRight().OneLine().At(Anchor.TopRight, 10, 0, 430, 66);
        _sliderExp = body.Bar(Tone.Confirm).Bottom(12, 56);
        _gbjLevelUpMsg = body.Group("LevelUp").Bottom(12, 56);
        _textLevelUpMsg = _gbjLevelUpMsg.Heading(ResultTexts.LevelUp).Tinted(Theme.Good).OneLine().Centered(500, 80);
        _rtLevelUpMsg = _textLevelUpMsg.RectNode;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Routine.Kill(Node);
        StopLevelUpTweens();
    }

    private IEnumerator<float> CoCount(int expAdd, int expAdd2, float delay)
    {
        _gbjLevelUpMsg.SetActive(false);
        int total = expAdd + expAdd2;
        // Taking both gains off gives the starting point, so Init must run after the player's EXP
        // was updated, and with the same amounts.
        int expBefore = _globalData.pExp - total;
        int level = _113_accountLevel.GetLevel(expBefore);
        Draw(level, expBefore, 0, 0);
        // At the last level of the table there is nothing to count towards, so the bar stays as
        // just drawn and the text reads +0 EXP.
        if (level >= _113_accountLevel._list[^1]._key)
        {
            yield break;
        }

        yield return delay;
        for (float elapsed = 0; elapsed < 1; elapsed += Time.Delta)
        {
            float gain = elapsed * total;
            int reached = _113_accountLevel.GetLevel(expBefore + gain);
            // The plain gain fills up before the bonus starts. With 100 and 50, at 0.5 s the gain
            // is 75 and the bonus -25, which Draw leaves out; at 0.8 s the gain is 120, drawn as
            // 100 and 20.
            Draw(reached, expBefore + gain, Math.Min(gain, expAdd), gain - expAdd);
            if (reached != level)
            {
                level = reached;
                AnnounceLevelUp();
            }

            yield return Routine.NextFrame;
        }

        // Frame times seldom add up to exactly one second, so the last drawing takes the true
        // totals instead of the last frame's fraction.
        Draw(_globalData.pLevel, _globalData.pExp, expAdd, expAdd2);
    }

    private void Draw(int level, float exp, float plain, float bonus)
    {
        _textNameAndLevel.Text = $"Lv.{level} {_globalData.pPlayerName}";
        _textExp.Text = bonus > 0 ? $"+{(int)plain}<color=#00B6FF>(+{(int)bonus})</color> EXP" : $"+{(int)plain} EXP";
        _sliderExp.Value = _113_accountLevel.GetProgress(exp, level);
    }

    private void AnnounceLevelUp()
    {
        _gbjLevelUpMsg.SetActive(true);
        // A second level can come while the first message still fades; without this the old tweens
        // would go on moving and fading the message just reset.
        StopLevelUpTweens();
        (_rtLevelUpMsg.AnchoredPosition, _textLevelUpMsg.Alpha) = (Vector2.Zero, 1);
        _rtLevelUpMsg.TweenAnchoredY(50, 0.2f).Ease(Ease.OutCubic);
        _textLevelUpMsg.TweenAlpha(0, 0.2f).Delay(1);
        Sound.Play("ui_fx_account_lv_up_s");
    }

    private void StopLevelUpTweens()
    {
        Tween.Kill(_rtLevelUpMsg);
        Tween.Kill(_textLevelUpMsg);
    }
}
