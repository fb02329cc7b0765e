/*
 * Holds the keys that guide steps put in their Script or pass to UIText.Of for the operator's
 * words. In a Script, 0 means a step without the operator, so no key here may be 0.
 */
namespace Zelk;

internal static class TutorialTexts
{
    public const int Welcome = 9001110;
    public const int Summon = 9001112;
    /// <summary>
    /// Its text takes one argument, the number of guardians still to summon.
    /// </summary>
    public const int SummonsLeft = 9001303;
    public const int Merge = 9001113;
    public const int Merged = 9001304;
    public const int Skills = 9001114;
    public const int OpenSkills = 9001115;
    public const int OpenSkill = 9001116;
    public const int SkillDetail = 9001117;
    public const int SkillCost = 9001118;
    public const int GoodLuck = 9001124;
    public const int Claim = 9001307;
    public const int OpenMissions = 9001125;
    public const int Missions = 9001126;
    public const int OpenGuardians = 9001319;
    public const int OpenGuardian = 9001320;
    public const int Trade = 9001321;
    public const int LevelUp = 9001322;
}
