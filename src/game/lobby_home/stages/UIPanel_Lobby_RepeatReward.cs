/*
 * Holds the repeat rewards of one chapter in a popup. BuildLayout creates the slots, and Init then
 * gives each one the chapter, its own position as the threshold to show, and the callback to run
 * after a claim.
 */
namespace Zelk;

/// <summary>The three rewards for clearing one chapter again and again.</summary>
[Panel(EPanelType.Lobby_RepeatReward)]
public sealed class UIPanel_Lobby_RepeatReward : UIPanel_Base
{
    /// <summary>
    /// Each slot uses its position to index the need counts, the taken flags and the table's reward
    /// arrays. All of them need at least this many entries.
    /// </summary>
    private const int RewardCount = 3;

    private Button[] _btnCloses = null!;
    private UICom_Lobby_RepeatReward_Slot[] _slots = null!;

    public void Init(GlobalData_Stage.StageInfo stageInfo, Action onTaken)
    {
        for (int i = 0; i < _slots.Length; i++)
        {
            _slots[i].Init(stageInfo, i, onTaken);
        }
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(HomeTexts.RepeatRewards, 1280, 1400);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);

        RectNode chests = frame.Body.Group("Chests").Top(0, 310);
        chests.Rays(Theme.Number.WithAlpha(0.5f)).Scaled(0.5f);
        chests.Icon("chest_bronze").Centered(200, 200, -270, -30).Turned(8);
        chests.Icon("chest_silver").Centered(200, 200, 270, -30).Turned(-8);
        chests.Icon("chest_gold").Centered(290, 290).Sparkle().Scaled(2);

        ColumnLayout rows = frame.Body.Well().Fill(0, 330, 0, 0).Column().Fill(Theme.Gap);
        _slots = [.. Enumerable.Range(0, RewardCount).Select(_ => rows.Widget<UICom_Lobby_RepeatReward_Slot>().Flex())];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambda fixes the argument at false for each close button, so they close in the same
        // way.
        _btnCloses.OnClick(() => OnBtnClose(false));
    }
}
