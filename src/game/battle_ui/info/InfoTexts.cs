namespace Zelk.UI;

/// <summary>The keys of what the popups over a running battle say.</summary>
internal static class InfoTexts
{
    public const int DamageMeter = 9115020;
    public const int ResetDamage = 9115021;
    public const int CommanderSkills = 9115022;
}
