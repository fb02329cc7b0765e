/*
 * Shows one of four ranking boards at a time and keeps the lit tab in step with it. Show opens on
 * the chapter board without a request. A tab change goes through OnChangedToggleGroup, which asks
 * the server for that ranking and turns to the board only when the reply reports success.
 * SelectView does the actual switch, and Tick_Late is passed on to all four boards, hidden or not.
 */
namespace Zelk;

/// <summary>The four rankings, one to a tab. Whoever opens it has fetched the chapter ranking, on which it starts.</summary>
[Panel(EPanelType.Rank)]
public sealed partial class UIPanel_Rank : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private UICom_ToggleGroup _toggleGroup = null!;
    private UICom_Rank_Stage _comStage = null!;
    private UICom_Rank_ModeBoss _comModeBoss = null!;
    private UICom_Rank_ModeMine _comModeMine = null!;
    private UICom_Rank_ModeTower _comModeTower = null!;
    private Button _btnLockIcon_ModeMine = null!;
    private Button _btnLockIcon_ModeTower = null!;

    /// <summary>
    /// The numbers double as tab indexes, here and in the layout, so reordering the values reorders
    /// the tabs too.
    /// </summary>
    public enum EViewType
    {
        Stage,
        ModeBoss,
        ModeMine,
        ModeTower,
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _toggleGroup.SelectToggle((int)EViewType.Stage);
        _toggleGroup.RefreshLock((int)EViewType.ModeMine, _btnLockIcon_ModeMine, ContentLocks.MineRank);
        _toggleGroup.RefreshLock((int)EViewType.ModeTower, _btnLockIcon_ModeTower, ContentLocks.TowerRank);
        // Calls SelectView directly, so opening neither fetches a ranking nor plays the tab sound.
        SelectView(EViewType.Stage);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    public override void Tick_Late()
    {
        _comStage.Tick_Late();
        _comModeBoss.Tick_Late();
        _comModeMine.Tick_Late();
        _comModeTower.Tick_Late();
    }

    public void SelectView(EViewType viewType)
    {
        // Hiding every board first means the caller need not know which was open. A value outside
        // the enum leaves them all hidden.
        _comStage.Hide();
        _comModeBoss.Hide();
        _comModeMine.Hide();
        _comModeTower.Hide();
        Action? show = viewType switch
        {
            EViewType.Stage => _comStage.Show,
            EViewType.ModeBoss => _comModeBoss.Show,
            EViewType.ModeMine => _comModeMine.Show,
            EViewType.ModeTower => _comModeTower.Show,
            _ => null,
        };
        show?.Invoke();
    }

    /// <summary>For a mode's panel: turns to that mode's board right after opening.</summary>
    public void SelectToggle(EViewType viewType)
    {
        _toggleGroup.SelectToggle((int)viewType);
        // Gives Stage as the previous tab because Show has just opened on it; if the fetch fails,
        // that tab is the one left lit over the chapter board.
        OnChangedToggleGroup((int)viewType, (int)EViewType.Stage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick_Late = true;
        _btnCloses.OnClick(OnBtnClose);
        _toggleGroup.pOnChanged = OnChangedToggleGroup;
        _btnLockIcon_ModeMine.Clicked += () => LockedTabs.OnBtnLockIcon(ContentLocks.MineRank);
        _btnLockIcon_ModeTower.Clicked += () => LockedTabs.OnBtnLockIcon(ContentLocks.TowerRank);
    }

    private void OnChangedToggleGroup(int index, int indexPrev)
    {
        UISound.Button();
        Action<Action<bool>>? fetch = (EViewType)index switch
        {
            EViewType.Stage => GameClient.pInstance.Stage_GetRankInfo,
            EViewType.ModeBoss => GameClient.pInstance.ModeBoss_GetRankInfo,
            EViewType.ModeMine => GameClient.pInstance.ModeMine_GetRankInfo,
            EViewType.ModeTower => GameClient.pInstance.ModeTower_GetRankInfo,
            _ => null,
        };
        if (fetch is null)
        {
            SelectView((EViewType)index);
            return;
        }

        // The old tab stays lit until the ranking is there.
        _toggleGroup.SelectToggle(indexPrev);
        // Going from Stage (0) to ModeBoss (1) lights tab 0 again at once, and tab 1 with its
        // board only on success. After a failure nothing more happens, so tab and board still
        // agree.
        fetch(isReceived =>
        {
            if (isReceived)
            {
                _toggleGroup.SelectToggle(index);
                SelectView((EViewType)index);
            }
        });
    }
}
