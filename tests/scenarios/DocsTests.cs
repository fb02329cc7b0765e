using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmoria.Scenarios.Tests;

/// <summary>The README and the pages under docs name only classes that the code has.</summary>
public sealed partial class DocsTests
{
    // Families that name classes alone; others, as Projectile_, also name templates and art.
    private static readonly string[] s_families = ["UIPanel", "UICom", "Panel", "Manager", "Scene"];

    private static readonly string s_repoRoot =
        typeof(DocsTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepoRoot").Value ?? "";

    [Fact]
    public void EveryClassThatThePagesNameExists()
    {
        Code code = Code.Load();
        (string Page, string Name)[] named =
        [
            .. from page in Directory.GetFiles(Path.Combine(s_repoRoot, "docs"), "*.md").Append(Path.Combine(s_repoRoot, "README.md"))
               from name in TypeNames(File.ReadAllText(page), code)
               select (Path.GetFileName(page), name),
        ];

        string[] missing =
        [
            .. from entry in named
               where !code.Types.Contains(entry.Name) && !code.Types.Contains(entry.Name + "Attribute")
               select $"{entry.Page}: {entry.Name}",
        ];
        Assert.True(missing.Length == 0, "No such class: " + string.Join(", ", missing.Distinct()));
        // A house name, a generic and the owner of a member in an example: what each rule should find.
        Assert.Contains(("architecture.md", "Manager_UI"), named);
        Assert.Contains(("architecture.md", "Tracker"), named);
        Assert.Contains(("panels.md", "Kit"), named);
    }

    /// <summary>
    /// The names in backticks, and in the C# examples, that can only be classes: one of a house family of classes (<c>UIPanel_</c>,
    /// <c>Manager_</c>), one with type arguments or the arguments themselves, the owner of a member (<c>Kit.TemplateOf</c>), and a
    /// compound name that the code has neither as a class nor as a member.
    /// </summary>
    private static IEnumerable<string> TypeNames(string page, Code code)
    {
        IEnumerable<string> spans = Fenced().Matches(page).Select(match => match.Groups[1].Value)
            .Concat(Inline().Matches(Fenced().Replace(page, "")).Select(match => match.Groups[1].Value)
                .Where(span => !FileName().IsMatch(span)));
        foreach (Match match in spans.SelectMany(span => Name().Matches(span)))
        {
            string name = match.Groups["name"].Value;
            bool isFamily = name.IndexOf('_') is > 0 and int underscore && s_families.Contains(name[..underscore]);
            bool isOwner = match.Groups["member"].Success && !code.Namespaces.Contains(name);
            bool isLoose = !name.Contains('_') && Compound().IsMatch(name) && !code.Members.Contains(name)
                && !code.Namespaces.Contains(name);
            bool isGeneric = match.Groups["arguments"].Success && !match.Groups["call"].Success;
            if (isFamily || isOwner || isLoose || isGeneric)
            {
                yield return name;
            }

            foreach (Capture argument in match.Groups["argument"].Captures.Where(argument => argument.Length > 1))
            {
                yield return argument.Value;
            }
        }
    }

    [GeneratedRegex(@"```csharp\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex Fenced();

    [GeneratedRegex(@"`([^`\n]+)`")]
    private static partial Regex Inline();

    // A file that a page names, as Directory.Build.props, whose parts are no class and member.
    [GeneratedRegex(@"^[\w./-]+\.[a-z]{1,6}$")]
    private static partial Regex FileName();

    // A name, with its type arguments or the member after it; a file name (Quill.svg) is no owner of a member.
    [GeneratedRegex(
        @"(?<![\w.""':/=-])(?<name>[A-Z][A-Za-z0-9_]*[A-Za-z0-9])"
        + @"(?<arguments><(?:(?<argument>[A-Z][A-Za-z0-9_]*)(?:, )?)+>)?(?<member>\.[A-Z_])?(?<call>\()?")]
    private static partial Regex Name();

    [GeneratedRegex("^[A-Z][a-z][a-z0-9]*[A-Z]")]
    private static partial Regex Compound();

    /// <summary>What the game's assemblies declare, this one's included.</summary>
    private sealed record Code(HashSet<string> Types, HashSet<string> Members, HashSet<string> Namespaces)
    {
        public static Code Load()
        {
            Type[] types = [.. Assemblies(typeof(DocsTests).Assembly, []).SelectMany(assembly => assembly.GetTypes())];
            const BindingFlags All =
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
            return new Code(
                [.. types.Select(type => type.Name.Split('`')[0])],
                [.. types.SelectMany(type => type.GetMembers(All)).Select(member => member.Name)],
                [.. types.SelectMany(type => (type.Namespace ?? "").Split('.'))]);
        }

        private static IEnumerable<Assembly> Assemblies(Assembly assembly, HashSet<string> seen) =>
            seen.Add(assembly.GetName().Name!)
                ? assembly.GetReferencedAssemblies().Where(reference => reference.Name!.StartsWith("Velmoria", StringComparison.Ordinal))
                    .SelectMany(reference => Assemblies(Assembly.Load(reference), seen)).Prepend(assembly)
                : [];
    }
}
