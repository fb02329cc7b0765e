namespace Zelk;

/// <summary>The bonuses that the total level has unlocked, and all its thresholds, scrolled to the next one.</summary>
[Panel(EPanelType.Guardian_CharTotalLevel)]
public sealed class UIPanel_Guardian_CharTotalLevel : UIPanel_Base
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
    private string[] _totalOptionItems = [];
    private int _charTotalLevel;

    protected override bool pIsFullScreen => true;

    public void Init()
    {
        _animTitle.PlayThenLoop("Start", "Idle");
        _charTotalLevel = _globalDataCharacter.pTotalLevel;
        _textTotalLevel.Text = $"Lv.{_charTotalLevel}";
        var progress = TotalLevelProgress.Of(_charTotalLevel);
        progress.Draw(_sliderExp, _textExp);

        _totalOptionItems = TotalLevelProgress.DescribeUnlocked(_charTotalLevel);
        _gbjNotice.SetActive(_totalOptionItems.Length == 0);
        _listView_TotalOption.SetRowCount(_totalOptionItems.Length);
        _listView_Option.SetRowCount(_115_charSumLevelOption._list.Count);
        _listView_Option.MoveToItem(progress.pNextIndex + 1, NextThresholdOffset);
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
        _listView_TotalOption.Init(0, OnGetItemByIndex_TotalOption);
        _listView_Option.Init(0, OnGetItemByIndex_Option);
    }

    private ListItem? OnGetItemByIndex_TotalOption(RecyclingList view, int index) =>
        view.PaddedItem<UICom_Guardian_CharTotalLevel_Slot_TotalOption>(index, _totalOptionItems.Length, (slot, i) => slot.Init(_totalOptionItems[i]));

    private ListItem? OnGetItemByIndex_Option(RecyclingList view, int index) =>
        view.PaddedItem<UICom_Guardian_CharTotalLevel_Slot_Option>(index, _115_charSumLevelOption._list.Count, (slot, i) =>
        {
            _115_charSumLevelOption.Values row = _115_charSumLevelOption._list[i];
            slot.Init(_charTotalLevel >= row._sum_lv, row._sum_lv, TotalLevelProgress.Describe(row));
        });
}
