/*
 * Holds the shared look that the Kit methods draw on: spacing constants, colours, text styles and
 * box styles. Shape and Outlined build the base styles, and the rest are copies changed with
 * "with", so an edit to a base reaches what is derived from it. The Of and Plate overloads turn a
 * grade, card colour or tone into a colour or style, and Raised and Level build on Plate. Static
 * fields initialise from top to bottom, so a field that another one reads has to stand above it.
 */
namespace Zelk;

/// <summary>The colours and measures of the interface. Layouts name these and never a value of their own.</summary>
public static class Theme
{
    public const float Margin = 40;
    /// <summary>
    /// Kit.LobbyBody adds it to both bar heights, so the body starts 150 + 20 = 170 below the top
    /// and ends 240 + 20 = 260 above the bottom.
    /// </summary>
    public const float Gap = 20;
    public const float Corner = 36;
    public const float TouchSize = 110;
    public const float ButtonHeight = 150;

    /// <summary>The strip that the currency counters cover at the top of the lobby.</summary>
    public const float TopMenuHeight = 150;

    /// <summary>The bar of tabs at the foot of the lobby.</summary>
    public const float MainMenuHeight = 240;

    /// <summary>
    /// Shape and Outlined read it while the fields below initialise; placed under them, it would
    /// still hold its default value and their outlines would take that.
    /// </summary>
    public static readonly Color Outline = Color.FromRgb(0x14112B);
    public static readonly Color Edge = Color.FromRgb(0x8E7BFF);
    public static readonly Color Shade = Color.FromRgb(0x0A0820).WithAlpha(0.8f);

    /// <summary>Multiplied into a picture of something that the player does not have.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    public static readonly Color Text = Color.White;
    public static readonly Color Quiet = Color.FromRgb(0xB9B3EE);
    public static readonly Color Number = Color.FromRgb(0xFFD34E);
    public static readonly Color Good = Color.FromRgb(0x7CF08A);
    public static readonly Color Bad = Color.FromRgb(0xFF7A8C);
    public static readonly Color Cp = Color.FromRgb(0x4DE8FF);
    public static readonly Color Mp = Color.FromRgb(0xE86BFF);

    public static readonly TextStyle Title = Outlined(96);
    public static readonly TextStyle Heading = Outlined(60);
    public static readonly TextStyle Strong = Outlined(46);
    /// <summary>
    /// Kit.Amount takes this style when its size is below 56, and Strong from 56 up.
    /// </summary>
    public static readonly TextStyle Tag = Outlined(36);
    public static readonly TextStyle Body = new(46);
    public static readonly TextStyle Caption = new(36);

    public static readonly BoxStyle Sky = new(Color.FromRgb(0x120E35), Color.FromRgb(0x57207F));
    public static readonly BoxStyle Card = Shape(0x4A44A8, 0x39338A) with { Radius = Corner, Shadow = 6 };
    public static readonly BoxStyle Well = Shape(0x1A1642, 0x221C55) with { Radius = Corner };
    /// <summary>
    /// Copies Well with only the radius changed, so new Well colours show here too.
    /// </summary>
    public static readonly BoxStyle Pill = Well with { Radius = BoxStyle.Round };
    public static readonly BoxStyle Knob = Shape(0xFFFFFF, 0xD9D4FF) with { Radius = BoxStyle.Round };
    /// <summary>
    /// Inside the braces, Edge = 5 sets the style's own member, while Edge.WithAlpha reads the
    /// colour field of this class.
    /// </summary>
    public static readonly BoxStyle Panel = Shape(0x3E3494, 0x2A2368) with
    {
        Radius = 48,
        Outline = 8,
        Shadow = 10,
        Edge = 5,
        EdgeColor = Edge.WithAlpha(0.55f),
    };

    /// <summary>
    /// Normal has no arm and gets the grey of the last one, as does any value not listed.
    /// </summary>
    public static Color Of(EGradeType grade) => Color.FromRgb(grade switch
    {
        EGradeType.Magic => 0x58D96B,
        EGradeType.Rare => 0x43A5FF,
        EGradeType.Unique => 0xB467FF,
        EGradeType.Epic => 0xFF9A3C,
        EGradeType.Legend => 0xFF4D6D,
        _ => 0xA9B4C8,
    });

    /// <summary>
    /// Blue, Red, Purple and Green repeat the numbers of Rare, Legend, Unique and Magic, but as
    /// separate literals: changing one side leaves the other as it was.
    /// </summary>
    public static Color Of(ETacticalCardColor color) => Color.FromRgb(color switch
    {
        ETacticalCardColor.Blue => 0x43A5FF,
        ETacticalCardColor.PeacockGreen => 0x22D3C0,
        ETacticalCardColor.MarinBlue => 0x5566F5,
        ETacticalCardColor.Red => 0xFF4D6D,
        ETacticalCardColor.Purple => 0xB467FF,
        ETacticalCardColor.Green => 0x58D96B,
        _ => 0xA9B4C8,
    });

    /// <summary>A flat, outlined plate.</summary>
    public static BoxStyle Plate(Tone tone) => tone switch
    {
        Tone.Main => Shape(0xFFE066, 0xFF9F1C),
        Tone.Confirm => Shape(0x7CF08A, 0x1FAE52),
        Tone.Other => Shape(0x62D6FF, 0x2380EE),
        Tone.Danger => Shape(0xFF7A8C, 0xDC2A52),
        Tone.Violet => Shape(0x8E7BFF, 0x5642D6),
        Tone.Cp => Shape(0xA6F6FF, 0x18B9F2),
        Tone.Mp => Shape(0xF59BFF, 0xB23BF0),
        _ => Shape(0x8D8AAE, 0x5C5980),
    };

    /// <summary>A plate in a grade's colour.</summary>
    public static BoxStyle Plate(EGradeType grade) => Card with { Top = Of(grade), Bottom = Color.Lerp(Of(grade), Outline, 0.25f) };

    /// <summary>The glossy face of a button, with its lip and shadow.</summary>
    public static BoxStyle Raised(Tone tone) => Plate(tone) with { Radius = Corner, Outline = 8, Shadow = 6, Lip = 14, Gloss = 0.3f };

    /// <summary>The filled part of a bar.</summary>
    public static BoxStyle Level(Tone tone) => Plate(tone) with { Radius = BoxStyle.Round, Outline = 0, Gloss = 0.4f };

    /// <summary>
    /// Radius 24 and outline 6 hold unless a caller overrides them: Plate(Tone.Main) keeps both,
    /// Raised(Tone.Main) ends with 36 and 8.
    /// </summary>
    private static BoxStyle Shape(int top, int bottom) =>
        new(Color.FromRgb(top), Color.FromRgb(bottom)) { Radius = 24, Outline = 6, OutlineColor = Outline };

    private static TextStyle Outlined(float size) =>
        new(size) { Weight = FontWeight.ExtraBold, Outline = 0.1f, Shadow = 0.06f, OutlineColor = Outline, LineHeight = 1.15f };
}
