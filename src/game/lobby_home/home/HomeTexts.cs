namespace Zelk;

/// <summary>The text keys of the lobby's home.</summary>
public static class HomeTexts
{
    public const int Pass = 9120010;
    public const int Event = 9120011;
    public const int Rank = 9120012;
    public const int Mail = 9120013;
    public const int Bag = 9120014;
    public const int Modes = 9120015;
    public const int Start = 9120016;
    public const int Skip = 9120017;
    public const int Unranked = 9120018;
}
