using System.Buffers.Binary;
using System.Text;

namespace Velmoria.AppIcon;

/// <summary>A macOS icon: a list of tagged PNGs, one for each size and density that Finder and the Dock ask for.</summary>
public static class IcnsFile
{
    /// <summary>Each tag, and the side of its PNG in pixels: the "@2x" tags are twice their size in points.</summary>
    public static readonly (string Tag, int Side)[] Images =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512),
        ("ic10", 1024),
    ];

    private const int HeaderSize = 8;

    public static void Write(string path, IconArt art)
    {
        // The same side under two tags is drawn once.
        var pngs = Images.Select(image => image.Side).Distinct().ToDictionary(side => side, art.Png);
        var file = new MemoryStream();
        file.Write(Header("icns", HeaderSize + Images.Sum(image => HeaderSize + pngs[image.Side].Length)));
        foreach ((string tag, int side) in Images)
        {
            file.Write(Header(tag, HeaderSize + pngs[side].Length));
            file.Write(pngs[side]);
        }

        File.WriteAllBytes(path, file.ToArray());
    }

    /// <summary>A tag and the length of all that it heads, itself included, big-endian.</summary>
    private static byte[] Header(string tag, int length)
    {
        var header = new byte[HeaderSize];
        Encoding.ASCII.GetBytes(tag, header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
        return header;
    }
}
