namespace Zelk;

/// <summary>What the widgets need to know about kinds of item.</summary>
public static class ItemKinds
{
    /// <summary>Earned and bought rubies look the same, and both sparkle.</summary>
    public static bool IsRuby(this EItemType itemType) => itemType is EItemType.Ruby or EItemType.RubyCash;

    /// <summary>The grade of a reward: a guardian's or a piece's own, else its kind's. Null when the row is missing.</summary>
    public static EGradeType? GetGrade(EItemType itemType, int dataKey) => itemType switch
    {
        EItemType.Character => _103_char.GetItem(dataKey)?._grade,
        EItemType.Equipment => _117_equipment.GetItem(dataKey)?._grade,
        _ => _110_item.GetItem(itemType)?._grade,
    };
}
