/*
 * Takes pictures of the game in one language, in two stages that --only can narrow: tours that
 * click through the panels, then sheets of the art. Both write below the same folder. Text faults
 * gathered along the way are reported last, and overflowing text or a missing glyph fails the run
 * just as a game error does.
 */
using System.CommandLine;
using Velmoria.Engine.Text;

namespace Velmoria.Workbench;

/// <summary>Walks the game by clicks and saves a picture of every panel, then contact sheets of all the art.</summary>
internal sealed class ShotsVerb : Command
{
    private const string Art = "art";

    public ShotsVerb()
        : base("shots", "Saves pictures of every panel and of all the art")
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string?>("--only") { Description = "Part of a tour's name, 'panels', 'art', or 'art/FILTER'" };
        var language = new Option<string>("--language") { Description = "A language code", DefaultValueFactory = _ => "en" };
        // "jp" is accepted beside the game's own codes, and LocaleOf turns it into "ja".
        language.AcceptOnlyFromAmong([.. Languages.All.Select(Languages.GetCode), "jp"]);
        Add(folder);
        Add(only);
        Add(language);
        SetAction(arguments => Run(arguments.GetRequiredValue(folder), arguments.GetValue(only), arguments.GetRequiredValue(language)));
    }

    /// <summary>The game follows the system's locale, and a few of its own language codes are none.</summary>
    private static string LocaleOf(string code) => code switch
    {
        "jp" => "ja",
        "chs" => "zh-Hans",
        "cht" => "zh-Hant",
        "vn" => "vi",
        _ => code,
    };

    private static int Run(string folder, string? only, string language)
    {
        using var data = new ScratchFolder();
        using var game = new HeadlessGame(new HeadlessOptions(data.Path) { Language = LocaleOf(language) });
        var album = new Album(folder);
        bool isArtOnly = only?.Split('/')[0] == Art;
        if (!isArtOnly)
        {
            // "panels" becomes null, so it walks the same tours as no filter at all; other text is
            // passed on as the filter.
            Tour.RunAll(new Player(game), album, only is "panels" ? null : only);
        }

        // Skipped when a single tour was asked for, since a partial walk would leave panels out
        // anyway.
        if (only is null or "panels")
        {
            Console.WriteLine($"not reached: {string.Join(' ', album.MissingPanels)}");
        }

        if (only is null || isArtOnly)
        {
            // "art/icons" leaves "icons" as the filter, while "art" and no --only leave it empty.
            // Slicing is valid because a non-null value here begins with "art".
            new ArtSheets(Path.Combine(folder, Art), only?[Art.Length..].TrimStart('/') ?? "").SaveAll();
        }

        string[] errors = [.. game.Errors, .. TextFaults.MissingGlyphs.Select(fault => $"no glyph in {fault.Key}: {fault.Value}")];
        Report.List("overflow", TextFaults.Overflows.Select(fault => $"{fault.Key}: {fault.Value}"));
        Report.List("error", errors);
        return Report.Finish(
            errors.Length + TextFaults.Overflows.Count == 0, $"panels={album.PanelCount} overflow={TextFaults.Overflows.Count} errors={errors.Length}");
    }
}
