/*
 * Shows the current guide mission in one of two looks, in progress or ready to claim, and sends
 * the taps on it to the right place. Refresh gets the number from GetCurrentMissionNum, finds its
 * row and fills the card of the look that applies; it runs from OnShow and again on each
 * OnChangedMissionInfo. The button handlers ask for the number anew, so they act on the mission as
 * it stands at the tap. The owner must pair OnShow with OnHide, which add and remove the event
 * handler.
 */
using System.Globalization;

namespace Zelk;

/// <summary>The bar on the home that shows the current guide mission, and then hands out its reward.</summary>
public sealed class UICom_Lobby_Mission : UICom_Base
{
    private const string RefreshMissing = "UICom_Lobby_Mission::Refresh, _131_guideMission not found missionNum = {0}";
    private const string RewardInfoMissing = "UICom_Lobby_Mission::OnBtnRewardInfo, _131_guideMission not found missionNum = {0}";

    private readonly GlobalData_Mission _globalDataMission = GlobalData.pInstance.pDataMission;
    private InProgress _inProgressInfo = null!;
    private Complete _completeInfo = null!;

    public void OnShow()
    {
        Tracker<OnChangedMissionInfo>.Subscribe(OnEvent);
        Refresh();
    }

    public void OnHide() => Tracker<OnChangedMissionInfo>.Unsubscribe(OnEvent);

    /// <summary>The mission in progress, or 0 while the reward for the whole chain waits.</summary>
    public int GetCurrentMissionNum()
    {
        // After the chain's reward is taken, row 0 has no more part to play and the number is
        // returned as it is, even if no mission has it. Refresh uses that to see that the chain is
        // over.
        if (_globalDataMission.pIsTakenCompleteReward)
        {
            return _globalDataMission.pMissionNum;
        }

        if (FindRow(MissionCard.WholeChain) is not { } chain)
        {
            LogMissing(RefreshMissing, MissionCard.WholeChain);
            return _globalDataMission.pMissionNum;
        }

        // In a chain of 50, number 50 is still a mission to do, while 51 means that all are done
        // and gives 0.
        return chain._condition_value < _globalDataMission.pMissionNum ? MissionCard.WholeChain : _globalDataMission.pMissionNum;
    }

    public void Refresh()
    {
        int missionNum = GetCurrentMissionNum();
        // Searches the list itself, because a number past the last row is expected here and a
        // lookup through the table would log it as an error. If the table has rows beyond the
        // chain's length, the bar goes on with them after the reward is taken.
        bool isChainOver = _globalDataMission.pIsTakenCompleteReward && !_131_guideMission._list.Any(row => row._guide_num == missionNum);
        Node.SetActive(!isChainOver);
        if (isChainOver)
        {
            return;
        }

        if (FindRow(missionNum) is not { } row)
        {
            LogMissing(RefreshMissing, missionNum);
            return;
        }

        // Number 0 always counts as complete, since it comes up only when each mission of the
        // chain is done. Progress equal to the target is complete too: 19 of 20 shows the
        // shortcut, 20 of 20 the claim.
        bool isInProgress = missionNum > 0 && _globalDataMission.pProgress < row._condition_value;
        _inProgressInfo._gbj.SetActive(isInProgress);
        _completeInfo._gbj.SetActive(!isInProgress);
        MissionCard card = isInProgress ? _inProgressInfo._card : _completeInfo._card;
        // A complete mission is given its target as progress, so that 23 of 20 reads "20 / 20".
        // For the whole chain this also keeps out pProgress, which does not belong to row 0.
        card.ShowTask(row, isInProgress ? _globalDataMission.pProgress : row._condition_value);
        card.ShowReward(row, "x#,##0", sparkles: row._reward_itemType == EItemType.Ruby);
        if (isInProgress)
        {
            SetMissionPopupBtnInteractable(!_globalDataMission.pIsTakenCompleteReward);
        }
    }

    /// <summary>
    /// Refresh sets this again whenever it shows a mission in progress, so a value set from
    /// elsewhere lasts only until then.
    /// </summary>
    public void SetMissionPopupBtnInteractable(bool isInteractable) => _inProgressInfo._btnMissionPopup.Interactable = isInteractable;

    protected internal override void BuildLayout(RectNode root)
    {
        // Both looks use this style and the same measures for the reward and the wording, so these
        // stay in place when one look gives way to the other.
        BoxStyle panel = Theme.Panel with { Radius = Theme.Corner };
        Box bar = root.Box(panel).Named("InProgress");
        FaceButton reward = bar.Pressable().At(Anchor.Left, 22, 0, 130, 130).Named("MissionReward");
        _inProgressInfo = new InProgress(
            bar.Node,
            new MissionCard(reward, bar.Group().Fill(172, 12, 370, 22)),
            bar.Button(Tone.Other, HomeTexts.Go, Theme.Strong).At(Anchor.Right, 144, 0, 206, 120).Named("Go"),
            bar.IconButton("list").At(Anchor.Right, 22, 0, 110, 120).Named("Missions"),
            reward);

        FaceButton claim = root.Pressable().Named("Claim").Hidden();
        claim.Glow(Theme.Good).Fill(-120, -70, -120, -70);
        claim.Box(panel with { EdgeColor = Theme.Good, Edge = 7 });
        // The reward is a plain group here, not a button as in the other look, because the whole
        // bar is the button that claims.
        _completeInfo = new Complete(claim.Node, new MissionCard(claim.Group().At(Anchor.Left, 22, 0, 130, 130), claim.Group().Fill(172, 12, 370, 22)), claim);
        Box plate = claim.Box(Theme.Raised(Tone.Confirm)).At(Anchor.Right, 22, 0, 328, 120).Named("ClaimPlate");
        plate.Strong(HomeTexts.Claim).OneLine().Fill(20, 6, 20, 20);
        // In the plate's corner: over the label its twinkles would blot a letter, and under it a twinkle's first speck looks like a stray dot.
        plate.Sparkle().At(Anchor.TopRight, 48, 36, 0, 0).Scaled(1.2f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _inProgressInfo._btnShortcut.Clicked += OnBtnShortcut;
        _inProgressInfo._btnMissionPopup.Clicked += OnBtnMissionPopup;
        _inProgressInfo._btnRewardInfo.Clicked += OnBtnRewardInfo;
        _completeInfo._btnTakeReward.Clicked += OnBtnTakeReward;
    }

    private static _131_guideMission.Values? FindRow(int missionNum) => Manager_Table.GetMissionInfo(missionNum);

    // The table logs the missing key as well; this line says which screen asked.
    private static void LogMissing(string format, int missionNum) => EditorDebug.LogError(string.Format(CultureInfo.InvariantCulture, format, missionNum));

    private static void OnBtnMissionPopup()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Mission);
    }

    private void OnEvent(OnChangedMissionInfo msg) => Refresh();

    /// <summary>
    /// Claims a single mission directly, but for the whole chain only opens the mission panel,
    /// where that reward has its own button. The request passes no callback, as the bar redraws
    /// itself on OnChangedMissionInfo.
    /// </summary>
    private void OnBtnTakeReward()
    {
        int missionNum = GetCurrentMissionNum();
        if (missionNum == MissionCard.WholeChain)
        {
            OnBtnMissionPopup();
            return;
        }

        UISound.Button();
        GameClient.pInstance.Mission_TakeReward(missionNum, null);
    }

    private void OnBtnRewardInfo()
    {
        int missionNum = GetCurrentMissionNum();
        if (FindRow(missionNum) is not { } row)
        {
            UISound.Button();
            LogMissing(RewardInfoMissing, missionNum);
            return;
        }

        UIPanel_AssetInfo.Open(row._reward_itemType);
        UISound.Window();
    }

    private void OnBtnShortcut()
    {
        UISound.Button();
        if (FindRow(GetCurrentMissionNum()) is { } row)
        {
            MissionShortcut.Follow(row._condition_type);
        }
    }

    private sealed record InProgress(Node _gbj, MissionCard _card, Button _btnShortcut, Button _btnMissionPopup, Button _btnRewardInfo);

    private sealed record Complete(Node _gbj, MissionCard _card, Button _btnTakeReward);
}
