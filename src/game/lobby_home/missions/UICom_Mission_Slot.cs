/*
 * Draws one mission of the chain in one of three looks, all built in advance by BuildLook. Init
 * stores the mission's row, compares its number with the player's current one and switches on the
 * look that fits. It has to run each time the slot is given a mission, as UIPanel_Mission does
 * right after activating one, because the buttons work from the stored row. While there is no row,
 * they open nothing.
 */
using System.Globalization;

namespace Zelk;

/// <summary>One mission on the path of the chain: done, in progress or still hidden.</summary>
public sealed class UICom_Mission_Slot : UICom_Base
{
    /// <summary>From one row to the next; the rows touch, so that their path is unbroken.</summary>
    public const float Pitch = 246;

    private readonly GlobalData_Mission _globalDataMission = GlobalData.pInstance.pDataMission;
    private Look _inProgressInfo = null!;
    private Look _completeInfo = null!;
    private Look _lockInfo = null!;
    private Button _btnShortcut = null!;
    private _131_guideMission.Values? _tableInfo;

    public void Init(int missionNum)
    {
        _tableInfo = Manager_Table.GetMissionInfo(missionNum);
        if (_tableInfo is not { } row)
        {
            EditorDebug.LogError(string.Format(CultureInfo.InvariantCulture, "UICom_Mission_Slot::Init, _131_guideMission not found missionNum = {0}", missionNum));
            return;
        }

        // With mission 7 current, 6 is done, 7 is in progress and 8 is locked.
        bool isDone = row._guide_num < _globalDataMission.pMissionNum;
        Look shown = isDone ? _completeInfo : row._guide_num == _globalDataMission.pMissionNum ? _inProgressInfo : _lockInfo;
        foreach (Look look in (ReadOnlySpan<Look>)[_inProgressInfo, _completeInfo, _lockInfo])
        {
            // Look is a record, so this compares the members; each look has nodes of its own, so
            // just one of the three matches.
            look._gbj.SetActive(look == shown);
        }

        shown._textMissionNum.Text = $"{row._guide_num}";
        // The locked look is handed the current mission's progress as well, which does not show
        // because BuildLayout hides its task group.
        shown._card.ShowTask(row, isDone ? row._condition_value : _globalDataMission.pProgress);
        shown._card.ShowReward(row, "#,##0", sparkles: !isDone && row._reward_itemType.IsRuby(), isGrayScale: isDone);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // The height must stay equal to Pitch, since UIPanel_Mission works out its scroll position
        // from that number.
        root.Sized(1340, Pitch);

        _completeInfo = BuildLook(root, Tone.Confirm, Theme.Card, out Box done, out _);
        done.Icon("check").At(Anchor.Right, 90, 0, 120, 120);
        done.Shade(Theme.Corner).Tinted(Theme.Shade.WithAlpha(0.35f));

        _inProgressInfo = BuildLook(root, Tone.Main, Theme.Card with { Edge = 8, EdgeColor = Theme.Number }, out Box current, out _);
        _btnShortcut = current.Button(Tone.Main, HomeTexts.Go).At(Anchor.Right, 30, 0, 240, 140).Named("Go");

        _lockInfo = BuildLook(root, Tone.Muted, Theme.Panel with { Radius = Theme.Corner, Edge = 0, Shadow = 6 }, out Box locked, out RectNode task);
        // Hides the wording and the bar but keeps them in the card, so ShowTask can fill any look
        // without asking which one it is.
        task.Hidden();
        locked.Caption(HomeTexts.MissionLocked).AlignLeft().Fill(226, 20, 290, 20);
        locked.Icon("lock").At(Anchor.Right, 100, 0, 100, 100);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnShortcut.Clicked += OnBtnShortcut;
        // Only these two looks answer a tap on the reward; the button of the completed look gets
        // no handler.
        _inProgressInfo._btnRewardInfo.Clicked += OnBtnRewardInfo;
        _lockInfo._btnRewardInfo.Clicked += OnBtnRewardInfo;
    }

    private static Look BuildLook(RectNode root, Tone tone, BoxStyle style, out Box card, out RectNode task)
    {
        RectNode look = root.Group($"{tone}");
        // The strip of the path is centred at 76 + 16 / 2 = 84, the same as the number's disc at
        // 26 + 116 / 2 = 84. It is made before the disc so that it runs behind it, and it reaches
        // 1 past the row's edges so that neighbouring strips join.
        look.Box(BoxStyle.Plain).Tinted(Theme.Plate(tone).Bottom).Left(76, 16, -1);
        Label number = look.Box(Theme.Plate(tone) with { Radius = BoxStyle.Round }).At(Anchor.Left, 26, 0, 116, 116).Strong().OneLine();
        card = look.Box(style).Fill(164, 12, Theme.Gap, 12);
        FaceButton reward = card.Pressable().At(Anchor.Left, 28, 0, 166, 166).Named("Reward");
        task = card.Group("Task").Fill(220, 18, 296, 30);
        return new Look(look, number, new MissionCard(reward, task), reward);
    }

    private void OnBtnShortcut()
    {
        UISound.Button();
        // The list fills the screen, so it is closed before the shortcut opens a view or a pointer
        // that it could cover.
        Manager_UI.pInstance.HidePanel(EPanelType.Mission);
        if (_tableInfo is not null)
        {
            MissionShortcut.Follow(_tableInfo._condition_type);
        }
    }

    private void OnBtnRewardInfo()
    {
        if (_tableInfo is not null)
        {
            UIPanel_AssetInfo.Open(_tableInfo._reward_itemType);
            UISound.Window();
        }
    }

    private sealed record Look(Node _gbj, Label _textMissionNum, MissionCard _card, Button _btnRewardInfo);
}
