/*
 * Turns the identifier table into a look-alike table: candidates and targets are drawn together,
 * split again by code, paired by shape and formatted as text. That text replaces the table on disk
 * or, with --check, is compared with it. The exit code is 0 when written or equal, 1 when
 * different and 2 for wrong arguments.
 */
using System.Diagnostics;
using Velmoria.Engine.Text;
using Velmoria.Lookalikes;
using Velmoria.Tables.Rules;

// Draws every letter that names may hold in the game's fonts and writes the table of those that draw like a letter of another script.
if (args.Length is not (2 or 3) || (args.Length == 3 && args[1] != "--check"))
{
    Console.Error.WriteLine("usage: Velmoria.Lookalikes IDENTIFIERS.txt [--check] LOOKALIKES.txt");
    return 2;
}

(string identifiersPath, string tablePath, bool check) = args.Length == 2 ? (args[0], args[1], false) : (args[0], args[2], true);
var clock = Stopwatch.StartNew();
Fonts.OpenOwn();
var names = LookalikeTable.ReadIdentifiers(File.ReadAllText(identifiersPath));
// Greek and Cyrillic letters are both candidates and targets; without DistinctBy each would be
// passed twice, and ToDictionary below throws on a repeated code.
var (letters, faces) = GameFonts.Draw(LookalikeTable.Candidates(names).Concat(LookalikeTable.Targets(names)).DistinctBy(letter => letter.Code));
var byCode = letters.ToDictionary(letter => letter.Letter.Code);
var candidates = LookalikeTable.Candidates(names).Where(letter => byCode.ContainsKey(letter.Code)).Select(letter => byCode[letter.Code]).ToList();
var targets = LookalikeTable.Targets(names).Where(letter => byCode.ContainsKey(letter.Code)).Select(letter => byCode[letter.Code]).ToList();
// Find calls IsKnownToUnicode from up to four threads at once, and only for a letter's best match:
// a known one drops the letter, with no second choice.
var pairs = LookalikeFinder.Find(candidates, targets, IsKnownToUnicode);
var text = LookalikeTable.Write(pairs, GameFonts.RowSize, faces);
Console.WriteLine($"{candidates.Count} letters drawn, {pairs.Count} pairs, {clock.Elapsed.TotalSeconds:0.0} s");
if (check)
{
    // The comparison is exact, so a table saved with \r\n line endings differs too.
    if (File.ReadAllText(tablePath) != text)
    {
        File.WriteAllText(tablePath + ".new", text);
        Console.Error.WriteLine($"{tablePath} is not what the fonts give; their table is in {tablePath}.new");
        return 1;
    }

    Console.WriteLine($"{tablePath}: as the fonts give it");
    return 0;
}

File.WriteAllText(tablePath, text);
return 0;

// Unicode's look-alike data already reads them as one, as they are written.
static bool IsKnownToUnicode(NameCharacter letter, NameCharacter target) =>
    NameSkeleton.InUnicode(char.ConvertFromUtf32(letter.Code)).AsWritten == NameSkeleton.InUnicode(char.ConvertFromUtf32(target.Code)).AsWritten;
