/*
 * Lists the missions of the chain, numbered from 1 up to its length, under a banner for the reward
 * of the whole chain, which is row 0 of the same table. Show loads that row, fills the banner and
 * gives each mission a slot; the reward button later works from the row that Show kept. As the
 * opening animation runs, the list is scrolled to the current mission, with a range that depends
 * on how many slots Show filled.
 */
namespace Zelk;

/// <summary>The whole chain of guide missions, under the reward for finishing it.</summary>
[Panel(EPanelType.Mission)]
public sealed class UIPanel_Mission : UIPanel_Slots<UICom_Mission_Slot>
{
    private const float ListHeight = 1756;

    private readonly GlobalData_Mission _globalDataMission = GlobalData.pInstance.pDataMission;
    private Button[] _btnCloses = null!;
    private RigGraphic _animTitle = null!;
    private Label _textCompleteMissionName = null!;
    private Slider _sliderCompleteMissionProgress = null!;
    private Label _textCompleteMissionProgress = null!;
    private Image _imgCompleteRewardIcon = null!;
    private Button _btnCompleteReward = null!;
    private Node _gbjClaim = null!;
    /// <summary>
    /// Set anew by each Show. It is null when the table has no such row; then the list stays empty
    /// and the reward button only makes its sound.
    /// </summary>
    private _131_guideMission.Values? _completeMissionTableInfo;

    protected override bool pIsFullScreen => true;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _completeMissionTableInfo = Manager_Table.GetMissionInfo(MissionCard.WholeChain);
        _animTitle.Player.Play("Start", false, () => _animTitle.Player.Play("Idle", true));
        DeactivateSlots();
        if (_completeMissionTableInfo is { } chain)
        {
            // The mission number goes one past the chain when all is done, so in a chain of 50 the
            // number 51 is held to "50 / 50".
            int reached = Math.Min(_globalDataMission.pMissionNum, chain._condition_value);
            _textCompleteMissionName.Text = MissionCard.NameOf(chain);
            _sliderCompleteMissionProgress.Value = (float)reached / chain._condition_value;
            _textCompleteMissionProgress.Text = $"{reached} / {chain._condition_value}";
            _imgCompleteRewardIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(chain._reward_itemType, ESizeType.Middle);
            // The number must be past the length, because at 50 of 50 the last mission is still
            // the current one.
            _gbjClaim.SetActive(!_globalDataMission.pIsTakenCompleteReward && _globalDataMission.pMissionNum > chain._condition_value);
            // Starts at 1, as 0 is the chain itself. Mission n thus sits in row n - 1, which
            // CenterCurrentMission counts on.
            for (int missionNum = 1; missionNum <= chain._condition_value; missionNum++)
            {
                ActivateSlot().Init(missionNum);
            }
        }
        else
        {
            EditorDebug.LogError("UIPanel_Mission::Show, _completeMissionTableInfo not found");
        }

        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(HomeTexts.Missions);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Body, frame.Closes, true);

        Box banner = frame.Body.Panel().Top(20, 510);
        _animTitle = banner.Group("Light").Fill(14).Clipped().Animation("UiMissionTitle").At(Anchor.Left, 266, 10, 0, 0);
        FaceButton reward = banner.Pressable().At(Anchor.Left, 90, 0, 380, 420).Named("FinalReward");
        (_btnCompleteReward, _imgCompleteRewardIcon) = (reward, reward.Picture().Top(20, 340));
        Box claim = reward.Box(Theme.Raised(Tone.Main)).Bottom(-10, 116);
        claim.Strong(HomeTexts.Claim).OneLine().Fill(20, 6, 20, 20);
        _gbjClaim = claim.Node;

        RectNode task = banner.Group("Task").Fill(560, 60, 60, 70);
        task.Heading(HomeTexts.FinalReward).Tinted(Theme.Number).AlignLeft().OneLine().Top(0, 90);
        _textCompleteMissionName = task.Strong().AlignLeft().Fill(0, 100, 0, 100);
        _sliderCompleteMissionProgress = task.Bar(Tone.Main).Bottom(0, 76);
        _textCompleteMissionProgress = _sliderCompleteMissionProgress.Strong().OneLine();

        // The well is 12 taller than the list because Fill(6) takes 6 off at the top and at the
        // bottom. What remains visible is ListHeight, the figure used for centring.
        ScrollView list = frame.Body.Well().Bottom(0, ListHeight + 12).ScrollColumn(gap: 0, padding: 0).Fill(6);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (list.RectNode, list.Content, Kit.TemplateOf<UICom_Mission_Slot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnCompleteReward.Clicked += OnBtnCompleteReward;
    }

    /// <summary>
    /// Repeated on each update of the animation and once more at its end, so that the current
    /// mission keeps its place while the panel opens.
    /// </summary>
    protected override void OnUpdateShowAnim() => CenterCurrentMission();

    protected override void OnCompleteShowAnim() => CenterCurrentMission();

    private void CenterCurrentMission()
    {
        // Puts the middle of the current row at the middle of the list: for mission 10 that is 9.5
        // * 246 - 878 = 1459. Mission 3 gives 615 - 878 = -263, which the clamp turns into 0, so
        // the list does not start below its top edge.
        float centered = ((_globalDataMission.pMissionNum - 0.5f) * UICom_Mission_Slot.Pitch) - (ListHeight / 2);
        // The furthest scroll that still fills the list: 50 rows give 12300 - 1756 = 10544. Five
        // rows would give -526, and Math.Clamp throws when its upper bound is below its lower one,
        // so the end is kept at 0 or more.
        float end = Math.Max(0, (pSlots.Count * UICom_Mission_Slot.Pitch) - ListHeight);
        _slotContainer.AnchoredPosition = _slotContainer.AnchoredPosition with { Y = Math.Clamp(centered, 0, end) };
    }

    private void OnBtnCompleteReward()
    {
        if (_completeMissionTableInfo is { } chain)
        {
            // Once taken, the reward can only be looked at: the server would refuse a second claim.
            if (_globalDataMission.pMissionNum < chain._condition_value || _globalDataMission.pIsTakenCompleteReward)
            {
                UIPanel_AssetInfo.Open(chain._reward_itemType);
            }
            else
            {
                // The panel is hidden from the callback, so it stays open while the server has not
                // yet confirmed the claim.
                GameClient.pInstance.Mission_TakeReward(MissionCard.WholeChain, IfSuccess.Then(() => Hide()));
            }
        }

        UISound.Button();
    }
}
