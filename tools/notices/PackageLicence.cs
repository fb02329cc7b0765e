using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmoria.Notices;

/// <summary>What a package's folder says of its licence: the files that it carries, and what its manifest declares.</summary>
public sealed partial class PackageLicence
{
    /// <summary>The licence's expression, as "MIT" or "Apache-2.0 OR MIT", where the manifest gives one.</summary>
    public string? Expression { get; private init; }

    /// <summary>The manifest's copyright line, or its authors where it has none.</summary>
    public string? Copyright { get; private init; }

    /// <summary>The package's own licence files, the one that its manifest names first.</summary>
    public IReadOnlyList<string> LicenceFiles { get; private init; } = [];

    /// <summary>The notices of others' work that the package carries.</summary>
    public IReadOnlyList<string> NoticeFiles { get; private init; } = [];

    /// <summary>The licences that the expression names, without its operators and exceptions' keywords.</summary>
    public IEnumerable<string> ExpressionLicences => LicencesOf(Expression ?? "");

    /// <summary>The licences that an expression such as "Apache-2.0 OR MIT" names, without its operators and exceptions' keywords.</summary>
    public static IEnumerable<string> LicencesOf(string expression) =>
        expression.Split([' ', '(', ')'], StringSplitOptions.RemoveEmptyEntries)
            .Where(word => word is not ("AND" or "OR" or "WITH"))
            .Select(word => word.TrimEnd('+'));

    public static PackageLicence Read(string folder)
    {
        string? manifest = Directory.EnumerateFiles(folder, "*.nuspec").Order(StringComparer.Ordinal).FirstOrDefault();
        XElement? metadata = manifest == null ? null : Child(XDocument.Load(manifest).Root, "metadata");
        XElement? licence = Child(metadata, "license");

        var licences = new List<string>();
        if (licence != null && (string?)licence.Attribute("type") == "file")
        {
            // A manifest names a file of its own package, never one outside it: the separator keeps a sibling folder whose name
            // starts with this one's, as 1.0.0-beta beside 1.0.0, outside too.
            string named = Path.GetFullPath(Path.Combine(folder, licence.Value.Trim()));
            string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
            if (named.StartsWith(inside, StringComparison.Ordinal) && File.Exists(named))
            {
                licences.Add(named);
            }
        }

        string[] carried = [.. Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal)];
        licences.AddRange(carried.Where(file => LicenceFileName().IsMatch(Path.GetFileName(file)) && !licences.Contains(file)));
        string noticesFolder = Path.Combine(folder, "notices");
        IEnumerable<string> notices = carried.Where(file => NoticeFileName().IsMatch(Path.GetFileName(file)))
            .Concat(Directory.Exists(noticesFolder) ? Directory.EnumerateFiles(noticesFolder).Order(StringComparer.Ordinal) : []);

        return new PackageLicence
        {
            Expression = licence != null && (string?)licence.Attribute("type") == "expression" ? licence.Value.Trim() : null,
            Copyright = NonEmpty(Child(metadata, "copyright")) ?? NonEmpty(Child(metadata, "authors")),
            LicenceFiles = licences,
            NoticeFiles = [.. notices],
        };
    }

    private static XElement? Child(XElement? parent, string name) =>
        parent?.Elements().FirstOrDefault(element => element.Name.LocalName == name);

    private static string? NonEmpty(XElement? element) => element?.Value.Trim() is { Length: > 0 } value ? value : null;

    [GeneratedRegex(@"^(licen[cs]e|copying)", RegexOptions.IgnoreCase)]
    private static partial Regex LicenceFileName();

    [GeneratedRegex(@"^(notice|third[-_ ]?party[-_ ]?notices)", RegexOptions.IgnoreCase)]
    private static partial Regex NoticeFileName();
}
