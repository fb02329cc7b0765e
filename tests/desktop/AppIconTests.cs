/*
 * Reads the icon files that the build leaves in one folder and checks the pictures inside them
 * against the window's icon. The Windows and macOS tests walk their container's entries byte by
 * byte, cut out each picture and hand it on with the side that the entry stands for; the Linux
 * test hands on its whole file. One shared check decodes the picture, compares its size and, from
 * 64 pixels up, compares its pixels with a fresh drawing of the planet sprite.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text;
using SkiaSharp;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Drawing;

namespace Velmoria.Desktop.Tests;

/// <summary>The icons that the build draws for Windows, macOS and Linux's menus are the window's, at every size that they hold.</summary>
public sealed class AppIconTests
{
    /// <summary>
    /// The path comes from the test assembly's metadata; Single throws when the key is absent or
    /// given twice.
    /// </summary>
    private static readonly string Folder = typeof(AppIconTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "AppIconDir").Value!;

    [Fact]
    public void The_Windows_icon_holds_each_size_once_and_each_is_the_window_s_icon()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Folder, "Velmoria.ico"));
        Assert.Equal([0, 0, 1, 0], file[..4]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var sides = new List<int>();
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> entry = file.AsSpan(6 + (16 * i), 16);
            // A side has one byte here, so 256 is stored as 0, while 48 is stored as 48.
            int side = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(entry[0], entry[1]);
            AssertIsTheWindowIcon(file.AsSpan(offset, length).ToArray(), side);
            sides.Add(side);
        }

        // Intersect keeps the order of its first list, so these five must come in rising order in
        // the file; other sides may stand between them.
        Assert.Equal([16, 24, 32, 48, 256], sides.Intersect([16, 24, 32, 48, 256]));
        Assert.Equal(sides.Distinct(), sides);
    }

    [Fact]
    public void The_macOS_icon_holds_each_size_that_Finder_and_the_Dock_ask_for_and_each_is_the_window_s_icon()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Folder, "Velmoria.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var asked = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic13"] = 256,
            ["ic14"] = 512,
        };
        var tags = new List<string>();
        // An entry's length counts its own 8 bytes of tag and length: a length of 1008 means 1000
        // bytes of picture, and the next entry starts 1008 bytes on.
        for (int at = 8; at < file.Length;)
        {
            string tag = Encoding.ASCII.GetString(file, at, 4);
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            AssertIsTheWindowIcon(file.AsSpan(at + 8, length - 8).ToArray(), asked[tag]);
            tags.Add(tag);
            at += length;
        }

        // Sorting both lists leaves the file's order free, while a missing or repeated tag still
        // fails.
        Assert.Equal(asked.Keys.Order(), tags.Order());
    }

    [Fact]
    public void The_icon_that_a_Linux_desktop_s_menu_lists_is_the_window_s_icon() =>
        AssertIsTheWindowIcon(File.ReadAllBytes(Path.Combine(Folder, "Velmoria.png")), 256);

    private static void AssertIsTheWindowIcon(byte[] png, int side)
    {
        using SKBitmap icon = SKBitmap.Decode(png);
        Assert.Equal((side, side), (icon.Width, icon.Height));
        if (side < 64)
        {
            // The window's own drawing goes through a raster of another size, and so differs in half of a small icon's edge pixels.
            return;
        }

        using SKBitmap window = View.Portray(AssetStore.GetSprite("icons/planet")!, side);
        double difference = 0;
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                SKColor a = icon.GetPixel(x, y), b = window.GetPixel(x, y);
                // Colour counts by the window pixel's alpha, so under a clear pixel only alpha
                // matters. Two opaque pixels whose red differs by 30 add 255 * 30 / 3 / 255 = 10.
                difference += Math.Max(Math.Abs(a.Alpha - b.Alpha), b.Alpha * (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3 / 255);
            }
        }

        // Edges anti-aliased a little otherwise; the art moved by a few pixels, turned or replaced differs by tens.
        Assert.InRange(difference / side / side, 0, 6);
    }
}
