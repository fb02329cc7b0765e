/*
 * Holds the integer text keys that guardian screens share, as constants without any lookup of
 * their own.
 */
namespace Zelk;

/// <summary>The text keys of the guardian screens.</summary>
public static class GuardianTexts
{
    public const int AskAddFormation = 9000154;
    public const int LackingGold = 9000155;
    public const int CopyFormation = 9000464;
    public const int AskUseSoulStones = 9000507;
    public const int LackingSoulStones = 9000508;

    public const int Guardian = 9140000;
    public const int LevelUp = 9140001;
    public const int GetCards = 9140002;
    public const int NeedCards = 9140003;
    /// <summary>
    /// Not the same key as CharacterDetailTexts.MaxLevel, which is 9115001.
    /// </summary>
    public const int MaxLevel = 9140004;
    public const int Collection = 9140006;
    public const int NotOwned = 9140007;
    public const int New = 9140008;
    public const int PickPlace = 9140009;
    public const int CopyHint = 9140010;
    /// <summary>
    /// The numbers are not continuous: 9140005 and 9140012 have no constant here.
    /// </summary>
    public const int TotalLevel = 9140011;
    public const int ActiveBonuses = 9140013;
    public const int Milestones = 9140014;
    public const int NoBonus = 9140015;
    public const int Deploy = 9140016;
}
