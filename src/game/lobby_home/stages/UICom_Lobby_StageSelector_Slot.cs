/*
 * Shows one chapter with its picture, clear count, wave rewards and two side buttons, for drops
 * and for repeat rewards. Init joins the player's progress with the chapter's table row and
 * redraws the card from both. UIPanel_Lobby_StageSelector calls it for each item that its list
 * asks for, and reads pStageInfo back from the card nearest the middle to learn which chapter is
 * picked.
 */
namespace Zelk;

/// <summary>One chapter's card in the carousel.</summary>
public sealed class UICom_Lobby_StageSelector_Slot : UICom_Base
{
    private const string ClosedPicture = "StageIcon_Disabled";

    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private Button _btnDropInfo = null!;
    private SpawnedPicture _picture = null!;
    private Label _textStageNum = null!;
    private Node _gbjClearCount = null!;
    private Label _textClearCount = null!;
    private ProgressReward[] _progressRewards = null!;
    private Node _gbjBtnRepeatReward = null!;
    private Button _btnRepeatReward = null!;
    private Node _gbjRepeatReward_NewIcon = null!;
    private _800_stageInfo.Values? _tableInfo;

    /// <summary>
    /// Null when the player has no record for the chapter. The carousel then hides its Select
    /// button, and the repeat reward button opens nothing.
    /// </summary>
    public GlobalData_Stage.StageInfo? pStageInfo { get; private set; }

    public void Init(int stageNum)
    {
        (pStageInfo, _tableInfo) = (_globalDataStage.pDicStageInfo.GetValueOrDefault(stageNum), _800_stageInfo.GetItem(stageNum));
        // Both sources are needed to draw the card. If both are missing, the log names only the
        // progress record.
        if (pStageInfo is null || _tableInfo is null)
        {
            string missing = pStageInfo is null ? "StageInfo" : "_112_stageInfo";
            EditorDebug.LogError($"UICom_Stage_Selector_Slot::Init, {missing} not found, stageNum = {stageNum}");
            return;
        }

        bool isOpen = _globalDataStage.IsAbleToChallengeStage(stageNum);
        _picture.Show(isOpen ? _tableInfo._icon : ClosedPicture);
        _textStageNum.Text = $"Chapter {stageNum}";
        // The badge appears once the best wave equals the chapter's last one: with 50 waves, 49
        // hides it and 50 shows it. A chapter that is not open hides it in any case.
        _gbjClearCount.SetActive(isOpen && pStageInfo._clearWave >= _tableInfo._maxWave);
        _textClearCount.Text = $"Clear x{pStageInfo._repeatClearCount}";
        // Stops at the shorter of the two arrays, so neither the markers nor the row's waves are
        // read past their end.
        for (int i = 0; i < Math.Min(_progressRewards.Length, _tableInfo._progressReward_Wave.Length); i++)
        {
            _progressRewards[i].Show(pStageInfo, _tableInfo, i, isOpen);
        }

        // A chapter that cannot be played yet has no repeat rewards to look at.
        _gbjBtnRepeatReward.SetActive(isOpen);
        RefreshNewIcon();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Left(0, Manager_UI.ReferenceSize.X);
        _picture = new SpawnedPicture(EAddressableType_Gbj.StageIcons, root.Group("Icon").At(Anchor.Top, 0, 810, 0, 0).Scaled(1.2f));
        _textStageNum = root.Title().OneLine().Top(30, 120);
        _gbjClearCount = root.Group("ClearCount").Top(146, 60);
        _textClearCount = _gbjClearCount.Strong().Tinted(Theme.Number).OneLine();

        Box shelf = root.Panel().At(Anchor.Bottom, 0, 30, 1280, 340);
        RowLayout markers = shelf.Well().Fill(270, 30, 270, 30).Row(Theme.Gap);
        // The spread runs the query at once, so the groups join the row in order and marker i
        // stands for reward i of the table row.
        _progressRewards = [.. Enumerable.Range(0, ProgressReward.PerChapter).Select(_ => new ProgressReward(markers.Group().Sized(210, 234), 170))];
        _btnDropInfo = Door("search", HomeTexts.Drops, Anchor.Left).Named("DropInfo");
        FaceButton repeat = Door("chest_gold", HomeTexts.RepeatRewards, Anchor.Right).Named("RepeatReward");
        (_gbjBtnRepeatReward, _btnRepeatReward, _gbjRepeatReward_NewIcon) = (repeat.Node, repeat, repeat.RedDot().At(Anchor.TopRight, 20, 0, 48, 48));

        // Builds a button at one end of the shelf. It starts 24 units from the edge and is 236
        // wide, so it ends at 260, just short of the well with the markers, which begins at 270.
        // Widening one means moving the other.
        FaceButton Door(string icon, int key, Anchor side)
        {
            FaceButton button = shelf.Pressable().At(side, 24, 0, 236, 280);
            button.Box(Theme.Raised(Tone.Violet)).At(Anchor.Top, 0, 10, 170, 170).Icon(icon).Fill(26, 18, 26, 34);
            button.Tag(key).Bottom(0, 96);
            return button;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnDropInfo.Clicked += OnBtnDropInfo;
        _btnRepeatReward.Clicked += OnBtnShowRepeatRewardPopup;
    }

    /// <summary>
    /// True if at least one threshold is reached and not yet claimed. With needs of 5, 10 and 20,
    /// 12 clears and only the first claimed, position 1 makes it true. The number of reward items
    /// sets the range, so the taken flags and the need counts must be at least as long.
    /// </summary>
    private bool IsTakeAbleRepeatReward(GlobalData_Stage.StageInfo stageInfo, _800_stageInfo.Values tableInfo) =>
        Enumerable.Range(0, tableInfo._repeatReward_ItemType.Length)
            .Any(i => !stageInfo._isTakenRepeatRewards[i] && stageInfo._repeatClearCount >= _globalDataStage.pRepeatRewardNeedCounts[i]);

    private void RefreshNewIcon() =>
        _gbjRepeatReward_NewIcon.SetActive(pStageInfo is not null && _tableInfo is not null && IsTakeAbleRepeatReward(pStageInfo, _tableInfo));

    private void OnBtnShowRepeatRewardPopup()
    {
        UISound.Window();
        if (pStageInfo is not null)
        {
            // RefreshNewIcon travels through the panel to each of its slots, so a successful claim
            // there updates the red dot on this card without a new Init.
            Manager_UI.pInstance.ShowPanel<UIPanel_Lobby_RepeatReward>(EPanelType.Lobby_RepeatReward).Init(pStageInfo, RefreshNewIcon);
        }
    }

    private void OnBtnDropInfo()
    {
        UISound.Window();
        if (_tableInfo is not null)
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_Lobby_StageDropInfo>(EPanelType.Lobby_StageDropInfo).Init(_tableInfo);
        }
    }
}
