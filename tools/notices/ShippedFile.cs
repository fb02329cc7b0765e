namespace Velmoria.Notices;

/// <summary>A file of the publish folder, with the package that it comes from, if any.</summary>
public sealed record ShippedFile(string RelativePath, string PackageId, string PackageVersion, string FullPath)
{
    /// <summary>Reads "RELATIVE_PATH|PACKAGE_ID|PACKAGE_VERSION|FULL_PATH", the last being free to hold the separator.</summary>
    public static ShippedFile Parse(string line)
    {
        string[] parts = line.Split('|', 4);
        if (parts.Length != 4)
        {
            throw new FormatException($"Not a shipped file: {line}");
        }

        return new ShippedFile(parts[0].Replace('\\', '/'), parts[1], parts[2], parts[3]);
    }
}
