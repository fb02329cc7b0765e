/*
 * Lists the raid's season rewards, one slot to each row of the reward table, under a clock that
 * counts down to the end of the week. Show rebuilds the whole list each time the panel opens, then
 * calls Tick once so that the clock is right from the start. Afterwards Tick rewrites the text
 * only when the whole second has changed.
 */
namespace Zelk;

/// <summary>What each rank of the raid earns when the season ends, which it does with the server's week.</summary>
[Panel(EPanelType.Rank_Boss_SeasonTip)]
public sealed class UIPanel_Rank_Boss_SeasonTip : UIPanel_Slots<UICom_Rank_Boss_SeasonTip_Slot>
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private Label _textRemainSeasonTime = null!;
    /// <summary>
    /// Starts at -1, which differs from zero seconds, so the first Tick writes the text even when
    /// no time is left.
    /// </summary>
    private int _remainSeasonTime = -1;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        DeactivateSlots();
        _125_modBoss_rankReward.Values? previous = null;
        foreach (_125_modBoss_rankReward.Values row in _125_modBoss_rankReward._list)
        {
            // Each slot also gets the row before its own, and null for the first, so the table's
            // order matters to what Init receives.
            ActivateSlot().Init(row, previous);
            previous = row;
        }

        Tick();
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    public override void Tick()
    {
        // The cast drops the fraction: 59.9 and 59.2 both give 59, and the string is not built
        // again between them.
        int seconds = (int)_globalData._remainTimeOfWeek;
        if (seconds != _remainSeasonTime)
        {
            _remainSeasonTime = seconds;
            _textRemainSeasonTime.Text = $"{UIText.Of(RankTexts.SeasonEndsIn)} {TimeUtils.GetRemainTimeString_14(seconds)}";
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(RankTexts.SeasonRewards, 1240, 1900);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);

        Box clock = frame.Body.Pill().At(Anchor.Top, 0, 10, 900, 100);
        clock.Icon("clock").At(Anchor.Left, -10, 0, 116, 116);
        _textRemainSeasonTime = clock.Strong().Tinted(Theme.Number).OneLine().Fill(120, 0, 40, 0);
        frame.Body.Caption(RankTexts.SeasonRule).Top(130, 120, Theme.Gap);

        ScrollView list = frame.Body.Well().Fill(0, 270, 0, 0).ScrollColumn(gap: 14).Fill(6);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (list.RectNode, list.Content, Kit.TemplateOf<UICom_Rank_Boss_SeasonTip_Slot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnCloses.OnClick(OnBtnClose);
    }
}
