/*
 * Holds the numeric text keys of the ranking views and computes the keys that differ by board.
 */
namespace Zelk;

/// <summary>The text keys of the rankings.</summary>
internal static class RankTexts
{
    public const int NoRank = 9000437;
    public const int MineDamage = 9000678;
    public const int SeasonEndsIn = 9000944;
    public const int BossDamage = 9001255;

    public const int Title = 9155000;
    public const int MyRank = 9155001;
    public const int Empty = 9155002;
    public const int SeasonRewards = 9155003;
    public const int SeasonRule = 9155004;
    public const int Rewards = 9155005;

    private const int FirstTab = 9155010;
    private const int FirstRule = 9155020;

    /// <summary>
    /// Adds the enum's value to the first key, so a board of value 2 gets 9155012 here and 9155022
    /// as its rule; reordering the enum would swap texts.
    /// </summary>
    public static int NameOf(UIPanel_Rank.EViewType board) => FirstTab + (int)board;

    public static int RuleOf(UIPanel_Rank.EViewType board) => FirstRule + (int)board;
}
