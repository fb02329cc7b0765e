using System.Runtime.InteropServices;

namespace Velmoria.Engine.Text;

/// <summary>
/// The Unicode Bidirectional Algorithm (UAX #9): the embedding level of each character of a paragraph, and the order in which a line of
/// it is seen. Odd levels run from right to left. Arabic and Hebrew read in their own direction inside a Latin line, and the reverse.
/// </summary>
internal static class Bidi
{
    /// <summary>The level of a character that takes no part in the order (an embedding control, a joiner), until it is given one.</summary>
    public const byte Removed = byte.MaxValue;

    private const int MaxDepth = 125;
    private const int MaxBrackets = 63;

    /// <summary>
    /// Resolves the levels of one paragraph, whose direction is 0 (left to right), 1 (right to left) or -1 (that of its first strong
    /// letter). Returns the paragraph's level. Characters that the explicit rules remove get <see cref="Removed"/>.
    /// </summary>
    public static int Resolve(ReadOnlySpan<int> text, int direction, Span<BidiClass> classes, Span<byte> levels)
    {
        int length = text.Length;
        for (int i = 0; i < length; i++)
        {
            classes[i] = BidiData.ClassOf(text[i]);
        }

        int[] matching = MatchIsolates(classes);
        int paragraph = direction >= 0 ? direction : Math.Max(0, FirstStrong(classes, 0, length, matching));
        var types = classes.ToArray();
        Explicit(classes, types, matching, paragraph, levels);

        List<int> kept = [];
        for (int i = 0; i < length; i++)
        {
            if (levels[i] != Removed)
            {
                kept.Add(i);
            }
        }

        byte[] explicitLevels = levels[..length].ToArray();
        foreach (var sequence in Sequences(kept, classes, matching, levels))
        {
            ResolveSequence(text, classes, types, explicitLevels, levels, kept, sequence, paragraph);
        }

        return paragraph;
    }

    /// <summary>
    /// The levels of a text's UTF-16 units, for drawing: each paragraph is set left to right, as the game's screens are, the two halves
    /// of a pair share a level, and removed characters take the level of the one before them.
    /// </summary>
    public static void ResolveUnits(ReadOnlySpan<char> units, Span<BidiClass> classes, Span<byte> levels)
    {
        List<int> text = new(units.Length);
        List<int> starts = new(units.Length + 1);
        List<BidiClass> textClasses = new(units.Length);
        for (int i = 0; i < units.Length; i++)
        {
            bool isPair = i + 1 < units.Length && char.IsSurrogatePair(units[i], units[i + 1]);
            starts.Add(i);
            text.Add(isPair ? char.ConvertToUtf32(units[i], units[i + 1]) : units[i]);
            textClasses.Add(BidiData.ClassOf(text[^1]));
            i += isPair ? 1 : 0;
        }

        starts.Add(units.Length);
        var codeClasses = textClasses.ToArray();
        var codeLevels = new byte[text.Count];

        // Text that holds nothing written or embedded right to left stays at the paragraph's level throughout.
        if (textClasses.Exists(TurnsRightToLeft))
        {
            var all = CollectionsMarshal.AsSpan(text);
            for (int start = 0; start < text.Count;)
            {
                int end = textClasses.IndexOf(BidiClass.B, start) is >= 0 and int separator ? separator + 1 : text.Count;
                Resolve(all[start..end], 0, codeClasses.AsSpan(start..end), codeLevels.AsSpan(start..end));
                FillRemoved(codeLevels.AsSpan(start..end), 0);
                start = end;
            }
        }

        for (int k = 0; k < text.Count; k++)
        {
            classes[starts[k]..starts[k + 1]].Fill(codeClasses[k]);
            levels[starts[k]..starts[k + 1]].Fill(codeLevels[k]);
        }
    }

    /// <summary>Whether a character of the class may set anything of a left-to-right paragraph at a level above the paragraph's.</summary>
    public static bool TurnsRightToLeft(BidiClass type) => type is BidiClass.R or BidiClass.AL or BidiClass.AN or BidiClass.RLE or BidiClass.RLO
        or BidiClass.RLI or BidiClass.FSI or BidiClass.LRE or BidiClass.LRO or BidiClass.LRI;

    /// <summary>Gives each removed character the level of the one before it, or the paragraph's at the start, so that it draws in its place.</summary>
    public static void FillRemoved(Span<byte> levels, int paragraph)
    {
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i] == Removed)
            {
                levels[i] = i > 0 ? levels[i - 1] : (byte)paragraph;
            }
        }
    }

    /// <summary>
    /// Rule L1 for one line: separators, and the blanks and isolate controls before them and at the line's end, take the paragraph's
    /// level. Removed characters among them keep <see cref="Removed"/>.
    /// </summary>
    public static void ResetLineEnds(ReadOnlySpan<BidiClass> classes, Span<byte> levels, int paragraph)
    {
        bool trailing = true;
        for (int i = classes.Length - 1; i >= 0; i--)
        {
            var type = classes[i];
            if (type is BidiClass.S or BidiClass.B)
            {
                levels[i] = (byte)paragraph;
                trailing = true;
            }
            else if (trailing && (type is BidiClass.WS || IsIsolateControl(type) || IsRemovable(type)))
            {
                levels[i] = levels[i] == Removed ? Removed : (byte)paragraph;
            }
            else
            {
                trailing = false;
            }
        }
    }

    /// <summary>Rule L2: the indices of a line's characters in the order seen from left to right.</summary>
    public static void Reorder(ReadOnlySpan<byte> levels, Span<int> order)
    {
        byte highest = 0;
        byte lowestOdd = byte.MaxValue;
        for (int i = 0; i < levels.Length; i++)
        {
            order[i] = i;
            highest = Math.Max(highest, levels[i]);
            lowestOdd = (levels[i] & 1) == 1 ? Math.Min(lowestOdd, levels[i]) : lowestOdd;
        }

        for (int level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (int start = 0; start < levels.Length; start++)
            {
                if (levels[order[start]] < level)
                {
                    continue;
                }

                int end = start;
                while (end + 1 < levels.Length && levels[order[end + 1]] >= level)
                {
                    end++;
                }

                order[start..(end + 1)].Reverse();
                start = end;
            }
        }
    }

    private static bool IsIsolateControl(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI;

    private static bool IsInitiator(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    private static bool IsRemovable(BidiClass type) => type is BidiClass.BN or BidiClass.LRE or BidiClass.RLE or BidiClass.LRO or BidiClass.RLO or BidiClass.PDF;

    /// <summary>For each isolate initiator its matching PDI, and for each PDI its initiator; -1 where there is none.</summary>
    private static int[] MatchIsolates(ReadOnlySpan<BidiClass> classes)
    {
        int[] matching = new int[classes.Length];
        Array.Fill(matching, -1);
        Stack<int> open = new();
        for (int i = 0; i < classes.Length; i++)
        {
            if (IsInitiator(classes[i]))
            {
                open.Push(i);
            }
            else if (classes[i] == BidiClass.PDI && open.TryPop(out int initiator))
            {
                matching[initiator] = i;
                matching[i] = initiator;
            }
        }

        return matching;
    }

    /// <summary>Rules P2 and P3: 0 or 1 by the first strong letter outside isolates, or -1 when there is none.</summary>
    private static int FirstStrong(ReadOnlySpan<BidiClass> classes, int start, int end, int[] matching)
    {
        for (int i = start; i < end; i++)
        {
            switch (classes[i])
            {
                case BidiClass.L:
                    return 0;
                case BidiClass.R or BidiClass.AL:
                    return 1;
                case BidiClass.LRI or BidiClass.RLI or BidiClass.FSI:
                    if (matching[i] < 0)
                    {
                        return -1;
                    }

                    i = matching[i];
                    break;
            }
        }

        return -1;
    }

    /// <summary>Rules X1 to X9: the explicit levels and overrides.</summary>
    private static void Explicit(ReadOnlySpan<BidiClass> classes, BidiClass[] types, int[] matching, int paragraph, Span<byte> levels)
    {
        var stack = new (byte Level, BidiClass? Override, bool Isolate)[MaxDepth + 2];
        int top = 0;
        stack[0] = ((byte)paragraph, null, false);
        int overflowIsolates = 0;
        int overflowEmbeddings = 0;
        int validIsolates = 0;
        for (int i = 0; i < classes.Length; i++)
        {
            var type = classes[i];
            if (type == BidiClass.PDI && overflowIsolates > 0)
            {
                overflowIsolates--;
            }
            else if (type == BidiClass.PDI && validIsolates > 0)
            {
                overflowEmbeddings = 0;
                while (!stack[top].Isolate)
                {
                    top--;
                }

                top--;
                validIsolates--;
            }

            // Each character stands at the level around it: an isolate's controls outside it, and the paragraph's end at the paragraph's.
            if (type == BidiClass.B || IsRemovable(type))
            {
                levels[i] = type == BidiClass.B ? (byte)paragraph : Removed;
            }
            else
            {
                levels[i] = stack[top].Level;
                types[i] = stack[top].Override ?? types[i];
            }

            if (type is BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO or BidiClass.RLI or BidiClass.LRI or BidiClass.FSI)
            {
                bool isIsolate = IsInitiator(type);
                bool isRightToLeft = type is BidiClass.RLE or BidiClass.RLO or BidiClass.RLI
                    || (type == BidiClass.FSI && FirstStrong(classes, i + 1, matching[i] >= 0 ? matching[i] : classes.Length, matching) == 1);
                int level = Next(stack[top].Level, isRightToLeft);
                if (level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                {
                    validIsolates += isIsolate ? 1 : 0;
                    stack[++top] = ((byte)level, type switch { BidiClass.RLO => BidiClass.R, BidiClass.LRO => BidiClass.L, _ => null }, isIsolate);
                }
                else if (isIsolate)
                {
                    overflowIsolates++;
                }
                else if (overflowIsolates == 0)
                {
                    overflowEmbeddings++;
                }
            }
            else if (type == BidiClass.PDF && overflowIsolates == 0)
            {
                if (overflowEmbeddings > 0)
                {
                    overflowEmbeddings--;
                }
                else if (!stack[top].Isolate && top > 0)
                {
                    top--;
                }
            }
        }
    }

    private static int Next(int level, bool isRightToLeft) => isRightToLeft ? (level + 1) | 1 : (level + 2) & ~1;

    /// <summary>Rule X10: the isolating run sequences, each as positions in <paramref name="kept"/>.</summary>
    private static List<List<int>> Sequences(List<int> kept, ReadOnlySpan<BidiClass> classes, int[] matching, ReadOnlySpan<byte> levels)
    {
        List<(int Start, int End)> runs = [];
        int[] runOf = new int[levels.Length];
        for (int k = 0; k < kept.Count; k++)
        {
            if (k == 0 || levels[kept[k]] != levels[kept[k - 1]])
            {
                runs.Add((k, k + 1));
            }
            else
            {
                runs[^1] = (runs[^1].Start, k + 1);
            }

            runOf[kept[k]] = runs.Count - 1;
        }

        bool[] taken = new bool[runs.Count];
        List<List<int>> sequences = [];
        for (int r = 0; r < runs.Count; r++)
        {
            if (taken[r])
            {
                continue;
            }

            List<int> sequence = [];
            for (int run = r; ;)
            {
                taken[run] = true;
                for (int k = runs[run].Start; k < runs[run].End; k++)
                {
                    sequence.Add(k);
                }

                int last = kept[runs[run].End - 1];
                if (!IsInitiator(classes[last]) || matching[last] < 0 || taken[runOf[matching[last]]])
                {
                    break;
                }

                run = runOf[matching[last]];
            }

            sequences.Add(sequence);
        }

        return sequences;
    }

    /// <summary>Rules W1 to W7, N0 to N2, I1 and I2 for one isolating run sequence.</summary>
    private static void ResolveSequence(
        ReadOnlySpan<int> text, ReadOnlySpan<BidiClass> classes, BidiClass[] types, byte[] explicitLevels, Span<byte> levels, List<int> kept,
        List<int> sequence, int paragraph)
    {
        int count = sequence.Count;
        int last = kept[sequence[^1]];
        byte level = explicitLevels[kept[sequence[0]]];
        int before = sequence[0] > 0 ? explicitLevels[kept[sequence[0] - 1]] : paragraph;
        int after = sequence[^1] + 1 < kept.Count && !IsInitiator(classes[last]) ? explicitLevels[kept[sequence[^1] + 1]] : paragraph;
        var start = DirectionOf(Math.Max(before, level));
        var end = DirectionOf(Math.Max(after, level));
        var embedding = DirectionOf(level);

        var t = new BidiClass[count];
        for (int k = 0; k < count; k++)
        {
            t[k] = types[kept[sequence[k]]];
        }

        var unmarked = (BidiClass[])t.Clone();
        ResolveWeak(t, start);
        ResolveBrackets(text, t, unmarked, sequence, kept, start, embedding);
        ResolveNeutrals(t, start, end, embedding);

        for (int k = 0; k < count; k++)
        {
            int i = kept[sequence[k]];
            bool isOdd = (level & 1) == 1;
            levels[i] = (byte)(level + (t[k], isOdd) switch
            {
                (BidiClass.R, false) => 1,
                (BidiClass.AN or BidiClass.EN, false) => 2,
                (BidiClass.L or BidiClass.AN or BidiClass.EN, true) => 1,
                _ => 0,
            });
        }
    }

    private static BidiClass DirectionOf(int level) => (level & 1) == 1 ? BidiClass.R : BidiClass.L;

    private static void ResolveWeak(BidiClass[] t, BidiClass start)
    {
        int count = t.Length;
        for (int k = 0; k < count; k++)
        {
            if (t[k] == BidiClass.NSM)
            {
                t[k] = k == 0 ? start : IsIsolateControl(t[k - 1]) ? BidiClass.ON : t[k - 1];
            }
        }

        var strong = start;
        for (int k = 0; k < count; k++)
        {
            if (t[k] is BidiClass.L or BidiClass.R or BidiClass.AL)
            {
                strong = t[k];
            }
            else if (t[k] == BidiClass.EN && strong == BidiClass.AL)
            {
                t[k] = BidiClass.AN;
            }
        }

        for (int k = 0; k < count; k++)
        {
            t[k] = t[k] == BidiClass.AL ? BidiClass.R : t[k];
        }

        for (int k = 1; k + 1 < count; k++)
        {
            if ((t[k] == BidiClass.ES && t[k - 1] == BidiClass.EN && t[k + 1] == BidiClass.EN)
                || (t[k] == BidiClass.CS && t[k - 1] is BidiClass.EN or BidiClass.AN && t[k + 1] == t[k - 1]))
            {
                t[k] = t[k - 1];
            }
        }

        for (int k = 0; k < count; k++)
        {
            if (t[k] != BidiClass.ET)
            {
                continue;
            }

            int endOfRun = k;
            while (endOfRun < count && t[endOfRun] == BidiClass.ET)
            {
                endOfRun++;
            }

            if ((k > 0 && t[k - 1] == BidiClass.EN) || (endOfRun < count && t[endOfRun] == BidiClass.EN))
            {
                Array.Fill(t, BidiClass.EN, k, endOfRun - k);
            }

            k = endOfRun - 1;
        }

        strong = start;
        for (int k = 0; k < count; k++)
        {
            t[k] = t[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS ? BidiClass.ON : t[k];
            if (t[k] is BidiClass.L or BidiClass.R)
            {
                strong = t[k];
            }
            else if (t[k] == BidiClass.EN && strong == BidiClass.L)
            {
                t[k] = BidiClass.L;
            }
        }
    }

    /// <summary>Rule N0: a pair of brackets takes the direction of what it encloses, or of what stands before it.</summary>
    private static void ResolveBrackets(
        ReadOnlySpan<int> text, BidiClass[] t, BidiClass[] unmarked, List<int> sequence, List<int> kept, BidiClass start, BidiClass embedding)
    {
        List<(int Open, int Close)> pairs = [];
        var open = new List<(int Match, int At)>();
        for (int k = 0; k < t.Length; k++)
        {
            if (t[k] != BidiClass.ON)
            {
                continue;
            }

            int kind = BidiData.BracketOf(text[kept[sequence[k]]], out int match);
            if (kind > 0)
            {
                if (open.Count == MaxBrackets)
                {
                    break;
                }

                open.Add((match, k));
            }
            else if (kind < 0 && open.FindLastIndex(bracket => bracket.Match == match) is >= 0 and int at)
            {
                pairs.Add((open[at].At, k));
                open.RemoveRange(at, open.Count - at);
            }
        }

        pairs.Sort();
        var opposite = embedding == BidiClass.L ? BidiClass.R : BidiClass.L;
        foreach (var (first, last) in pairs)
        {
            bool hasEmbedding = false;
            bool hasOpposite = false;
            for (int k = first + 1; k < last; k++)
            {
                var strong = StrongOf(t[k]);
                hasEmbedding |= strong == embedding;
                hasOpposite |= strong == opposite;
            }

            if (!hasEmbedding && !hasOpposite)
            {
                continue;
            }

            var direction = embedding;
            if (!hasEmbedding)
            {
                var context = start;
                for (int k = first - 1; k >= 0; k--)
                {
                    if (StrongOf(t[k]) is { } strong)
                    {
                        context = strong;
                        break;
                    }
                }

                direction = context == opposite ? opposite : embedding;
            }

            foreach (int bracket in (ReadOnlySpan<int>)[first, last])
            {
                t[bracket] = direction;
                for (int k = bracket + 1; k < t.Length && unmarked[k] == BidiClass.NSM; k++)
                {
                    t[k] = direction;
                }
            }
        }
    }

    private static BidiClass? StrongOf(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    /// <summary>Rules N1 and N2: neutrals take the direction that they stand between, or else the embedding's.</summary>
    private static void ResolveNeutrals(BidiClass[] t, BidiClass start, BidiClass end, BidiClass embedding)
    {
        for (int k = 0; k < t.Length; k++)
        {
            if (StrongOf(t[k]) != null)
            {
                continue;
            }

            int endOfRun = k;
            while (endOfRun < t.Length && StrongOf(t[endOfRun]) == null)
            {
                endOfRun++;
            }

            var leading = k > 0 ? StrongOf(t[k - 1])!.Value : start;
            var trailing = endOfRun < t.Length ? StrongOf(t[endOfRun])!.Value : end;
            Array.Fill(t, leading == trailing ? leading : embedding, k, endOfRun - k);
            k = endOfRun - 1;
        }
    }
}
