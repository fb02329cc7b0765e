/*
 * Draws one threshold of repeated clears for a chapter and lets the player claim its reward. Init
 * receives the chapter's progress, the position of the threshold and a callback, and Refresh turns
 * them into check box, bonus line and reward button. A tap sends the claim through GameClient, and
 * on success Refresh runs again, followed by the callback. The slot stores no claim state of its
 * own: it reads the StageInfo afresh at each Refresh.
 */
namespace Zelk;

/// <summary>One threshold of repeated clears: the lasting bonus that it brings, and its reward.</summary>
public sealed class UICom_Lobby_RepeatReward_Slot : UICom_Base
{
    /// <summary>The thresholds before this one raise gold and experience.</summary>
    private const int ExtraCardIndex = 2;

    private static readonly BoxStyle CheckBoxBack = Theme.Well with { Radius = 24 };

    /// <summary>The back and the frame of the check box: 0 and 1 for a threshold reached, 2 and 3 for one not reached.</summary>
    private readonly BoxStyle[] _sprCheckBoxBacks =
    [
        CheckBoxBack, CheckBoxBack with { Edge = 5, EdgeColor = Theme.Good },
        CheckBoxBack, CheckBoxBack with { Edge = 5, EdgeColor = Theme.Quiet.WithAlpha(0.4f) },
    ];

    /// <summary>The bonus line's colour: 0 when the threshold is reached, 1 when not.</summary>
    private readonly Color[] _textAbilityColors = [Theme.Good, Theme.Quiet];

    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private Label _textRepeatCount = null!;
    private Box[] _imgCheckBoxBacks = null!;
    private Node _gbjCheckBoxChecked = null!;
    private Label _textAbility = null!;
    private RewardItem _rewardItem = null!;
    private GlobalData_Stage.StageInfo _stageInfo = null!;
    private int _repeatRewardIndex;
    /// <summary>
    /// Null until Init has found the chapter's row. Refresh draws nothing while it is null.
    /// </summary>
    private _800_stageInfo.Values? _tableInfo;
    private Action? _onTaken;

    /// <summary>
    /// Has to run before the take button can be used, because OnBtnTakeItem reads the chapter
    /// without a null check. The StageInfo is kept by reference, so a later Refresh sees changes
    /// made to that same object.
    /// </summary>
    public void Init(GlobalData_Stage.StageInfo stageInfo, int repeatRewardIndex, Action onTaken)
    {
        (_stageInfo, _repeatRewardIndex, _onTaken) = (stageInfo, repeatRewardIndex, onTaken);
        _tableInfo = _800_stageInfo.GetItem(stageInfo._stageNum);
        if (_tableInfo is null)
        {
            EditorDebug.LogError($"_112_stageInfo not found, stageNum = {stageInfo._stageNum}");
            return;
        }

        Refresh();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Card();
        Box checkBox = card.Box(CheckBoxBack).At(Anchor.Left, 36, 0, 110, 110);
        // Position 0 is the back and position 1 the frame inside it. Refresh relies on this order
        // when it picks a style for each.
        _imgCheckBoxBacks = [checkBox, checkBox.Box(CheckBoxBack)];
        _gbjCheckBoxChecked = checkBox.Icon("check").Fill(12).Node;
        _textRepeatCount = card.Heading().AlignLeft().OneLine().Fill(180, 26, 280, 160);
        _textAbility = card.Body().AlignLeft().AlignTop().Fill(180, 118, 280, 20);

        RectNode reward = card.Group("Reward").At(Anchor.Right, 40, 0, 200, 200);
        Node activeEffect = reward.Group("Active");
        activeEffect.Rays(Theme.Number).Scaled(0.42f);
        activeEffect.Box(Theme.Plate(Tone.Main) with { Radius = 46 }).Fill(-12);
        FaceButton take = reward.Pressable().Named("Take");
        Image icon = take.Well().Picture().Fill(26, 18, 26, 34);
        // The last three arguments are all of type Node, so the compiler would not notice if two
        // were swapped. Their order has to be check mark, ruby sparkle, active effect, as the
        // record declares them.
        _rewardItem = new(take, icon, take.Tag().OneLine().Bottom(6, 52, 8), take.Cover("check"), icon.Sparkle().Node, activeEffect);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardItem._btnTake.Clicked += OnBtnTakeItem;
    }

    private void Refresh()
    {
        if (_tableInfo is null)
        {
            return;
        }

        // A threshold is reached when the clears equal it. With a need of 10, 10 clears pick
        // styles 0 and 1 and colour 0, while 9 clears pick styles 2 and 3 and colour 1.
        int need = _globalDataStage.pRepeatRewardNeedCounts[_repeatRewardIndex];
        (bool isReached, bool isTaken) = (_stageInfo._repeatClearCount >= need, _stageInfo._isTakenRepeatRewards[_repeatRewardIndex]);
        _textRepeatCount.Text = UIText.Of(HomeTexts.ClearsNeeded, need);
        _imgCheckBoxBacks[0].Style = _sprCheckBoxBacks[isReached ? 0 : 2];
        _imgCheckBoxBacks[1].Style = _sprCheckBoxBacks[isReached ? 1 : 3];
        _gbjCheckBoxChecked.SetActive(isReached);
        // Positions 0 and 1 show the bonus rate as a whole percentage, and later ones show the
        // extra card line. The product is rounded before the cast because a cast alone cuts off
        // the fraction: 0.29 * 100 is slightly below 29 as a double and would show as 28.
        _textAbility.Text = _repeatRewardIndex < ExtraCardIndex
            ? UIText.Of(HomeTexts.RepeatBonus, (int)Math.Round(Tuning.RepeatRewardAbilityRate.Double * 100))
            : UIText.Of(HomeTexts.RepeatExtraCard);
        _textAbility.Color = _textAbilityColors[isReached ? 0 : 1];

        EItemType itemType = _tableInfo._repeatReward_ItemType[_repeatRewardIndex];
        _rewardItem._imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(itemType, ESizeType.Small);
        _rewardItem._textItemCount.Text = $"x{_tableInfo._repeatReward_ItemCount[_repeatRewardIndex]}";
        _rewardItem._gbjRubyEff.SetActive(itemType.IsRuby());
        // The button and its glow are on only between reaching the threshold and claiming the
        // reward. After the claim both go off and the check mark takes their place.
        _rewardItem._btnTake.Interactable = isReached && !isTaken;
        _rewardItem._gbjActiveEffect.SetActive(isReached && !isTaken);
        _rewardItem._gbjChecked.SetActive(isTaken);
    }

    private void OnBtnTakeItem()
    {
        UISound.Button();
        // The delegates are joined so that this slot redraws first and the opener's callback runs
        // after it. Refresh reads the taken flag from _stageInfo, so the redraw shows the claim
        // only if that flag is set by then.
        GameClient.pInstance.Stage_RewardRepeat(_stageInfo._stageNum, _repeatRewardIndex, IfSuccess.Then(Refresh + _onTaken));
    }

    /// <summary>The reward of the threshold, with its take button.</summary>
    private sealed record RewardItem(Button _btnTake, Image _imgIcon, Label _textItemCount, Node _gbjChecked, Node _gbjRubyEff, Node _gbjActiveEffect);
}
