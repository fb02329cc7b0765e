/*
 * Shows the total level, the sums of the unlocked bonuses and the list of all thresholds. OnCreate
 * prepares the threshold items once, while Init must run at each opening to take the level,
 * collect the sums and set up both lists. The lists fill their rows through the two
 * OnGetItemByIndex methods, which read the collected items and the stored level by index.
 */
namespace Zelk;

/// <summary>The bonuses that the total level has unlocked, and all its thresholds, scrolled to the next one.</summary>
[Panel(EPanelType.Guardian_CharTotalLevel)]
public sealed partial class UIPanel_Guardian_CharTotalLevel : UIPanel_Base
{
    private const float NextThresholdOffset = 300;

    private readonly GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private Button[] _btnCloses = null!;
    private RigGraphic _animTitle = null!;
    private Label _textTotalLevel = null!;
    private Slider _sliderExp = null!;
    private Label _textExp = null!;
    private RecyclingList _listView_TotalOption = null!;
    private RecyclingList _listView_Option = null!;
    private Node _gbjNotice = null!;
    /// <summary>
    /// Rebuilt by each Init. The list reads it by index, so the row count must be set anew after a
    /// change.
    /// </summary>
    private readonly List<TotalOptionItem> _totalOptionItems = [];
    /// <summary>
    /// One item for each table row in the same order, so an index from TotalLevelProgress points to
    /// the matching item here.
    /// </summary>
    private OptionItem[] _optionItems = [];
    /// <summary>
    /// The level as Init found it. The heading, the sums and the lit thresholds all use this one
    /// value, so they agree with each other even if the level rises while the panel is open.
    /// </summary>
    private int _charTotalLevel;

    protected override bool pIsFullScreen => true;

    /// <param name="characaterTotalLevel">
    /// The list of thresholds opens at the next one, as long as it lies at or above this level; otherwise at the last. -1 always
    /// opens at the next one.
    /// </param>
    public void Init(int characaterTotalLevel)
    {
        _animTitle.PlayThenLoop("Start", "Idle");
        _charTotalLevel = _globalDataCharacter.pTotalLevel;
        _textTotalLevel.Text = $"Lv.{_charTotalLevel}";
        var progress = TotalLevelProgress.Of(_charTotalLevel);
        progress.Draw(_sliderExp, _textExp);
        // With thresholds 10, 30, 60 and 100 and level 35, the next one is 60 at index 2. An
        // argument of -1 or 60 keeps index 2, while 100 lies above it and leads to the last, index
        // 3. At level 120 the next threshold is not above the level, so the last is taken again.
        int current = progress.pNext._sum_lv > _charTotalLevel && progress.pNext._sum_lv >= characaterTotalLevel
            ? progress.pNextIndex
            : _115_charSumLevelOption._list.Count - 1;

        // Has to come before the row counts are set, because the count and the content of the
        // upper list come from it.
        CollectUnlocked();
        _gbjNotice.SetActive(_totalOptionItems.Count == 0);
        _listView_TotalOption.SetRowCount(_totalOptionItems.Count);
        _listView_Option.SetRowCount(_optionItems.Length);
        // The move follows SetRowCount, since its target must be among the rows that the list
        // knows.
        _listView_Option.MoveToItem(current + 1, NextThresholdOffset);
        PlayShowAnim();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(GuardianTexts.TotalLevel, 1320, 2240);
        (_rtContainer, _btnCloses) = (frame.Container, frame.Closes);
        RectNode body = frame.Body;
        _animTitle = body.Animation("UiCrest").At(Anchor.TopLeft, 210, 130, 0, 0).Scaled(0.8f);
        _textTotalLevel = body.Title().Tinted(Theme.Number).OneLine().At(Anchor.TopRight, 0, 10, 780, 130);
        _sliderExp = body.Bar(Tone.Main).At(Anchor.TopRight, 0, 160, 780, 76);
        _textExp = _sliderExp.Strong().OneLine();

        body.Strong(GuardianTexts.ActiveBonuses).AlignLeft().Top(300, 70, 10);
        Box totals = body.Well().Top(380, 520);
        _listView_TotalOption = totals.PaddedList<UICom_Guardian_CharTotalLevel_Slot_TotalOption>(8).Fill(10);
        _gbjNotice = totals.Body(GuardianTexts.NoBonus).Tinted(Theme.Quiet).Fill(60).Node;
        body.Strong(GuardianTexts.Milestones).AlignLeft().Top(925, 70, 10);
        _listView_Option = body.Well().Fill(0, 1005, 0, 0).PaddedList<UICom_Guardian_CharTotalLevel_Slot_Option>(14).Fill(6);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        // Both lists start empty, because the level that decides their content is known only in
        // Init.
        _listView_TotalOption.Init(0, OnGetItemByIndex_TotalOption);
        _listView_Option.Init(0, OnGetItemByIndex_Option);

        // Built once, in the language of the moment.
        _optionItems = [.. _115_charSumLevelOption._list.Select(static row => new OptionItem(row._sum_lv, TotalLevelProgress.Describe(row)))];
    }

    /// <summary>Sums the unlocked steps by their kind of bonus, each described with the wording of its first step.</summary>
    private void CollectUnlocked()
    {
        _totalOptionItems.Clear();
        // A threshold counts from the moment it is met exactly, in line with TotalLevelProgress.Of
        // and the lit rows of the lower list.
        foreach (_115_charSumLevelOption.Values row in _115_charSumLevelOption._list.Where(row => row._sum_lv <= _charTotalLevel))
        {
            // Steps of 5 and 3 of one kind with a 2 of another between them give two items, 8 and
            // 2.
            if (_totalOptionItems.Find(item => item._optionType == row._option_type) is { } item)
            {
                // The item is a class instance, so this changes the entry in the list and not a
                // copy.
                item._value += row._value;
            }
            else
            {
                _totalOptionItems.Add(new(row._option_type, row._value, row._ex, row._value_type));
            }
        }

        // Comparing b with a puts active items first, and equal flags fall back to the kind of
        // bonus. Each kind occurs once, so no two items tie and the order is the same at each
        // opening.
        _totalOptionItems.Sort(static (a, b) => a._isActive != b._isActive ? b._isActive.CompareTo(a._isActive) : a._optionType.CompareTo(b._optionType));
        // Written only now, because a value is final only after all its steps have been added.
        _totalOptionItems.ForEach(static item => item._strDesc = Manager_Table.GetTextOptionDesc(item._textTableKey, item._value, item._textUnitType));
    }

    private ListItem? OnGetItemByIndex_TotalOption(RecyclingList view, int index) =>
        view.PaddedItem<UICom_Guardian_CharTotalLevel_Slot_TotalOption>(index, _totalOptionItems.Count, (slot, i) =>
            slot.Init(_totalOptionItems[i]._isActive, _totalOptionItems[i]._strDesc));

    /// <summary>
    /// Whether a row is lit is decided as it is filled, from the stored level, so the prepared
    /// items need no flag of their own.
    /// </summary>
    private ListItem? OnGetItemByIndex_Option(RecyclingList view, int index) =>
        view.PaddedItem<UICom_Guardian_CharTotalLevel_Slot_Option>(index, _optionItems.Length, (slot, i) =>
            slot.Init(_charTotalLevel >= _optionItems[i]._needTotalLevel, _optionItems[i]._needTotalLevel, _optionItems[i]._strDesc));
}
