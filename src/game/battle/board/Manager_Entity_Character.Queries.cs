/*
 * Answers questions about the guardians in pCharacters by copying the matches into one of two
 * scratch lists through Filter, then counting, summing, drawing or returning them. Lists that go
 * out to callers live in _tempCharacters, while _candidates serves the queries that give a number
 * or a single guardian. A caller can therefore walk a returned list and still ask for a single
 * guardian, but a second list query overwrites the first result.
 */
namespace Zelk.Game;

// Every list that a query returns is the same list, good until the next query. No query allocates.
public sealed partial class Manager_Entity_Character
{
    /// <summary>For <see cref="GetCharacter_HighGrow"/>: who is left out.</summary>
    public const int _ignoreNone = 0, _ignoreMaxMergeGrade = 1, _ignoreShielded = 2;

    private readonly List<Character> _tempCharacters = new(20);
    private readonly List<Character> _candidates = new(20);

    /// <summary>0 on an empty board.</summary>
    public int GetHighMergeGrade()
    {
        var high = 0;
        foreach (var character in pCharacters)
        {
            high = Math.Max(high, character.pMergeGrade);
        }

        return high;
    }

    /// <summary>
    /// Both bounds count. With grades 1, 2, 2 and 4, the range 2 to 3 gives 2.
    /// </summary>
    public int GetCharacterCount(int minMergeGrade, int maxMergeGrade) =>
        Filter(_candidates, (Min: minMergeGrade, Max: maxMergeGrade),
            static (c, range) => c.pMergeGrade >= range.Min && c.pMergeGrade <= range.Max).Count;

    public int GetCharacterTotalMergeGradeCount() => SumMergeGrades(pCharacters);

    public int GetCharacterTotalMergeGradeCount(int characterKey) =>
        SumMergeGrades(Filter(_candidates, characterKey, static (c, key) => c.pTableInfo._key == key));

    /// <summary>
    /// Matches keep the order of spawning, so the oldest one wins; null when there is none.
    /// </summary>
    public Character? GetCharacter_WithUniqueKey(int uniqueKey) =>
        Filter(_candidates, uniqueKey, static (c, key) => c._uniqueKey == key).FirstOrDefault();

    public Character? GetCharacter_CharacterKeyAndMergeGrade(int characterKey, int mergeGrade) =>
        Filter(_candidates, (characterKey, mergeGrade), static (c, wanted) => (c.pTableInfo._key, c.pMergeGrade) == wanted).FirstOrDefault();

    /// <summary>
    /// The key is left out in either case, the highest grade only when the flag is set.
    /// </summary>
    public Character? GetCharacter_Random(bool isIgnoreMaxMergeGrade, int ignoreCharacterKey) =>
        Draw.OneOf(Filter(_candidates, (isIgnoreMaxMergeGrade, ignoreCharacterKey),
            static (c, ignore) => !(ignore.isIgnoreMaxMergeGrade && c.pIsMaxMergeGrade) && c.pTableInfo._key != ignore.ignoreCharacterKey));

    /// <summary>Any one of the guardians of the lowest grade.</summary>
    public Character? GetCharacter_RowGrow() => DrawByGrade(Filter(_candidates, 0, static (_, _) => true), isHighest: false);

    /// <summary>Any one of the guardians of the highest grade, among those that are not left out.</summary>
    public Character? GetCharacter_HighGrow(int ignoreType) => DrawByGrade(Filter(_candidates, ignoreType, static (c, type) => type switch
    {
        _ignoreMaxMergeGrade => !c.pIsMaxMergeGrade,
        _ignoreShielded => !c.pIsShielded,
        _ => true,
    }), isHighest: true);

    /// <summary>
    /// A copy, so the caller may despawn guardians while walking it. Despawning removes them from
    /// pCharacters, which would break a foreach over that list.
    /// </summary>
    public List<Character> GetCharacters_Temp() => Filter(_tempCharacters, 0, static (_, _) => true);

    /// <summary>For a walk over the board that replaces the guardians as it goes.</summary>
    public List<Character> GetCharacters_NewestFirst()
    {
        // The call fills and returns _tempCharacters itself, so this reverses the list returned
        // below and leaves pCharacters in its order.
        GetCharacters_Temp().Reverse();
        return _tempCharacters;
    }

    public List<Character> GetCharacters(int mergeGrade) => Filter(_tempCharacters, mergeGrade, static (c, grade) => c.pMergeGrade == grade);

    /// <summary>Up to <paramref name="count"/> guardians in random order; all of them when it is 0.</summary>
    public List<Character> GetCharacters_Shuffle(int count, int ignoreCharacterKey)
    {
        var characters = Filter(_tempCharacters, ignoreCharacterKey, static (c, key) => c.pTableInfo._key != key);
        // Shuffling comes before the cut; the other way round, the oldest guardians would be the
        // ones kept.
        Rng.Shuffle(characters);
        if (count > 0 && count < characters.Count)
        {
            // With 7 guardians and a count of 3, the 4 from index 3 on are removed. A count of 7
            // or more keeps them all.
            characters.RemoveRange(count, characters.Count - count);
        }

        return characters;
    }

    private static int SumMergeGrades(List<Character> characters)
    {
        var sum = 0;
        foreach (var character in characters)
        {
            sum += character.pMergeGrade;
        }

        return sum;
    }

    /// <summary>
    /// Finds the wanted grade, strips the other grades from the list and draws from the rest.
    /// Grades 3, 1, 1, 2 with isHighest false leave the two of grade 1. It changes the list it is
    /// given, so pass a scratch list and not pCharacters.
    /// </summary>
    private static Character? DrawByGrade(List<Character> candidates, bool isHighest)
    {
        var grade = isHighest ? int.MinValue : int.MaxValue;
        foreach (var character in candidates)
        {
            grade = isHighest ? Math.Max(grade, character.pMergeGrade) : Math.Min(grade, character.pMergeGrade);
        }

        // Runs backwards because RemoveAt shifts the later items down, and a forward loop would
        // skip one after each removal.
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (candidates[i].pMergeGrade != grade)
            {
                candidates.RemoveAt(i);
            }
        }

        return Draw.OneOf(candidates);
    }

    /// <summary>
    /// Clears the result first, so pCharacters itself must not be passed as the result. The
    /// argument travels beside the predicate so that the lambdas can be static and need no closure.
    /// </summary>
    private List<Character> Filter<TArg>(List<Character> result, TArg arg, Func<Character, TArg, bool> isWanted)
    {
        result.Clear();
        foreach (var character in pCharacters)
        {
            if (isWanted(character, arg))
            {
                result.Add(character);
            }
        }

        return result;
    }
}
