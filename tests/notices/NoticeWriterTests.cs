/*
 * Checks the licence notice written for a release: which packages and bundled works get an entry,
 * which texts are printed, and what is reported as a problem. PackageCache lays out packages and
 * two standard texts, MIT and Zlib, in a temporary folder. NoticeWriter gets that folder of texts,
 * then the shipped files and the works. Its Problems are read after Write, together with the
 * notice it returned. The last test calls NoticeSection directly on odd section headings.
 */
namespace Velmoria.Notices.Tests;

public sealed class NoticeWriterTests
{
    [Fact]
    public void Names_each_shipped_package_with_its_own_licence_file_or_the_standard_text_each_text_once()
    {
        using var cache = new PackageCache();
        ShippedFile[] shipped =
        [
            cache.Package("Alpha", "1.0.0", """<license type="expression">MIT</license><copyright>Copyright Alpha's makers</copyright>"""),
            cache.Package("Gamma", "3.0.0", """<license type="expression">MIT</license><authors>Gamma's makers</authors>"""),
            cache.Package("Beta", "2.0.0", """<license type="file">docs/BETA.txt</license>""",
                ("docs/BETA.txt", "Beta's own licence."), ("THIRD-PARTY-NOTICES.txt", "What Beta carries of others.")),
            // Its notice alone is not its licence: the standard text of its expression comes too.
            cache.Package("Delta", "4.0.0", """<license type="expression">MIT</license>""", ("notices/THIRDPARTYNOTICES.txt", "Delta's notices.")),
            cache.Pack("Runtime.Pack", "10.0.0", ("LICENSE.TXT", "The runtime's licence."), ("THIRD-PARTY-NOTICES.TXT", "The runtime's notices.")),
            new ShippedFile("Velmoria.Game.dll", "", "", Path.Combine(cache.Root, "Velmoria.Game.dll")),
            new ShippedFile("content/title/subtitle.svg", "", "", Path.Combine(cache.Root, "subtitle.svg")),
        ];
        // A work is listed when what it sits in ships: a package, matched without regard to case,
        // as alpha is to Alpha, or a folder of the game's content. Nothing here matches Epsilon,
        // so that work is left out without a problem.
        BundledWork[] works =
        [
            new("SDL3", "Zlib", "alpha", "Copyright SDL's makers"),
            new("A typeface", "Zlib", "content/title/", "Copyright the type's makers"),
            new("Something of a package that does not ship", "Zlib", "Epsilon", ""),
        ];

        var writer = new NoticeWriter(cache.Licences);
        string notice = writer.Write(shipped, works);

        Assert.Empty(writer.Problems);
        foreach (string text in new[]
        {
            "Alpha 1.0.0\n    Licence: MIT, [1]\n    Copyright Alpha's makers\n", "Gamma 3.0.0\n    Licence: MIT, [1]\n    Gamma's makers\n",
            "Beta 2.0.0", "Beta's own licence.", "What Beta carries of others.", "Delta 4.0.0\n    Licence: MIT, [1], ", "Delta's notices.",
            "Runtime.Pack 10.0.0", "The runtime's licence.", "The runtime's notices.",
            "SDL3, inside alpha\n    Licence: Zlib, [", "Copyright SDL's makers", "A typeface, inside content/title/",
        })
        {
            Assert.Contains(text, notice, StringComparison.Ordinal);
        }

        // Two pieces after the split mean that the text occurs exactly once, although three
        // packages are under MIT and two works under Zlib.
        Assert.Equal(2, notice.Split("The standard MIT text.").Length);
        Assert.Equal(2, notice.Split("The standard zlib text.").Length);
        Assert.DoesNotContain("Velmoria", notice, StringComparison.Ordinal);
        Assert.DoesNotContain("does not ship", notice, StringComparison.Ordinal);
        Assert.True(notice.IndexOf("Alpha 1.0.0", StringComparison.Ordinal) < notice.IndexOf("Beta 2.0.0", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are a bare address in place of a licence, a choice in which one name has no text,
    /// and two paths that climb out of the package's folder.
    /// </summary>
    [Theory]
    [InlineData("<licenseUrl>https://example.com/licence</licenseUrl>", "Omega 1.0.0 ships, but its package carries no licence file")]
    [InlineData("""<license type="expression">MIT OR Odd-1.0</license>""", "Omega 1.0.0 is under Odd-1.0, whose text is not among the licences")]
    [InlineData("""<license type="file">../../other/LICENSE.txt</license>""", "Omega 1.0.0 ships, but its package carries no licence file")]
    [InlineData("""<license type="file">../1.0.0-beta/LICENSE.txt</license>""", "Omega 1.0.0 ships, but its package carries no licence file")]
    public void A_shipped_package_without_a_licence_to_give_is_a_problem_that_names_it(string metadata, string problem)
    {
        // Both paths lead to files that do exist, so a missing file cannot be what makes those
        // cases fail. The folder 1.0.0-beta also shows that comparing the paths as plain text,
        // without a separator after 1.0.0, is not enough.
        using var cache = new PackageCache();
        // Another package, and another version of this one, whose folder's name starts with this one's.
        foreach (string other in new[] { Path.Combine("packages", "other"), Path.Combine("packages", "omega", "1.0.0-beta") })
        {
            Directory.CreateDirectory(Path.Combine(cache.Root, other));
            File.WriteAllText(Path.Combine(cache.Root, other, "LICENSE.txt"), "Somebody else's licence.");
        }

        var writer = new NoticeWriter(cache.Licences);
        string notice = writer.Write([cache.Package("Omega", "1.0.0", metadata)], []);

        // Only the start is compared, as the line may go on after it.
        Assert.Contains(writer.Problems, line => line.StartsWith(problem, StringComparison.Ordinal));
        Assert.DoesNotContain("Somebody else's licence.", notice, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_from_no_package_folder_and_a_work_under_an_unknown_licence_are_problems()
    {
        using var cache = new PackageCache();

        var writer = new NoticeWriter(cache.Licences);
        // The file lies outside any folder named by its id and version. The work sits in Lost,
        // which ships, so its licence is looked up, and the cache holds no text for OFL-1.1.
        writer.Write(
            [new ShippedFile("Lost.dll", "Lost", "1.0.0", Path.Combine(cache.Root, "elsewhere", "Lost.dll"))],
            [new BundledWork("A typeface", "OFL-1.1", "Lost", "")]);

        // Collection also demands exactly two problems, in this order.
        Assert.Collection(
            writer.Problems,
            line => Assert.StartsWith("Lost 1.0.0 ships Lost.dll, from no package folder", line, StringComparison.Ordinal),
            line => Assert.StartsWith("A typeface is under OFL-1.1", line, StringComparison.Ordinal));
    }

    [Fact]
    public void A_work_inside_a_native_library_gets_its_own_entry_and_its_own_section_of_the_notices_that_the_package_carries()
    {
        using var cache = new PackageCache();
        // Each section stands between a heading and an END heading, both framed by rules of #
        // signs. The two differ on purpose: Shapes has an address in its heading, and blank lines
        // around its text, while Deflate has neither. The line ends are CRLF, but the notice is
        // expected with plain line feeds.
        const string Notices = "Those libraries carry the works below.\r\n\r\n" +
            "####################\r\n# Shapes\r\n# https://example.com/shapes\r\n####################\r\n\r\n" +
            "Copyright the shapers.\r\nShapes' own licence.\r\n\r\n" +
            "####################\r\n# END: Shapes\r\n####################\r\n\r\n" +
            "####################\r\n# Deflate\r\n####################\r\nDeflate's licence.\r\n" +
            "####################\r\n# END: Deflate\r\n####################\r\n";
        ShippedFile[] shipped =
        [
            cache.Package("Drawing.NativeAssets.Linux", "2.0.0", """<license type="expression">MIT</license>""", ("THIRD-PARTY-NOTICES.txt", Notices)),
        ];
        // The last argument names the section to look for, and the star matches the end of a
        // package's name. Elsewhere asks for a section that exists, but its package for Windows
        // does not ship, so it gets no entry.
        BundledWork[] works =
        [
            new("Shapes", "BSD-3-Clause", "Drawing.NativeAssets.*", "Copyright the shapers", "Shapes"),
            new("Deflate", "Zlib", "drawing.nativeassets.*", "Copyright the deflaters", "Deflate"),
            // Where the package gives it no section, the standard text of its licence stands in.
            new("Inflate", "Zlib", "Drawing.NativeAssets.*", "Copyright the inflaters", "Inflate"),
            new("Elsewhere", "Zlib", "Drawing.NativeAssets.Windows", "", "Shapes"),
        ];

        var writer = new NoticeWriter(cache.Licences);
        string notice = writer.Write(shipped, works);

        // BSD-3-Clause has no standard text in the cache, so an empty list shows that the section
        // found for Shapes is enough.
        Assert.Empty(writer.Problems);
        // Texts [1] and [2] go to the package itself, for MIT and for its notices. The works
        // follow by name, not in the order given, so Deflate is [3], Inflate [4] and Shapes [5].
        // Each section is printed without its headings and outer blank lines.
        foreach (string text in new[]
        {
            "Deflate, inside Drawing.NativeAssets.Linux\n    Licence: Zlib, [3]\n    Copyright the deflaters\n",
            "Inflate, inside Drawing.NativeAssets.Linux\n    Licence: Zlib, [4]\n",
            "Shapes, inside Drawing.NativeAssets.Linux\n    Licence: BSD-3-Clause, [5]\n    Copyright the shapers\n",
            "[3] Deflate, from Drawing.NativeAssets.Linux: THIRD-PARTY-NOTICES.txt\n\nDeflate's licence.\n\n---",
            "[4] Zlib\n\nThe standard zlib text.\n",
            "[5] Shapes, from Drawing.NativeAssets.Linux: THIRD-PARTY-NOTICES.txt\n\nCopyright the shapers.\nShapes' own licence.\n\n---",
        })
        {
            Assert.Contains(text, notice, StringComparison.Ordinal);
        }

        Assert.DoesNotContain("Elsewhere", notice, StringComparison.Ordinal);
    }

    /// <summary>
    /// In turn: a heading with no rule above it, a section with no END, one with nothing between
    /// its headings, and one whose name merely begins with the name sought.
    /// </summary>
    [Theory]
    [InlineData("# Shapes\n####\nNo rule above its heading.\n########\n# END: Shapes\n########")]
    [InlineData("########\n# Shapes\n########\nNever closed.\n")]
    [InlineData("########\n# Shapes\n########\n\n########\n# END: Shapes\n########")]
    [InlineData("########\n# Shapes and more\n########\nAnother work's text.\n########\n# END: Shapes and more\n########")]
    public void A_section_that_is_not_there_or_holds_nothing_is_none(string notice) => Assert.Null(NoticeSection.Find(notice, "Shapes"));
}
