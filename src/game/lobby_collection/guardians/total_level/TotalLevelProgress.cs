/*
 * Works out how far a total level has come from the last threshold reached towards the next, for
 * the bars that call Of and then Draw.
 */
namespace Zelk;

/// <summary>Where a total level stands between two thresholds. Past the last one, the last two still hold.</summary>
public readonly record struct TotalLevelProgress(int pNextIndex, int pGained, int pNeeded)
{
    public _115_charSumLevelOption.Values pNext => _115_charSumLevelOption._list[pNextIndex];

    public float pFraction => Math.Clamp((float)pGained / pNeeded, 0, 1);

    public static TotalLevelProgress Of(int totalLevel)
    {
        var rows = _115_charSumLevelOption._list;
        // The count of reached rows serves as an index, which needs rows in ascending order. With
        // 10, 30 and 60, level 35 gives 5 of 30 towards index 2. Level 70 counts 3, is held at 2
        // and gives 40 of 30, which pFraction cuts to 1.
        int next = Math.Min(rows.Count(row => row._sum_lv <= totalLevel), rows.Count - 1);
        int from = next > 0 ? rows[next - 1]._sum_lv : 0;
        return new(next, totalLevel - from, rows[next]._sum_lv - from);
    }

    public static string Describe(_115_charSumLevelOption.Values row) => Manager_Table.GetTextOptionDesc(row._ex, row._value, row._value_type);

    public void Draw(Slider sliderExp, Label textExp) => (sliderExp.Value, textExp.Text) = (pFraction, $"{pGained} / {pNeeded}");
}
