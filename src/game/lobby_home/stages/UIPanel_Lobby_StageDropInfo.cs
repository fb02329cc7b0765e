/*
 * Lists what a run of a chapter can yield: ranges of gold and scrolls, experience, and the chance
 * and number of guardian cards for each grade. BuildLayout creates the labels, OnCreate gives the
 * yield slots their icons, and Init writes the numbers of one table row. Labels, slots and the two
 * static arrays are matched by position alone, so their order must be kept in step.
 */
namespace Zelk;

/// <summary>What one run of a chapter yields.</summary>
[Panel(EPanelType.Lobby_StageDropInfo)]
public sealed class UIPanel_Lobby_StageDropInfo : UIPanel_Base
{
    /// <summary>Chances are stored in thousandths of a percent.</summary>
    private const double ChancePerPercent = 1000;

    /// <summary>
    /// Has to follow the order of the Yield calls in BuildLayout, because OnCreate pairs slots and
    /// types by position. Its length also sets how many columns share the width.
    /// </summary>
    private static readonly EItemType[] Yields = [EItemType.Gold, EItemType.Experience, EItemType.LvUpScrollUnknown];

    /// <summary>
    /// Each entry becomes one column of cards. BuildLayout and Init both loop over this array, so a
    /// new grade needs only a new entry here.
    /// </summary>
    private static readonly (EGradeType Grade, int NameKey)[] Grades =
    [
        (EGradeType.Normal, CharacterDetailTexts.Normal), (EGradeType.Magic, CharacterDetailTexts.Magic), (EGradeType.Rare, CharacterDetailTexts.Rare),
        (EGradeType.Epic, CharacterDetailTexts.Epic), (EGradeType.Legend, CharacterDetailTexts.Legend),
    ];

    private readonly List<UICom_AssetSlot> _slots = [];
    private readonly List<Label> _textCharacterChances = [];
    private readonly List<Label> _textCharacterCounts = [];
    private Button[] _btnCloses = null!;
    private Label _textTitle = null!;
    private Label _textGold = null!;
    private Label _textExp_1 = null!;
    private Label _textExp_2 = null!;
    private Label _textScroll = null!;

    /// <summary>
    /// Needs the layout to be built, since it indexes the two label lists once for each grade.
    /// </summary>
    public void Init(_800_stageInfo.Values tableInfo)
    {
        _textTitle.Text = UIText.Of(HomeTexts.DropsOfChapter, tableInfo._key);
        _textGold.Text = $"{tableInfo._drop_gold_min}~{tableInfo._drop_gold_max}";
        _textExp_1.Text = $"{tableInfo._expBase}";
        _textExp_2.Text = UIText.Of(HomeTexts.ExpPerWave, tableInfo._expWave);
        _textScroll.Text = $"{tableInfo._equipmentScroll_min}~{tableInfo._equipmentScroll_max}";
        for (int i = 0; i < Grades.Length; i++)
        {
            (int chance, int count) = tableInfo.GetBoxDrop(Grades[i].Grade);
            // The chance is divided by 1000 and rounded to two decimals, and the format drops
            // trailing zeros. So 12346 shows as 12.35%, 500 as 0.5% and 12000 as 12%, while 4
            // rounds down to 0%.
            _textCharacterChances[i].Text = $"{Math.Round(chance / ChancePerPercent, 2):0.###}%";
            _textCharacterCounts[i].Text = $"{count}";
        }
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        // The frame's title label is kept because its text names the chapter, which is known only
        // when Init runs.
        Frame frame = root.Popup(0, 1320, 1400);
        (_rtContainer, _btnCloses, _isShowAnim, _textTitle) = (frame.Container, frame.Closes, true, frame.Title);

        RectNode yields = frame.Body.Group("Yields").Top(0, 480);
        _textGold = Yield(HomeTexts.Gold, out _);
        _textExp_1 = Yield(HomeTexts.Exp, out Box exp);
        // Experience has a second line, the amount per wave, so this card is handed out to take
        // one more label below the base amount.
        _textExp_2 = exp.Caption().OneLine().Bottom(24, 56, 16);
        _textScroll = Yield(HomeTexts.Scrolls, out _);

        frame.Body.Heading(HomeTexts.GuardianCards).OneLine().Top(520, 84);
        frame.Body.Caption(HomeTexts.DropHint).Top(600, 90);
        RectNode cards = frame.Body.Well().Bottom(0, 520).Group().Fill(Theme.Gap);
        // Both label lists grow in the order of Grades, which is why Init can use a single index
        // for the grade, its chance and its count.
        foreach ((int index, (EGradeType grade, int nameKey)) in Grades.Index())
        {
            RectNode column = cards.Group($"{grade}").Cell(index, Grades.Length, 16);
            Box card = column.Box(Theme.Plate(grade) with { Gloss = 0.2f }).Top(0, 380);
            card.Tag(nameKey).OneLine().Top(18, 60, 12);
            card.Glow(Theme.Text).Centered(230, 230, 0, 10);
            card.Icon("guardian").Centered(160, 160, 0, 10);
            _textCharacterCounts.Add(card.Pill().Bottom(22, 72, 22).Amount("cards", 56).Text);
            _textCharacterChances.Add(column.Strong().Tinted(Theme.Number).OneLine().Bottom(10, 74));
        }

        // The number of slots made so far is the column of the new card: the three calls land in
        // columns 0, 1 and 2. The count must be read before the new slot is added, or each card
        // would sit one column too far on.
        Label Yield(int nameKey, out Box card)
        {
            card = yields.Card().Cell(_slots.Count, Yields.Length, Theme.Gap);
            card.Strong(nameKey).OneLine().Top(20, 66, 16);
            _slots.Add(UICom_AssetSlot.Build(card).At(Anchor.Top, 0, 100, 200, 200));
            return card.Strong().Tinted(Theme.Number).OneLine().Top(324, 70, 16);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        foreach ((UICom_AssetSlot slot, EItemType itemType) in _slots.Zip(Yields))
        {
            // The slot's own count stays hidden, as the amounts appear in the labels that Init
            // fills.
            slot.Init(itemType, 0, 0, isShowCount: false);
        }
    }
}
