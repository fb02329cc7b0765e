/*
 * Lets the player leaf through the chapters and pick the one that the home starts. Init moves the
 * list to the current choice, and after that dragging, flicking or the arrows change which card is
 * nearest the middle. OnSnapNearestChanged notes that card's chapter in _selectedStageInfo, while
 * Tick decides where a released carousel comes to rest. Only the Select button writes the chapter
 * to GlobalData_Stage and Preferences, so closing by another button keeps the earlier choice.
 */
namespace Zelk;

/// <summary>The carousel of all chapters, from which the player picks the one that the home starts.</summary>
[Panel(EPanelType.Lobby_StageSelector)]
public sealed class UIPanel_Lobby_StageSelector : UIPanel_Base
{
    private const string SlotTemplate = "Slot";

    /// <summary>A faster carousel is left to glide.</summary>
    private const float GlideSpeed = 2000;

    /// <summary>A slower release is no flick, and has no direction.</summary>
    private const float FlickSpeed = 50;

    /// <summary>A flick that has carried a card past the middle glides on until it all but stops, and rests on the card nearest there.</summary>
    private const float SettleSpeed = 10;

    /// <summary>How near to its card a turn of the carousel counts as done.</summary>
    private const float SnapFinishDistance = 50;

    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private UICom_Lobby_TotalClearReward _comTotalClearReward = null!;
    private RecyclingList _listView = null!;
    private Button[] _btnCloses = null!;
    private Button _btnLeft = null!;
    private Button _btnRight = null!;
    private Button _btnSelect = null!;
    /// <summary>
    /// The chapter of the card nearest the middle, which is a candidate until Select is pressed.
    /// Null when there is no chapter to show.
    /// </summary>
    private GlobalData_Stage.StageInfo? _selectedStageInfo;
    /// <summary>
    /// True from the end of a drag until Tick has sent the list to a card or another card has
    /// become the nearest.
    /// </summary>
    private bool _isMovingScroll;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _comTotalClearReward.Refresh();
        return true;
    }

    public void Init()
    {
        // The search gives -1 when no chapter is selected, and Math.Max turns that into 0, the
        // first chapter. With an empty list the selection becomes null and RefreshDetail hides the
        // Select button.
        int index = _globalDataStage.pStageInfos.FindLastIndex(stage => stage == _globalDataStage.pSelectedStageInfo);
        _listView.SetItemCount(_globalDataStage.pStageInfos.Count);
        _listView.MoveToItem(Math.Max(index, 0));
        _selectedStageInfo = _globalDataStage.pStageInfos.ElementAtOrDefault(Math.Max(index, 0));
        RefreshDetail();
        _isMovingScroll = false;
    }

    /// <summary>Sends a released carousel on to the next card in the direction of the flick.</summary>
    public override void Tick()
    {
        float speed = _listView.Velocity.X;
        // While the list is too fast, or its nearest card is not shown, the flag stays set and the
        // next Tick tries again.
        if (!_isMovingScroll || Math.Abs(speed) > GlideSpeed || _listView.GetShownItem(_listView.NearestIndex) is not { } nearest)
        {
            return;
        }

        float offset = _listView.GetItemCorner(nearest).X;
        // A card is leaving when its offset and its speed have the same sign, or when it sits
        // exactly at zero. With card 3 at offset 120, a speed of 800 carries it further away, so
        // the list goes to 3 - 1 = 2. A speed of -800 brings it back, and a speed of 30 is too
        // slow to count, so both rest on 3.
        bool isLeaving = Math.Abs(speed) >= FlickSpeed && offset * speed >= 0;
        _listView.SnapTo(nearest.Index - (isLeaving ? Math.Sign(speed) : 0));
        // Cleared so that one release leads to one snap. Otherwise each later Tick would start
        // another.
        _isMovingScroll = false;
        RefreshDetail();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(HomeTexts.Chapters, "backdrops/lobby_stage");
        _btnCloses = frame.Closes;
        _comTotalClearReward = frame.Body.Widget<UICom_Lobby_TotalClearReward>().Top(20, 210, 40);

        _listView = frame.Container.List(ListDirection.LeftToRight, 0, Kit.TemplateOf<UICom_Lobby_StageSelector_Slot>(SlotTemplate)).Fill(0, 440, 0, 350);
        (_listView.Snaps, _listView.SnapSpeedThreshold, _listView.SnapFinishDistance) = (true, SettleSpeed, SnapFinishDistance);
        _btnLeft = frame.Container.IconButton("arrow_left").At(Anchor.TopLeft, 24, 1160, 120, 180).Named("Left");
        _btnRight = frame.Container.IconButton("arrow_right").At(Anchor.TopRight, 24, 1160, 120, 180).Named("Right");
        _btnSelect = frame.Body.Button(Tone.Main, HomeTexts.Select, Theme.Title).At(Anchor.Bottom, 0, 60, 680, 210).Named("Select");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnCloses.OnClick(OnBtnClose);
        _btnLeft.Clicked += OnBtnLeft;
        _btnRight.Clicked += OnBtnRight;
        _btnSelect.Clicked += OnBtnSelect;
        _listView.Init(0, OnGetItemByIndex);
        _listView.DragBegan += OnBeginDrag;
        _listView.DragEnded += OnEndDrag;
        _listView.NearestChanged += OnSnapNearestChanged;
    }

    /// <summary>
    /// The home's three panels are shown again from here, after the base class has closed this one.
    /// </summary>
    protected override void OnBtnClose(bool isSound)
    {
        base.OnBtnClose(isSound);
        Manager_UI.pInstance.ShowPanel(EPanelType.Lobby);
        Manager_UI.pInstance.ShowPanel(EPanelType.TopMenu);
        Manager_UI.pInstance.ShowPanel(EPanelType.MainMenu);
    }

    /// <summary>
    /// Fills a list item from the table row at the index, or returns null outside the table. Init
    /// counts and selects by position in pStageInfos, so that list and the table must have the same
    /// order for the card and the selection to agree.
    /// </summary>
    private static ListItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (_800_stageInfo._list.ElementAtOrDefault(index) is not { } row)
        {
            return null;
        }

        ListItem item = list.NewItem(SlotTemplate);
        item.Get<UICom_Lobby_StageSelector_Slot>().Init(row._key);
        return item;
    }

    private void OnBtnSelect()
    {
        if (_selectedStageInfo is not null)
        {
            // The field serves the running game, and the preference stores the chapter's number,
            // not its position in the list. With no selection, the button only closes the panel.
            _globalDataStage.pSelectedStageInfo = _selectedStageInfo;
            Preferences.SetInt(GlobalData_Stage.SelectedStageKey, _selectedStageInfo._stageNum);
        }

        OnBtnClose();
    }

    private void OnBtnLeft() => Turn(-1);

    private void OnBtnRight() => Turn(1);

    private void Turn(int step)
    {
        UISound.Button();
        _listView.SnapTo(_listView.NearestIndex + step);
        // The arrows are set for the target card because NearestIndex still names the old one
        // while the list moves. Going left from card 1 hides the left arrow at once. This relies
        // on SnapTo not changing NearestIndex immediately.
        ShowArrows(_listView.NearestIndex + step);
    }

    private void OnBeginDrag()
    {
        // A new drag cancels a snap still waiting from the last release. Both arrows show during
        // the drag, until RefreshDetail hides the one that leads nowhere.
        _isMovingScroll = false;
        _btnLeft.Node.SetActive(true);
        _btnRight.Node.SetActive(true);
    }

    private void OnEndDrag() => _isMovingScroll = true;

    private void OnSnapNearestChanged(RecyclingList list, ListItem item)
    {
        _selectedStageInfo = item.Get<UICom_Lobby_StageSelector_Slot>().pStageInfo;
        RefreshDetail();
        // Once another card is nearest, Tick must not send the list on a second time.
        _isMovingScroll = false;
    }

    private void RefreshDetail()
    {
        ShowArrows(_listView.NearestIndex);
        // Hiding the button is what keeps a closed chapter from being chosen, as OnBtnSelect
        // itself checks only for null.
        _btnSelect.Node.SetActive(_selectedStageInfo is not null && _globalDataStage.IsAbleToChallengeStage(_selectedStageInfo._stageNum));
    }

    /// <summary>
    /// Hides an arrow at its end of the list. With 5 cards, index 0 hides the left one and index 4
    /// the right one, and an empty list hides both, since 0 is not below -1.
    /// </summary>
    private void ShowArrows(int index)
    {
        _btnLeft.Node.SetActive(index > 0);
        _btnRight.Node.SetActive(index < _listView.ItemCount - 1);
    }
}
