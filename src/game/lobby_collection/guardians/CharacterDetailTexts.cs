/*
 * Holds compile-time integer keys for the texts of the detail card, so callers name a text rather
 * than repeat its number.
 */
namespace Zelk.UI;

/// <summary>The keys of what a guardian's detail card says.</summary>
internal static class CharacterDetailTexts
{
    public const int TargetOlder = 9000025;
    public const int TargetHpHigh = 9000026;
    public const int TargetHpLow = 9000027;
    public const int TargetRandom = 9000028;
    /// <summary>
    /// Does not follow on from TargetRandom, because the next number, 9000029, belongs to Attack.
    /// </summary>
    public const int TargetSword = 9000356;
    public const int Attack = 9000029;
    public const int Target = 9000030;
    public const int SkillSpeed = 9000031;
    public const int CriticalChance = 9000032;
    public const int CriticalDamage = 9000375;
    public const int Normal = 9000137;
    public const int Magic = 9000138;
    public const int Rare = 9000139;
    public const int Epic = 9000140;
    public const int Legend = 9000141;
    public const int Preview = 9115000;
    public const int MaxLevel = 9115001;
}
