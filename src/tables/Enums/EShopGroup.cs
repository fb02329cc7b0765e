namespace Table_Enums;

/// <summary>The shop tab that lists an offer.</summary>
public enum EShopGroup
{
    None = 0,
    Ruby = 1,
    Gold = 2,
    Stamina = 3,
    Package = 4,
    Limited_Day = 5,
    Limited_Week = 6,
    GP = 7,
}
