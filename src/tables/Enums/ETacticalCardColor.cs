namespace Table_Enums;

/// <summary>The colour of a tactical card.</summary>
public enum ETacticalCardColor
{
    None = 0,
    Blue = 1,
    PeacockGreen = 2,
    MarinBlue = 3,
    Red = 4,
    Purple = 5,
    Green = 6,
}
