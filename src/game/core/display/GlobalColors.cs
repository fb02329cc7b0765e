namespace Zelk.Common;

/// <summary>The colours that the game's code sets, and their hexadecimal forms.</summary>
public class GlobalColors : GenericSingleton<GlobalColors>
{
    public const string _hex_white = "#FFFFFFFF";
    public const string _hex_greenLight = "#3CCA25FF";
    public const string _hex_red = "#F20909FF";
    public const string _hex_yellow = "#E1E100FF";
    public const string _hex_orange = "#FF7F00FF";
    public const string _hex_dardBrown = "#311F1AFF";

    public static readonly Color _greenLight = HexToColor(_hex_greenLight);
    public static readonly Color _red = HexToColor(_hex_red);
    public static readonly Color _dark = HexToColor("#4B4B4BFF");
    public static readonly Color _darkRed = HexToColor("#5D1D24FF");
    public static readonly Color _orange = HexToColor("#FFB900FF");
    public static readonly Color _darkBrown = HexToColor(_hex_dardBrown);
    public static readonly Color _grayBrown = HexToColor("#605145FF");

    /// <summary>A price that the player cannot pay.</summary>
    public static readonly Color _notEnough = HexToColor("#D70101FF");

    /// <summary>Reads six digits, or eight with the alpha, after an optional "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        string digits = hex.Replace("0x", "").Replace("#", "");
        byte[] channels = Convert.FromHexString(digits.Length == 8 ? digits : digits[..6] + "FF");
        return Color.FromBytes(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string ColorToHex(Color color) => Color32ToHex(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static string Color32ToHex(byte red, byte green, byte blue, byte alpha) => "#" + Convert.ToHexString([red, green, blue, alpha]);

    /// <summary>A guardian's level number grows brighter every five levels.</summary>
    public static Color GetCharacterLevelColor(int level) => HexToColor(level switch
    {
        < 5 => "#C7CBCC",
        < 10 => "#B4D1CD",
        < 15 => "#77E0DC",
        < 20 => "#1CF8EE",
        _ => "#03FEF5",
    });

    private static byte ToByte(float channel) => (byte)(int)(channel * 255);
}
