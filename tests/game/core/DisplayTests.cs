/*
 * Pins down how colours turn into hex text and back, how character levels choose a colour, and
 * what sorting layer lookups give for unknown input.
 */
using Velmoria.Engine.Maths;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// Six digits mean an opaque colour; eight carry the alpha last, so 80 at the end reads as 128.
    /// Upper and lower case read alike.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 255, 0, 0, 255)]
    [InlineData("0x00FF0080", 0, 255, 0, 128)]
    [InlineData("9FFF3F", 159, 255, 63, 255)]
    [InlineData("#9fff3f", 159, 255, 63, 255)]
    public void HexTextsReadWithOrWithoutPrefix(string hex, int red, int green, int blue, int alpha) =>
        Assert.Equal(Color.FromBytes(red, green, blue, alpha), GlobalColors.HexToColor(hex));

    [Fact]
    public void ColoursWriteAsNineCharactersWithTruncatedChannels()
    {
        Assert.Equal("#FF0010FF", GlobalColors.Color32ToHex(255, 0, 16, 255));
        // Half of 255 is 127.5, cut to 127 or 7F; rounding would give 80.
        Assert.Equal("#FF7F00FF", GlobalColors.ColorToHex(new Color(1, 0.5f, 0, 1)));
    }

    /// <summary>
    /// The rows sit on both sides of the steps: 4 keeps the colour of 0, 5 changes it, 19 keeps
    /// that of 15, and 99 keeps that of 20.
    /// </summary>
    [Theory]
    [InlineData(0, "#C7CBCC")]
    [InlineData(4, "#C7CBCC")]
    [InlineData(5, "#B4D1CD")]
    [InlineData(10, "#77E0DC")]
    [InlineData(15, "#1CF8EE")]
    [InlineData(19, "#1CF8EE")]
    [InlineData(20, "#03FEF5")]
    [InlineData(99, "#03FEF5")]
    public void LevelsBrightenEveryFive(int level, string hex) =>
        Assert.Equal(GlobalColors.HexToColor(hex), GlobalColors.GetCharacterLevelColor(level));

    [Fact]
    public void UnknownSortingLayersFallBack()
    {
        Assert.Equal(GlobalSortingLayers._default, GlobalSortingLayers.GetSortingLayer("NoSuchLayer"));
        Assert.Equal(GlobalSortingLayers._hit_6, GlobalSortingLayers.GetSortingLayer("Hit_6"));
        // An unknown number falls back to the name "Debuff", whereas an unknown name gives the
        // default layer's number.
        Assert.Equal("Debuff", GlobalSortingLayers.GetSortingLayer(-1));
        Assert.Equal("Twist", GlobalSortingLayers.GetSortingLayer(GlobalSortingLayers._twist));
    }
}
