namespace Velmoria.Notices;

/// <summary>
/// Something that ships inside another file without a package of its own to say so: a typeface inside an assembly, or a native library
/// inside a package whose own licence covers only its binding. It is named whenever a package of that id, or a file under that path,
/// ships; an id that ends in '*' stands for every id that starts with what comes before it, as a library built for each system comes in
/// a package for each. Where the package's notices give the work a section of its own, that section is its text.
/// </summary>
public sealed record BundledWork(string Name, string Licence, string With, string Copyright, string Section = "")
{
    /// <summary>Reads "NAME|LICENCE|WITH|SECTION|COPYRIGHT", the last being free to hold the separator.</summary>
    public static BundledWork Parse(string line)
    {
        string[] parts = line.Split('|', 5);
        if (parts.Length != 5)
        {
            throw new FormatException($"Not a bundled work: {line}");
        }

        return new BundledWork(parts[0], parts[1], parts[2].Replace('\\', '/'), parts[4], parts[3]);
    }

    public bool ShipsIn(IReadOnlyCollection<ShippedFile> files) =>
        files.Any(file => IsFromPackage(file) || file.RelativePath.StartsWith(With, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the file comes from a package that carries the work.</summary>
    public bool IsFromPackage(ShippedFile file) =>
        file.PackageId.Length > 0 && (With.EndsWith('*')
            ? file.PackageId.StartsWith(With[..^1], StringComparison.OrdinalIgnoreCase)
            : string.Equals(file.PackageId, With, StringComparison.OrdinalIgnoreCase));
}
