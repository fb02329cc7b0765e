/*
 * Shows the player's own result of the ended season over rays and confetti, with a notice to tap
 * that keeps pulsing. Init fills in the values and starts the confetti and the pulse. The pulse
 * loops without an end of its own, so OnDisable stops it.
 */
namespace Zelk.UI;

/// <summary>The player's rank, damage and rubies of the season that has ended.</summary>
public sealed class UICom_Mode_Boss_RankReward_MyInfo : UICom_Base
{
    /// <summary>
    /// The alpha to which the notice fades before it brightens again.
    /// </summary>
    private const float FaintestNotice = 0.2f;

    private Image _imgRankIcon = null!;
    private RigGraphic _animConfetti = null!;
    private Label _textMyRank = null!;
    private Label _textBossDamageReceived = null!;
    private Label _textRubyAdded = null!;
    private Label _textTouchNotice = null!;

    public void Init(int myRank, long bossDamageReceived, long rubyAdded)
    {
        _imgRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(myRank, ESizeType.Big);
        _textMyRank.Text = Manager_Table.GetRankText(myRank);
        _textBossDamageReceived.Text = UIText.Amount(bossDamageReceived);
        _textRubyAdded.Text = $"{rubyAdded:#,##0}";
        _animConfetti.Player.Play("Play");
        // Init may run again while the notice is mid-pulse. The old tween is killed and the alpha
        // put back to 1 so that the new pulse swings between full and faintest, not from wherever
        // the last one stopped.
        Tween.Kill(_textTouchNotice);
        _textTouchNotice.Alpha = 1;
        _textTouchNotice.TweenAlpha(FaintestNotice, 1).Loop(yoyo: true);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Fill().PassThrough().Rays(Theme.Number).Centered(0, 0, 0, 400).Scaled(1.6f);
        root.Group().Top(330, 0).Ribbon(ModeTexts.SeasonResult, 900, Tone.Danger);
        _imgRankIcon = root.Picture().Centered(560, 560, 0, 420);
        _textMyRank = root.Title().Tinted(Theme.Number).OneLine().Centered(1200, 130, 0, 30);
        Box panel = root.Panel().Centered(1000, 470, 0, -350);
        _textBossDamageReceived = panel.Group().Top(44, 176, 50).Stat("sword", ModeTexts.DamageDealt).Value;
        _textRubyAdded = panel.Well().Bottom(50, 176, 50).ItemAmount(EItemType.Ruby, 120);
        _textRubyAdded.Style = Theme.Title;
        _textTouchNotice = root.Body(ModeTexts.TapToContinue).Bottom(300, 70);
        _animConfetti = root.Animation("UiConfetti").Centered(0, 0, 0, 420);
    }

    /// <summary>
    /// Without this the tween would go on changing a label that is no longer shown.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.Kill(_textTouchNotice);
    }
}
