/*
 * Hosts the three pass tracks behind tabs and shows one at a time. Show opens on the chapter track
 * and refreshes the lock of the villain-gem tab. Later tab changes arrive at OnChangedToggleGroup,
 * and both ways end in SelectView. EViewType, Tips, _tracks and the tab labels are matched by
 * position alone, so a new or moved tab has to change in all four.
 */
namespace Zelk;

/// <summary>The three passes, one to a tab.</summary>
[Panel(EPanelType.Pass)]
public sealed class UIPanel_Pass : UIPanel_Base
{
    /// <summary>By <see cref="EViewType"/>.</summary>
    private static readonly int[] Tips = [PassTexts.StageTip, PassTexts.StaminaTip, PassTexts.VillainGemTip];

    private Button[] _btnCloses = null!;
    private UICom_ToggleGroup _toggleGroup = null!;
    private Button _btnShowTip = null!;
    private UICom_Pass_Stage _comStage = null!;
    private UICom_Pass_Stamina _comStamina = null!;
    private UICom_Pass_VillainGem _comVillainGem = null!;
    private UICom_Pass_Track[] _tracks = null!;
    private Button _btnLockIcon_VillainGem = null!;
    private UICom_ToastPopup _popupTip = null!;

    /// <summary>The passes, in the order of their tabs.</summary>
    public enum EViewType
    {
        Stage,
        Stamina,
        VillainGem,
    }

    protected override bool pIsFullScreen => true;

    public override bool Show()
    {
        // When the base refuses to show the panel, nothing below may run and the caller gets the
        // same answer.
        if (!base.Show())
        {
            return false;
        }

        _toggleGroup.SelectToggle((int)EViewType.Stage);
        _toggleGroup.RefreshLock((int)EViewType.VillainGem, _btnLockIcon_VillainGem, ContentLocks.VillainGemPass);
        // Called directly, so the track is drawn afresh on each opening whether or not the toggle
        // group reports a change.
        SelectView(EViewType.Stage);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(PassTexts.Title, "backdrops/lobby_shop");
        _btnCloses = frame.Closes;
        _btnShowTip = frame.Container.IconButton("question").At(Anchor.TopRight, Theme.Margin, 23, 130, 116).Named("Tip");

        RectNode tracks = frame.Body.Group("Tracks").Fill(0, 170, 0, 0);
        (_comStage, _comStamina, _comVillainGem) = (tracks.Widget<UICom_Pass_Stage>(), tracks.Widget<UICom_Pass_Stamina>(), tracks.Widget<UICom_Pass_VillainGem>());
        _tracks = [_comStage, _comStamina, _comVillainGem];
        _toggleGroup = frame.Body.Tabs(PassTexts.StageTab, PassTexts.StaminaTab, PassTexts.VillainGemTab).Top(10, 130);
        _btnLockIcon_VillainGem = _toggleGroup.LockButton((int)EViewType.VillainGem);
        _popupTip = UICom_ToastPopup.Build(root).At(Anchor.TopRight, Theme.Margin, 350, 900, 0).PivotAt(Anchor.Top);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnShowTip.Clicked += OnBtnShowTip;
        _toggleGroup.pOnChanged = OnChangedToggleGroup;
        _btnLockIcon_VillainGem.Clicked += () => LockedTabs.OnBtnLockIcon(ContentLocks.VillainGemPass);
    }

    /// <summary>
    /// Hides all the tracks before showing one, so it need not know which was open. An index
    /// outside the array shows none.
    /// </summary>
    private void SelectView(EViewType viewType)
    {
        Array.ForEach(_tracks, track => track.Hide());
        _tracks.ElementAtOrDefault((int)viewType)?.Show();
        // The tip's text belongs to the tab being left, so it must not stay open over another.
        _popupTip.Hide();
    }

    private void OnChangedToggleGroup(int index, int indexPrev)
    {
        UISound.Button();
        SelectView((EViewType)index);
    }

    private void OnBtnShowTip()
    {
        UISound.Button();
        // Looked up at the moment of the tap, so the text follows the tab then selected.
        _popupTip.pText.Text = UIText.Of(Tips[_toggleGroup.pIndex]);
        _popupTip.Show();
    }
}
