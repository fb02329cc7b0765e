namespace Table_Enums;

/// <summary>Where the player sees an item that they hold.</summary>
public enum EUiDisplayPositionType
{
    None = 0,
    Currency = 1,
    Inventory = 2,
}
