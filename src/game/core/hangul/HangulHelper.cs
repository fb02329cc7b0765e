namespace Zelk.Common;

/// <summary>Takes Korean syllables apart, puts them together, and picks the particle that follows a word.</summary>
public class HangulHelper : GenericSingleton<HangulHelper>
{
    private const int hangulStartCode = 0xAC00;
    private const int hangulEndCode = 0xD7A3;
    private const int JongCount = 28;
    private const int SyllablesPerCho = 21 * JongCount;
    private const string CHOSUNG_STRING = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";
    private const string JUNGSUNG_STRING = "ㅏㅐㅑㅒㅓㅔㅕㅖㅗㅘㅙㅚㅛㅜㅝㅞㅟㅠㅡㅢㅣ";

    private readonly List<int> doubleJungList = [9, 10, 11, 14, 15, 16, 19];
    private readonly List<int> doubleJongList = [3, 5, 6, 9, 10, 11, 12, 13, 14, 15, 18];

    public string GetChar(int cho, int jung, int jong) => GetChar(hangulStartCode + cho * SyllablesPerCho + jung * JongCount + jong);

    public string GetChar(int code) => ((char)code).ToString();

    /// <summary>Whether the text starts with a syllable and holds nothing but syllables and underscores.</summary>
    public bool IsHangul(string? lastChar)
    {
        return lastChar is [char first, ..] && IsSyllable(first) && lastChar.All(character => IsSyllable(character) || character == '_');
    }

    /// <summary>The first character that is neither a blank nor a line feed; 0 without one.</summary>
    public int GetUnicode(string lastChar) => lastChar.FirstOrDefault(character => character is not (' ' or '\n'));

    public int GetCho(string lastChar) => (GetUnicode(lastChar) - hangulStartCode) / SyllablesPerCho;

    public int GetJung(string lastChar) => (GetUnicode(lastChar) - hangulStartCode) % SyllablesPerCho / JongCount;

    public int GetJong(string lastChar) => (GetUnicode(lastChar) - hangulStartCode) % JongCount;

    /// <summary>The syllable as it is spoken at the start of a word; null when that changes nothing.</summary>
    public string? GetDuem(string lastChar)
    {
        Cho initial = ((Cho)GetCho(lastChar), (Jung)GetJung(lastChar)) switch
        {
            (Cho.s, Jung.u or Jung.y or Jung.b or Jung.l) => Cho.d,
            (Cho.f, Jung.i or Jung.u or Jung.P or Jung.y or Jung.b or Jung.l) => Cho.d,
            (Cho.f, Jung.k or Jung.o or Jung.h or Jung.hl or Jung.n or Jung.m) => Cho.s,
            _ => Cho.None,
        };
        return initial == Cho.None ? null : GetChar((int)initial, GetJung(lastChar), GetJong(lastChar));
    }

    public string GetPostString1(string str, bool fullstring) => GetParticle(str, fullstring, "으로", "로");

    public string GetPostString2(string str, bool fullstring) => GetParticle(str, fullstring, "은", "는");

    public string GetPostString3(string str, bool fullstring) => GetParticle(str, fullstring, "이", "가");

    public string GetPostString4(string str, bool fullstring) => GetParticle(str, fullstring, "을", "를");

    public bool IsDoubleJung(int code) => doubleJungList.Contains(code);

    public bool IsDoubleJong(int code) => doubleJongList.Contains(code);

    public void DivideDoubleJung(int code, ref int first, ref int last) => HangulKeys<Jung>.Divide(code, ref first, ref last);

    public void DivideDoubleJong(int code, ref int first, ref int last) => HangulKeys<Jong>.Divide(code, ref first, ref last);

    public char codeChoToChar(int code) => HangulKeys<Cho>.KeyOf(code);

    public char codeJungToChar(int code) => HangulKeys<Jung>.KeyOf(code);

    public char codeJongToChar(int code) => code == 0 ? '\0' : HangulKeys<Jong>.KeyOf(code);

    /// <summary>The key that types a lone consonant or simple vowel; the character 0 for any other text.</summary>
    public char KrToChar(string key)
    {
        if (key is not [char letter])
        {
            return '\0';
        }

        int cho = CHOSUNG_STRING.IndexOf(letter);
        char typed = cho >= 0 ? codeChoToChar(cho) : codeJungToChar(JUNGSUNG_STRING.IndexOf(letter));
        return typed == HangulKeys<Jung>.NoKey ? '\0' : typed;
    }

    private static bool IsSyllable(char character) => (int)character is >= hangulStartCode and <= hangulEndCode;

    // The last syllable decides, whatever digits or punctuation follow it.
    private string GetParticle(string str, bool fullstring, string afterFinal, string afterVowel)
    {
        char syllable = str.LastOrDefault(IsSyllable, (char)hangulStartCode);
        return (fullstring ? str : "") + (GetJong(syllable.ToString()) != 0 ? afterFinal : afterVowel);
    }
}
