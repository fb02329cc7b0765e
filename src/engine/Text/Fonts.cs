using SkiaSharp;

namespace Velmoria.Engine.Text;

/// <summary>The game's typeface, and the system fonts that stand in for the letters it lacks.</summary>
public static class Fonts
{
    private static readonly FontFace?[] OwnFaces = new FontFace?[2];
    private static readonly Dictionary<string, FontFace?> SystemFaces = [];
    private static readonly Dictionary<int, FontFace?> Fallbacks = [];

    /// <summary>The code of the language on screen ("en", "ja", "cht"), which picks the forms of Han characters.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Fallbacks.Clear();
                Typesetter.Forget();
            }
        }
    } = "en";

    /// <summary>Whether this machine has a font for the language.</summary>
    public static bool CanShow(string language) => Script.OfLanguage(language) is not { } script || Find(script.Sample, script) != null;

    /// <summary>Opens the game's own typeface now, and with it the libraries that shape and draw its letters.</summary>
    public static void OpenOwn() => Own(FontWeight.Bold);

    internal static FontFace Own(FontWeight weight)
    {
        // Art that is read ahead on a worker asks for these too; whichever thread comes second takes the first one's face.
        if (OwnFaces[(int)weight] is not { } face)
        {
            using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"{weight}.ttf");
            face = new FontFace(SKTypeface.FromData(SKData.Create(stream)));
            face = Interlocked.CompareExchange(ref OwnFaces[(int)weight], face, null) ?? face;
        }

        return face;
    }

    /// <summary>The face that draws a letter, or null when no font on this machine has it.</summary>
    internal static FontFace? Resolve(int codePoint, FontWeight weight)
    {
        var own = Own(weight);
        if (own.Has(codePoint))
        {
            return own;
        }

        if (!Fallbacks.TryGetValue(codePoint, out var face))
        {
            Fallbacks[codePoint] = face = Find(codePoint, Script.OfLetter(codePoint) ?? Script.OfLanguage(Language));
        }

        return face;
    }

    private static FontFace? Find(int codePoint, Script? script)
    {
        foreach (string family in script?.Families ?? [])
        {
            if (OpenFamily(family) is { } preferred && preferred.Has(codePoint))
            {
                return preferred;
            }
        }

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [script?.Tag ?? "en"], codePoint);
        if (typeface == null)
        {
            return null;
        }

        if (SystemFaces.GetValueOrDefault(typeface.FamilyName) is not { } face)
        {
            SystemFaces[typeface.FamilyName] = face = new FontFace(typeface);
        }

        return face.Has(codePoint) ? face : null;
    }

    private static FontFace? OpenFamily(string family)
    {
        if (!SystemFaces.TryGetValue(family, out var face))
        {
            // Some systems answer with a look-alike instead of nothing.
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            SystemFaces[family] = face = typeface?.FamilyName == family ? new FontFace(typeface) : null;
        }

        return face;
    }
}
