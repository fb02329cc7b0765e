using System.Buffers.Binary;

namespace Velmoria.AppIcon;

/// <summary>
/// A Windows icon: a directory of images, each here a PNG, which every Windows that .NET runs on reads at any size. The small sizes are
/// drawn at their own size rather than shrunk by the system, so that the ring stays sharp in a list.
/// </summary>
public static class IcoFile
{
    public static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    public static void Write(string path, IconArt art)
    {
        byte[][] images = [.. Sides.Select(art.Png)];
        var file = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)Sides.Length);
        file.Write(header);

        int offset = HeaderSize + (EntrySize * Sides.Length);
        Span<byte> entry = stackalloc byte[EntrySize];
        for (int i = 0; i < Sides.Length; i++)
        {
            // A side of 256 does not fit in its byte, and is written as 0.
            entry.Clear();
            entry[0] = (byte)Sides[i];
            entry[1] = (byte)Sides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += images[i].Length;
        }

        foreach (byte[] image in images)
        {
            file.Write(image);
        }

        File.WriteAllBytes(path, file.ToArray());
    }
}
