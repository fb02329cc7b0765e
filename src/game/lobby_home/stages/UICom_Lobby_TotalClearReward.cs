/*
 * Shows how far the player is towards the next ruby reward for total clears, and lets them claim
 * it. Refresh does the drawing, working from the last claimed step and the total count in
 * GlobalData_Stage. The chapter carousel calls it when it is shown, and a successful claim calls
 * it again to move on to the following step.
 */
namespace Zelk;

/// <summary>The next step of the ladder of rubies for clears of any chapter. It is gone once the ladder is climbed.</summary>
public sealed class UICom_Lobby_TotalClearReward : UICom_Base
{
    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private Slider _sliderProgress = null!;
    private Label _textProgress = null!;
    private Button _btnTake = null!;
    private Label _textRewardRubyCount = null!;
    private Node _gbjActiveEffect = null!;

    public void Refresh()
    {
        int taken = _globalDataStage.pLastTakenTotalClearRewardIndex;
        _800_stageInfo_TotalClearReward.Values? next = Manager_Table.GetTotalClearReward(taken + 1, false);
        Node.SetActive(next is not null);
        if (next is null)
        {
            return;
        }

        // Before the first claim there is no earlier step, and the bar then starts from 0 clears.
        _800_stageInfo_TotalClearReward.Values? prev = Manager_Table.GetTotalClearReward(taken, false);
        (int from, int total) = (prev?._clear_count ?? 0, _globalDataStage.pTotalClearCount);
        // The bar covers only the stretch between two steps. From 10 to 30 with a total of 15 it
        // shows 5 / 20 = 0.25, and a total of 40 gives 1.5, clamped to 1. The cast comes before
        // the division, since dividing integers would lose the fraction. The counts must rise from
        // step to step, or the divisor would be zero or negative.
        _sliderProgress.Value = Math.Clamp((float)(total - from) / (next._clear_count - from), 0, 1);
        _textProgress.Text = $"{total:#,##0} / {next._clear_count:#,##0}";
        _textRewardRubyCount.Text = $"{next._addRubyCount:#,##0}";
        _btnTake.Interactable = total >= next._clear_count;
        _gbjActiveEffect.SetActive(_btnTake.Interactable);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box strip = root.Panel();
        strip.Icon("flag").At(Anchor.Left, 34, 0, 130, 130);
        strip.Strong(HomeTexts.TotalClears).AlignLeft().OneLine().Fill(196, 28, 370, 112);
        _sliderProgress = strip.Bar(Tone.Mp).Fill(190, 110, 370, 40);
        _textProgress = _sliderProgress.Tag().OneLine();

        RectNode reward = strip.Group("Reward").At(Anchor.Right, 34, 0, 300, 144);
        _gbjActiveEffect = reward.Glow(Theme.Good).Fill(-90).Node;
        _gbjActiveEffect.Sparkle().Scaled(3);
        FaceButton take = reward.Button(Tone.Confirm).Named("TakeTotal");
        (_btnTake, _textRewardRubyCount) = (take, take.Group().Fill(0, 0, 0, 14).Amount("ruby", 84).Text);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnTake.Clicked += OnBtnTake;
    }

    private void OnBtnTake()
    {
        UISound.Button();
        // The claim names no step. Refresh finds the new one through the last claimed index, so it
        // moves on only once that index has changed.
        GameClient.pInstance.Stage_RewardTotalClear(IfSuccess.Then(Refresh));
    }
}
