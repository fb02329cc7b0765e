namespace Zelk;

/// <summary>One threshold of repeated clears: the lasting bonus that it brings, and its reward.</summary>
public sealed class UICom_Lobby_RepeatReward_Slot : UICom_Base
{
    /// <summary>The thresholds before this one raise gold and experience.</summary>
    private const int ExtraCardIndex = 2;

    private Label _textRepeatCount = null!;
    private Node _gbjCheckBoxChecked = null!;
    private Label _textAbility = null!;
    private Button _btnTake = null!;
    private Image _imgIcon = null!;
    private Label _textItemCount = null!;
    private Node _gbjChecked = null!;
    private Node _gbjRubyEff = null!;
    private Node _gbjActiveEffect = null!;
    private GlobalData_Stage.StageInfo _stageInfo = null!;
    private int _repeatRewardIndex;
    private Action? _onTaken;

    public void Init(GlobalData_Stage.StageInfo stageInfo, int repeatRewardIndex, Action onTaken)
    {
        (_stageInfo, _repeatRewardIndex, _onTaken) = (stageInfo, repeatRewardIndex, onTaken);
        Refresh();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Card();
        Box checkBox = card.Box(Theme.Well with { Radius = 24 }).At(Anchor.Left, 36, 0, 110, 110);
        _gbjCheckBoxChecked = checkBox.Box(Theme.Well with { Radius = 24, Edge = 5, EdgeColor = Theme.Good }).Node;
        _gbjCheckBoxChecked.Icon("check").Fill(12);
        _textRepeatCount = card.Heading().AlignLeft().OneLine().Fill(180, 26, 280, 160);
        _textAbility = card.Body().AlignLeft().AlignTop().Fill(180, 118, 280, 20);

        RectNode reward = card.Group("Reward").At(Anchor.Right, 40, 0, 200, 200);
        _gbjActiveEffect = reward.Group("Active");
        _gbjActiveEffect.Rays(Theme.Number).Scaled(0.42f);
        _gbjActiveEffect.Box(Theme.Plate(Tone.Main) with { Radius = 46 }).Fill(-12);
        FaceButton take = reward.Pressable().Named("Take");
        (_btnTake, _imgIcon) = (take, take.Well().Picture().Fill(26, 18, 26, 34));
        (_gbjRubyEff, _textItemCount, _gbjChecked) = (_imgIcon.Sparkle().Node, take.Tag().OneLine().Bottom(6, 52, 8), take.Cover("check"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnTake.Clicked += OnBtnTakeItem;
    }

    private void Refresh()
    {
        int need = GlobalData.pInstance.pDataStage.pRepeatRewardNeedCounts[_repeatRewardIndex];
        (bool isReached, bool isTaken) = (_stageInfo._repeatClearCount >= need, _stageInfo._isTakenRepeatRewards[_repeatRewardIndex]);
        _textRepeatCount.Text = UIText.Of(HomeTexts.ClearsNeeded, need);
        _gbjCheckBoxChecked.SetActive(isReached);
        _textAbility.Text = _repeatRewardIndex < ExtraCardIndex
            ? UIText.Of(HomeTexts.RepeatBonus, (int)Math.Round(Tuning.RepeatRewardAbilityRate.Double * 100))
            : UIText.Of(HomeTexts.RepeatExtraCard);
        _textAbility.Color = isReached ? Theme.Good : Theme.Quiet;

        _800_stageInfo.Values row = _800_stageInfo.Require(_stageInfo._stageNum);
        EItemType itemType = row._repeatReward_ItemType[_repeatRewardIndex];
        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(itemType, ESizeType.Small);
        _textItemCount.Text = $"x{row._repeatReward_ItemCount[_repeatRewardIndex]}";
        _gbjRubyEff.SetActive(itemType.IsRuby());
        _btnTake.Interactable = isReached && !isTaken;
        _gbjActiveEffect.SetActive(isReached && !isTaken);
        _gbjChecked.SetActive(isTaken);
    }

    private void OnBtnTakeItem()
    {
        UISound.Button();
        GameClient.pInstance.Stage_RewardRepeat(_stageInfo._stageNum, _repeatRewardIndex, IfSuccess.Then(Refresh + _onTaken));
    }
}
