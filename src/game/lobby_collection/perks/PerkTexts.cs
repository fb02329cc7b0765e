namespace Zelk;

/// <summary>The text keys of the perk screens.</summary>
public static class PerkTexts
{
    public const int FreeCount = 9000242;
    public const int NoRerolls = 9000243;
    public const int AtPlayerLevel = 9000510;

    public const int Perks = 9152000;
    public const int Help = 9152001;
    public const int GoldTrack = 9152002;
    public const int RubyTrack = 9152003;
    public const int Reset = 9152004;
    public const int ResetTitle = 9152005;
    public const int ResetHint = 9152006;
    public const int Choose = 9152007;
    public const int Reroll = 9152008;
    public const int RerollNotice = 9152009;

    /// <summary>What a perk gives at a level; below level 1, what the first level would.</summary>
    public static string Describe(_116_perk.Values row, int level) =>
        Manager_Table.GetTextOptionDesc(row._ex, row.GetValue(Math.Max(1, level)), row._value_type);
}
