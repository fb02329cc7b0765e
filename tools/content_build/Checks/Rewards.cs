namespace Velmoria.ContentBuild.Checks;

/// <summary>Rules for the columns that name an item and its amount.</summary>
public static class Rewards
{
    // The game adds a plain reward by kind and count, which cannot work for these.
    private static readonly EItemType[] NeverPlain =
    [
        EItemType.None, EItemType.Stamina, EItemType.Equipment, EItemType.Character, EItemType.Experience, EItemType.BossTicket,
        EItemType.VillainTicket, EItemType.LvUpScrollUnknown,
    ];

    public static void MustBePlainReward<TRow>(this Cells<TRow, EItemType> cells)
        where TRow : class => cells.Must(type => !NeverPlain.Contains(type),
            "be an item that a plain reward can give; use a pack or a box");

    public static void MustCountEachItem<TRow>(this Cells<TRow, int[]> counts, Func<TRow, EItemType[]> items)
        where TRow : class => counts.Must(
            (row, values) => items(row).Zip(values).All(pair => pair.First == EItemType.None ? pair.Second == 0 : pair.Second > 0),
            "be above 0 exactly where there is an item");
}
