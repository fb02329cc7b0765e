using System.Text;

namespace Velmoria.Notices;

/// <summary>
/// Writes the third-party notice of a publish folder from the files that it ships: each package that one of them comes from, with the
/// licence and notice files that the package carries, or the standard text of the licence that its manifest declares; and each bundled
/// work that ships. Every text appears once, however many entries share it. A package or a work with no text to give is a problem.
/// </summary>
public sealed class NoticeWriter(string licencesFolder)
{
    private const string Rule = "------------------------------------------------------------------------";

    private readonly List<string> _problems = [];
    private readonly Dictionary<string, int> _numbers = new(StringComparer.Ordinal);
    private readonly StringBuilder _textsPart = new();

    public IReadOnlyList<string> Problems => _problems;

    public string Write(IEnumerable<ShippedFile> shipped, IEnumerable<BundledWork> works)
    {
        List<ShippedFile> files = [.. shipped];
        var entries = new StringBuilder();
        IEnumerable<ShippedFile> packages = files
            .Where(file => file.PackageId.Length > 0)
            .DistinctBy(file => (file.PackageId.ToUpperInvariant(), file.PackageVersion.ToUpperInvariant()))
            .OrderBy(file => file.PackageId, StringComparer.OrdinalIgnoreCase)
            .ThenBy(file => file.PackageVersion, StringComparer.OrdinalIgnoreCase);
        foreach (ShippedFile package in packages)
        {
            WritePackage(entries, package);
        }

        foreach (BundledWork work in works.Where(work => work.ShipsIn(files)).OrderBy(work => work.Name, StringComparer.Ordinal))
        {
            WriteWork(entries, work, files);
        }

        return $"""
            THIRD-PARTY NOTICES

            This folder holds the software listed below, each part under its own licence. Each entry gives the numbers of its licence
            and notice texts, which follow the list; a text that several entries share is given once.

            {entries}{Rule}
            {_textsPart}
            """.ReplaceLineEndings("\n");
    }

    private void WritePackage(StringBuilder entries, ShippedFile package)
    {
        string title = $"{package.PackageId} {package.PackageVersion}";
        string? folder = PackageFolder.Find(package.FullPath, package.PackageId, package.PackageVersion);
        if (folder == null)
        {
            _problems.Add($"{title} ships {package.RelativePath}, from no package folder that can be found: {package.FullPath}");
            return;
        }

        PackageLicence licence = PackageLicence.Read(folder);
        // The package's own licence file says more than the standard text, with its copyright line; the notices come either way.
        var numbers = licence.LicenceFiles.Select(file => FileText(package, file)).ToList();
        if (numbers.Count == 0)
        {
            numbers.AddRange(StandardTexts(title, licence.ExpressionLicences));
        }

        if (numbers.Count == 0)
        {
            _problems.Add($"{title} ships, but its package carries no licence file and declares no licence expression: {folder}");
            return;
        }

        numbers.AddRange(licence.NoticeFiles.Select(file => FileText(package, file)));

        WriteEntry(entries, title, licence.Expression, licence.Copyright, numbers);
    }

    private void WriteWork(StringBuilder entries, BundledWork work, List<ShippedFile> files)
    {
        List<ShippedFile> packages = [.. files.Where(work.IsFromPackage)
            .DistinctBy(file => (file.PackageId.ToUpperInvariant(), file.PackageVersion.ToUpperInvariant()))
            .OrderBy(file => file.PackageId, StringComparer.OrdinalIgnoreCase)];
        var numbers = SectionTexts(work, packages).ToList();
        if (numbers.Count == 0)
        {
            numbers.AddRange(StandardTexts(work.Name, PackageLicence.LicencesOf(work.Licence)));
        }

        if (numbers.Count > 0)
        {
            // An id that stands for several is named by those of them that ship.
            string inside = work.With.EndsWith('*')
                ? string.Join(", ", packages.Select(file => file.PackageId).Distinct(StringComparer.OrdinalIgnoreCase))
                : work.With;
            WriteEntry(entries, $"{work.Name}, inside {inside}", work.Licence, work.Copyright, numbers);
        }
    }

    /// <summary>The work's own section of the notices that its packages carry, where they give it one.</summary>
    private IEnumerable<int> SectionTexts(BundledWork work, List<ShippedFile> packages)
    {
        if (work.Section.Length == 0)
        {
            yield break;
        }

        foreach (ShippedFile package in packages)
        {
            // A package whose folder cannot be found is a problem of its own entry.
            string? folder = PackageFolder.Find(package.FullPath, package.PackageId, package.PackageVersion);
            foreach (string file in folder == null ? [] : PackageLicence.Read(folder).NoticeFiles)
            {
                if (NoticeSection.Find(File.ReadAllText(file), work.Section) is string text)
                {
                    yield return Number($"{work.Name}, from {package.PackageId}: {Path.GetFileName(file)}", text);
                }
            }
        }
    }

    private int FileText(ShippedFile package, string file) => Number($"{package.PackageId}: {Path.GetFileName(file)}", File.ReadAllText(file));

    private IEnumerable<int> StandardTexts(string title, IEnumerable<string> licences)
    {
        foreach (string licence in licences)
        {
            string file = Path.Combine(licencesFolder, $"{licence}.txt");
            if (File.Exists(file))
            {
                yield return Number(licence, File.ReadAllText(file));
            }
            else
            {
                _problems.Add($"{title} is under {licence}, whose text is not among the licences kept with the build ({file})");
            }
        }
    }

    private static void WriteEntry(StringBuilder entries, string title, string? licence, string? copyright, List<int> numbers)
    {
        string texts = string.Join(", ", numbers.Distinct().Select(number => $"[{number}]"));
        entries.Append(title).Append('\n');
        entries.Append("    Licence: ").Append(licence == null ? texts : $"{licence}, {texts}").Append('\n');
        if (copyright != null)
        {
            entries.Append("    ").Append(copyright.ReplaceLineEndings(" ")).Append('\n');
        }

        entries.Append('\n');
    }

    private int Number(string name, string text)
    {
        string body = text.ReplaceLineEndings("\n").Trim('\n', '\uFEFF');
        if (!_numbers.TryGetValue(body, out int number))
        {
            number = _numbers.Count + 1;
            _numbers.Add(body, number);
            _textsPart.Append('\n').Append($"[{number}] {name}").Append("\n\n").Append(body).Append("\n\n").Append(Rule).Append('\n');
        }

        return number;
    }
}
