namespace Zelk;

public sealed partial class UIPanel_Guardian_CharTotalLevel
{
    /// <summary>One kind of bonus with the sum of every step of it that is unlocked.</summary>
    private sealed class TotalOptionItem(EOptionType optionType, double value, int textTableKey, ETextUnitType textUnitType)
    {
        public bool _isActive = true;
        public EOptionType _optionType = optionType;
        public double _value = value;
        public int _textTableKey = textTableKey;
        public ETextUnitType _textUnitType = textUnitType;
        public string _strDesc = "";
    }

    /// <summary>One threshold of the total level and what it brings.</summary>
    private sealed record OptionItem(int _needTotalLevel, string _strDesc);
}
