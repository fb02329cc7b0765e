namespace Velmoria.Notices;

/// <summary>
/// Something that ships inside another file without a package of its own to say so: a typeface inside an assembly, or a native library
/// inside a package whose own licence covers only its binding. It is named whenever a package of that id, or a file under that path,
/// ships.
/// </summary>
public sealed record BundledWork(string Name, string Licence, string With, string Copyright)
{
    /// <summary>Reads "NAME|LICENCE|WITH|COPYRIGHT", the last being free to hold the separator.</summary>
    public static BundledWork Parse(string line)
    {
        string[] parts = line.Split('|', 4);
        if (parts.Length != 4)
        {
            throw new FormatException($"Not a bundled work: {line}");
        }

        return new BundledWork(parts[0], parts[1], parts[2].Replace('\\', '/'), parts[3]);
    }

    public bool ShipsIn(IReadOnlyCollection<ShippedFile> files) =>
        files.Any(file => string.Equals(file.PackageId, With, StringComparison.OrdinalIgnoreCase) ||
                          file.RelativePath.StartsWith(With, StringComparison.OrdinalIgnoreCase));
}
