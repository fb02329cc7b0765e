/*
 * Edits the caller's text through a ref string, while the fields describe the syllable being built
 * in its last character. A letter goes to Type, which picks a step by the state and by what is
 * already set; a step that cannot use the key changes the state and calls Type again. Backspace
 * goes to Erase, which reads a finished syllable back into the fields so that typing can continue
 * from it. The fields do not follow changes made to the text elsewhere, so a caller that replaces
 * it needs InitState first.
 */
using State = Zelk.Common.State;

namespace HangulLibrary;

/// <summary>Builds Korean syllables at the end of a text, one key of a Latin keyboard at a time, as a two-set keyboard does.</summary>
public class Hangul
{
    private const int KIYEOK = 0x1100;
    private const int A = 0x1161;
    private const int GA = 0xAC00;
    private const int CHO_COUNT = 19;
    private const int JUNG_COUNT = 21;
    private const int JONG_COUNT = 28;
    private const char JUNG_INIT_CHAR = '.';
    private const char JONG_INIT_CHAR = '.';
    private const string ShiftedKeys = "EOPQRTW";

    private State _state;
    private State _last_state;
    /// <summary>
    /// Indices into Cho, Jung and Jong; -1 means that the part has not been typed.
    /// </summary>
    private int _cho = -1;
    private int _jung = -1;
    private int _jong = -1;
    private char _jungFirst = JUNG_INIT_CHAR;
    private char _jongFirst = JONG_INIT_CHAR;
    private char _jongLast = JONG_INIT_CHAR;
    private bool _jungPossible;
    private bool _jongPossible;

    public State LastState => _last_state;

    public bool JungPossible => _jungPossible;

    /// <summary>
    /// Unicode lays syllables out by initial, vowel, then final, with 0 for no final. Keys g, k, s
    /// give 18, 0, 4: (18 * 21 + 0) * 28 + 4 = 10588, which is U+D55C.
    /// </summary>
    private char Syllable => (char)(GA + (_cho * JUNG_COUNT + _jung) * JONG_COUNT + Math.Max(_jong, 0));

    private char LoneInitial => (char)(KIYEOK + _cho);

    private bool IsVowelExtendable => (Jung)_jung is Jung.h or Jung.n or Jung.m;

    private bool IsFinalExtendable => (Jong)_jong is Jong.r or Jong.s or Jong.f or Jong.q;

    public void InitState()
    {
        StartSyllable(-1, State.Cho);
        _jongPossible = false;
    }

    /// <summary>Types one key; a backspace undoes the last one.</summary>
    public void Input(ref string source, char ch)
    {
        if (ch == '\b')
        {
            source = source.Length == 0 ? source : Erase(source);
        }
        else if (char.IsAsciiLetter(ch))
        {
            // Only seven keys type another letter with Shift; the rest are folded, so K counts as
            // k. Every resulting key is either an initial or a vowel, which is why steps that pass
            // a key on to each other come to an end.
            source = Type(source, ShiftedKeys.Contains(ch) ? ch : char.ToLowerInvariant(ch));
        }
        else
        {
            InitState();
            source += ch;
        }
    }

    private static bool IsSyllable(char character) => character >= GA && character < GA + CHO_COUNT * JUNG_COUNT * JONG_COUNT;

    private string Type(string text, char key) => _state switch
    {
        State.Cho => TypeInitial(text, key),
        State.Jung => _jung < 0 ? TypeVowel(text, key) : TypeSecondVowel(text, key),
        _ => _jong < 0 ? TypeFinal(text, key) : TypeAfterFinal(text, key),
    };

    private string TypeInitial(string text, char key)
    {
        _cho = HangulKeys<Cho>.IndexOf(key);
        SetState(State.Jung);
        return _cho >= 0 ? text + LoneInitial : Type(text, key);
    }

    private string TypeVowel(string text, char key)
    {
        _jung = HangulKeys<Jung>.IndexOf(key);
        if (_jung < 0)
        {
            SetState(State.Cho);
            return Type(text, key);
        }

        if (_cho < 0)
        {
            char loneVowel = (char)(A + _jung);
            _jung = -1;
            // Back to the start, so a vowel without an initial is never joined by the next one.
            SetState(State.Cho);
            return text + loneVowel;
        }

        _jungFirst = key;
        if (IsVowelExtendable)
        {
            // The state stays Jung with _jung set, which sends the next key to TypeSecondVowel: h
            // then k becomes hk.
            _jungPossible = true;
        }
        else
        {
            SetState(State.Jong);
        }

        return ReplaceLast(text);
    }

    private string TypeSecondVowel(string text, char key)
    {
        // Set before the lookup, because a key that forms no compound is retried as a final.
        SetState(State.Jong);
        int compound = HangulKeys<Jung>.IndexOf(_jungFirst, key);
        if (compound < 0)
        {
            return Type(text, key);
        }

        _jung = compound;
        return ReplaceLast(text);
    }

    private string TypeFinal(string text, char key)
    {
        int final = HangulKeys<Jong>.IndexOf(key);
        if (final > 0 && text.Length > 0)
        {
            _jong = final;
            _jongFirst = key;
            _jongPossible = IsFinalExtendable;
            return ReplaceLast(text);
        }

        // A vowel stands alone, and a consonant that cannot be a final opens the next syllable.
        _jongPossible = false;
        StartSyllable(-1, HangulKeys<Jung>.IndexOf(key) >= 0 ? State.Jung : State.Cho);
        return Type(text, key);
    }

    private string TypeAfterFinal(string text, char key)
    {
        // Only a first final of r, s, f or q can grow, and only once: q then t gives qt.
        int compound = _jongPossible ? HangulKeys<Jong>.IndexOf(_jongFirst, key) : -1;
        _jongPossible = false;
        if (compound > 0 && text.Length > 0)
        {
            _jong = compound;
            _jongLast = key;
            return ReplaceLast(text);
        }

        if (HangulKeys<Cho>.IndexOf(key) >= 0)
        {
            StartSyllable(-1, State.Cho);
            return Type(text, key);
        }

        // A vowel takes the last consonant typed into a syllable of its own.
        bool isCompound = _jongLast != JONG_INIT_CHAR;
        char moving = isCompound ? _jongLast : _jongFirst;
        _jong = isCompound ? HangulKeys<Jong>.IndexOf(_jongFirst) : 0;
        // Must come before StartSyllable, which wipes the parts that Syllable needs. Typing r, k,
        // s, k first shows one syllable with final s, then drops that final and opens a new
        // syllable with s.
        text = ReplaceLast(text);
        StartSyllable(HangulKeys<Cho>.IndexOf(moving), State.Jung);
        return Type(text + LoneInitial, key);
    }

    private string Erase(string text)
    {
        char erased = text[^1];
        text = text[..^1];
        if (!IsSyllable(erased))
        {
            return text;
        }

        Decompose(erased);
        int second = -1;
        if (_jong > 0)
        {
            int remaining = -1;
            // A compound such as qt leaves q; a single final is not divided, so remaining stays -1
            // and the syllable loses its final.
            HangulKeys<Jong>.Divide(_jong, ref remaining, ref second);
            _jong = remaining;
            _jongFirst = remaining < 0 ? JONG_INIT_CHAR : HangulKeys<Jong>.KeyOf(remaining);
            _jongLast = JONG_INIT_CHAR;
            _jongPossible = true;
            SetState(State.Jong);
            return text + Syllable;
        }

        // Changes _jung only for a compound, and second tells which case it was.
        HangulKeys<Jung>.Divide(_jung, ref _jung, ref second);
        if (second >= 0)
        {
            _jungFirst = HangulKeys<Jung>.KeyOf(_jung);
            _jungPossible = true;
            SetState(State.Jung);
            return text + Syllable;
        }

        return RetypeInitial(text);
    }

    // With its vowel gone, the initial is typed again: it may become the final of the syllable before.
    private string RetypeInitial(string text)
    {
        if (text.Length == 0 || !IsSyllable(text[^1]))
        {
            StartSyllable(_cho, State.Jung);
            _jongPossible = false;
            return text + LoneInitial;
        }

        // Read before Decompose overwrites _cho with the previous syllable's initial. After r, k,
        // s, k a backspace thus puts s back as the final of the first syllable.
        char key = HangulKeys<Cho>.KeyOf(_cho);
        Decompose(text[^1]);
        _jungFirst = HangulKeys<Jung>.KeyOf(_jung);
        _jongFirst = IsFinalExtendable ? HangulKeys<Jong>.KeyOf(_jong) : JONG_INIT_CHAR;
        _jongLast = JONG_INIT_CHAR;
        _jungPossible = IsVowelExtendable;
        _jongPossible = IsFinalExtendable;
        SetState(_jungPossible && _jong < 0 ? State.Jung : State.Jong);
        return Type(text, key);
    }

    private void Decompose(char syllable)
    {
        int index = syllable - GA;
        _cho = index / (JUNG_COUNT * JONG_COUNT);
        _jung = index / JONG_COUNT % JUNG_COUNT;
        // Remainder 0 becomes -1, because Type takes a negative _jong as "no final yet".
        _jong = index % JONG_COUNT == 0 ? -1 : index % JONG_COUNT;
    }

    /// <summary>
    /// Leaves _jongPossible alone; the callers clear it themselves.
    /// </summary>
    private void StartSyllable(int cho, State state)
    {
        _cho = cho;
        _jung = _jong = -1;
        _jungFirst = JUNG_INIT_CHAR;
        _jongFirst = _jongLast = JONG_INIT_CHAR;
        _jungPossible = false;
        SetState(state);
    }

    private string ReplaceLast(string text) => text[..Math.Max(text.Length - 1, 0)] + Syllable;

    private void SetState(State state)
    {
        _last_state = _state;
        _state = state;
    }
}
