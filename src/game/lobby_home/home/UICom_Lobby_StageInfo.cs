/*
 * Shows the selected chapter as a card with its picture, clear count and a progress bar carrying
 * reward markers. Refresh() joins the player's progress from GlobalData_Stage with the chapter's
 * table row, and leaves the card as it was if either is missing. Changing chapters is a FadeOut(),
 * a Refresh() and a FadeIn(), all of which work on the content group and its alpha through Place()
 * and Slide(). Pressing the card opens the chapter selector in place of the lobby.
 */
namespace Zelk;

/// <summary>The card of the selected chapter: its planet, and how far the player has come towards its rewards.</summary>
public sealed partial class UICom_Lobby_StageInfo : UICom_Base
{
    private const float SlideDistance = 200;

    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private RectNode _rtContent = null!;
    private Button _btn = null!;
    private Button _btnDropInfo = null!;
    private SpawnedPicture _picture = null!;
    private Label _textStageNum = null!;
    private Node _gbjClearCountText = null!;
    private Label _textClearCount = null!;
    private Slider _sliderExp = null!;
    private ProgressReward[] _progressRewards = null!;
    private RectNode _rtProgressRewardSlotMin = null!;
    private RectNode _rtProgressRewardSlotMax = null!;

    /// <summary>
    /// Puts the card back in the middle at full opacity, in case a fade was cut short when the
    /// lobby closed.
    /// </summary>
    public void OnShowed() => Place(0, 1);

    public void Refresh()
    {
        // With no chapter selected the row is not looked up at all, so this way out logs no error.
        if (_globalDataStage.pSelectedStageInfo is not { } stage || FindRow() is not { } row)
        {
            return;
        }

        _picture.Show(row._icon);
        _textStageNum.Text = $"Chapter {stage._stageNum}";
        _gbjClearCountText.SetActive(stage._repeatClearCount >= 1);
        _textClearCount.Text = $"Clear x{stage._repeatClearCount}";
        _sliderExp.Value = ShareOf(stage._clearWave);

        // Each marker stands along the bar between its two ends, as far as its wave is into the chapter.
        Vector2 min = _rtProgressRewardSlotMin.AnchoredPosition;
        Vector2 max = _rtProgressRewardSlotMax.AnchoredPosition;
        // Stops at the shorter of the two, so neither the markers nor the row's waves are read
        // past their end.
        for (int i = 0; i < Math.Min(_progressRewards.Length, row._progressReward_Wave.Length); i++)
        {
            // With slots at -400 and 400, a reward at wave 5 of 20 has a share of 0.25 and stands
            // at -400 + 0.25 * 800 = -200.
            _progressRewards[i].pRT.AnchoredPosition = new Vector2(min.X + (ShareOf(row._progressReward_Wave[i]) * (max.X - min.X)), min.Y);
            _progressRewards[i].Show(stage, row, i);
        }

        // The cast keeps the division from being cut to a whole number, and the clamp keeps the
        // fill and the markers within the bar. Wave 30 of 20 gives 1.
        float ShareOf(int wave) => Math.Clamp((float)wave / row._maxWave, 0, 1);
    }

    public void FadeOut(float duration)
    {
        // Starts from the resting place and leaves to the left.
        Place(0, 1);
        Slide(-SlideDistance, 0, duration);
    }

    public void FadeIn(float duration)
    {
        // Starts transparent on the right, so the new chapter seems to follow the old one that
        // left to the left.
        Place(SlideDistance, 0);
        Slide(0, 1, duration);
    }

    /// <summary>The world position of a reward's marker.</summary>
    public Vector2 GetProgressPos(int index) => _progressRewards.ElementAtOrDefault(index)?.pIconPos ?? Vector2.Zero;

    public void OnBtn()
    {
        UISound.Button();
        Manager_UI ui = Manager_UI.pInstance;
        ui.ShowPanel<UIPanel_Lobby_StageSelector>(EPanelType.Lobby_StageSelector).Init();
        ui.HidePanel(EPanelType.Lobby);
        ui.HidePanel(EPanelType.TopMenu);
        ui.HidePanel(EPanelType.MainMenu);
    }

    public void OnBtnDropInfo()
    {
        UISound.Window();
        if (FindRow() is { } row)
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_Lobby_StageDropInfo>(EPanelType.Lobby_StageDropInfo).Init(row);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
        _btnDropInfo.Clicked += OnBtnDropInfo;
    }

    /// <summary>
    /// Finds the table row of the selected chapter, looking up number 0 when none is selected. A
    /// missing row is logged and returned as null, which callers must check.
    /// </summary>
    private _800_stageInfo.Values? FindRow()
    {
        int stageNum = _globalDataStage.pSelectedStageInfo?._stageNum ?? 0;
        _800_stageInfo.Values? row = _800_stageInfo.GetItem(stageNum);
        if (row is null)
        {
            EditorDebug.LogError($"_112_stageInfo not found, stageNum = {stageNum}");
        }

        return row;
    }

    private void Place(float x, float alpha)
    {
        // Position and alpha are tweened on different targets, so both must be stopped, or a
        // running tween would overwrite the values set next.
        Tween.Kill(_rtContent);
        Tween.Kill(pCG);
        (_rtContent.AnchoredPosition, pCG.Alpha) = (new Vector2(x, 0), alpha);
    }

    /// <summary>
    /// Does not stop earlier tweens itself; call Place() first, as both fades do.
    /// </summary>
    private void Slide(float x, float alpha, float duration)
    {
        _rtContent.TweenAnchoredX(x, duration).Ease(Ease.OutCubic);
        pCG.TweenAlpha(alpha, duration);
    }
}
