namespace Zelk;

/// <summary>The text keys of the lobby's two bars.</summary>
public static class MenuTexts
{
    public const int Shop = 9120000;
    public const int Guardian = 9120001;
    public const int Stage = 9120002;
    public const int Equipment = 9120003;
    public const int Perk = 9120004;
}
