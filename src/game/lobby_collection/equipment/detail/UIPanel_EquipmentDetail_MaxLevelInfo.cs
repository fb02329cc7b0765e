/*
 * Draws one tile for each grade and combine level and marks the one that matches a given piece.
 * Steps fixes the order, and its index ties together the tile, its label and its mark. BuildLayout
 * fills the two arrays, so it must run before Init, which rewrites every label and mark and can
 * therefore be called again for another piece.
 */
namespace Zelk;

/// <summary>The highest level at each step of the combine ladder, with the piece's own step picked out.</summary>
[Panel(EPanelType.EquipmentDetail_MaxLevelInfo)]
public sealed class UIPanel_EquipmentDetail_MaxLevelInfo : UIPanel_Base
{
    /// <summary>
    /// Legend gives combine levels 0 to 5, the other grades from Unique up give 0 to 2, and the
    /// rest give only 0. The order counts, because Init adds the index to the base maximum.
    /// </summary>
    private static readonly (EGradeType Grade, int CombineLevel)[] Steps =
    [
        .. Kit.Grades.SelectMany(grade => Enumerable
            .Range(0, grade switch { EGradeType.Legend => 6, >= EGradeType.Unique => 3, _ => 1 })
            .Select(combineLevel => (grade, combineLevel))),
    ];

    private readonly Label[] _textLevels = new Label[Steps.Length];
    private readonly Node[] _gbjOwnMarks = new Node[Steps.Length];

    /// <summary>The piece's own step, then every other.</summary>
    private readonly Color[] _colorLevels = [Theme.Number, Theme.Text];
    private Button[] _btnCloses = null!;

    public void Init(EquipmentInfo piece)
    {
        _117_equipment.Values row = piece.pTableInfo;
        for (int i = 0; i < Steps.Length; i++)
        {
            bool isOwn = Steps[i] == (row._grade, row._combineLevel);
            // The piece's own tile takes its cap from the table row, while the others take the
            // base maximum plus their index, so the fourth tile shows the base plus 3.
            _textLevels[i].Text = isOwn ? $"{piece.pLevel}/{row._maxLevel}" : $"Max {(Tuning.EquipmentMaxLevel + i).Int}";
            _textLevels[i].Color = _colorLevels[isOwn ? 0 : 1];
            _gbjOwnMarks[i].SetActive(isOwn);
        }
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(EquipmentTexts.MaxLevel, 1300, 1640);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        frame.Body.Body(EquipmentTexts.MaxLevelHint).Tinted(Theme.Quiet).Top(0, 140);
        GridLayout grid = frame.Body.Well().Fill(0, 160, 0, 0).Grid(3, 360, 230).Fill(30, 40, 30, 30);
        foreach ((int i, (EGradeType grade, int combineLevel)) in Steps.Index())
        {
            Box tile = grid.Box(Theme.Plate(grade));
            RowLayout name = tile.Row(12).Top(20, 80);
            name.Strong(EquipmentTexts.Of(grade)).OneLine().Sized(0, 70).FitWidth();
            // Combine level 0 is shown by the grade name alone; level 2 adds "+2".
            if (combineLevel > 0)
            {
                name.Strong().Showing($"+{combineLevel}").OneLine().Sized(0, 70).FitWidth();
            }

            _textLevels[i] = tile.Pill().Bottom(22, 96, 22).Strong().OneLine().Fill(20, 0, 20, 0);
            _gbjOwnMarks[i] = tile.PickMark();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }
}
