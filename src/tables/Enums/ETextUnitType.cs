namespace Table_Enums;

/// <summary>How a number is worded. The percent units show a fraction times 100; only <see cref="Percent"/> adds the sign.</summary>
public enum ETextUnitType
{
    None = 0,
    Decimal_1 = 1,
    Decimal_2 = 2,
    Second = 3,
    Percent = 4,
    Percent_Decimal_1 = 5,
    Percent_Decimal_2 = 6,
}
