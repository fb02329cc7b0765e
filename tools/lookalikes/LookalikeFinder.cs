using System.Collections.Concurrent;

namespace Velmoria.Lookalikes;

/// <summary>
/// Finds the letters that draw like a Latin, Greek or Cyrillic letter, a digit or a sign, each compared with those of the other scripts in
/// every face that draws it. A letter takes the nearest within <see cref="MostDistance"/>, and a letter or digit before a sign, as a reader
/// reads a shape as a letter where one fits: 十 among Latin letters is a t before it is a plus.
/// </summary>
internal static class LookalikeFinder
{
    /// <summary>
    /// The farthest apart two shapes may be and still pass for each other, as a part of the grid and in sizes of the line: ӏ and l stand
    /// well within it, and so do 丁 and T; Latin letters that readers tell apart, and the letters of real names, stand outside it.
    /// </summary>
    public const float MostDistance = 0.03f;

    /// <summary>
    /// The same for a letter of a script that is written beside Latin letters (Han, kana, Bopomofo, Hangul), whose letters fill the
    /// whole height of a line and are read by their shape alone: 二 after "Anna" is a large =, 一 after "Tom" a long dash.
    /// </summary>
    public const float MostDistanceBesideLatin = 0.035f;

    private static readonly string[] ScriptsBesideLatin = ["Hani", "Hira", "Kana", "Bopo", "Hang"];

    /// <summary>
    /// Each letter that draws like one of the targets, with the one it draws like, in the order of their code points. A letter is read as
    /// the nearest that a reader beside it would take it for: a Greek or Cyrillic letter as a Latin letter or a digit; a letter of Han,
    /// kana, Bopomofo or Hangul, beside Latin letters, as one of them, a digit or a sign; any other as a Latin, Greek or Cyrillic letter or
    /// a digit. Where the nearest is one that Unicode's data already reads it as, the letter is no news.
    /// </summary>
    public static List<Lookalike> Find(IReadOnlyList<DrawnLetter> letters, IReadOnlyList<DrawnLetter> targets, Func<NameCharacter, NameCharacter, bool> isKnown)
    {
        var found = new ConcurrentBag<Lookalike>();
        Parallel.ForEach(letters, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 4) }, letter =>
        {
            bool besideLatin = ScriptsBesideLatin.Contains(letter.Letter.FirstScript);
            bool greekOrCyrillic = letter.Letter.FirstScript is "Grek" or "Cyrl";
            float most = besideLatin ? MostDistanceBesideLatin : MostDistance;
            Lookalike? best = null;
            foreach (var target in targets)
            {
                var kind = target.Letter;
                bool isRead = kind.Script == "Latn" || (kind.Script == "Zyyy" && (!kind.IsSign || besideLatin)) || (!besideLatin && !greekOrCyrillic);
                if (!isRead || kind.Code == letter.Letter.Code || kind.SharesAScript(letter.Letter))
                {
                    continue;
                }

                float distance = Nearest(letter, target, besideLatin, most);
                if (distance <= most && IsBetter(kind, distance, best))
                {
                    best = new Lookalike(letter.Letter, kind, distance);
                }
            }

            if (best is { } pair && !isKnown(pair.Letter, pair.DrawsLike))
            {
                found.Add(pair);
            }
        });

        return [.. found.OrderBy(pair => pair.Letter.Code)];
    }

    private static bool IsBetter(NameCharacter target, float distance, Lookalike? best) => best is not { } known
        || (known.DrawsLike.IsSign && !target.IsSign)
        || (known.DrawsLike.IsSign == target.IsSign && (distance < known.Distance || (distance == known.Distance && target.Code < known.DrawsLike.Code)));

    private static float Nearest(DrawnLetter letter, DrawnLetter target, bool besideLatin, float most)
    {
        float nearest = float.MaxValue;
        foreach (var one in letter.Shapes)
        {
            foreach (var other in target.Shapes)
            {
                if (besideLatin || GlyphShape.Placement(one, other) <= most)
                {
                    nearest = Math.Min(nearest, GlyphShape.Distance(one, other, onTheLine: !besideLatin));
                }
            }
        }

        return nearest;
    }
}
