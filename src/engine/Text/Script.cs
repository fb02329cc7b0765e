namespace Velmoria.Engine.Text;

/// <summary>
/// A writing system that the game's typeface lacks: its language tag, a letter to probe for, and the families
/// that draw it in its own forms on Linux, Windows and macOS.
/// </summary>
internal sealed record Script(string Tag, char Sample, string[] Families)
{
    private static readonly Script Korean = new("ko", '한', ["Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"]);
    private static readonly Script Japanese = new("ja", 'あ', ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Hiragino Sans"]);
    private static readonly Script Simplified = new("zh-CN", '汉', ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"]);
    private static readonly Script Traditional =
        new("zh-TW", '漢', ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"]);
    private static readonly Script Thai = new("th", 'ก', ["Noto Sans Thai", "Leelawadee UI", "Thonburi"]);

    /// <summary>The script of a language code, or null for those that the typeface covers.</summary>
    public static Script? OfLanguage(string code) => code.ToLowerInvariant().Replace('_', '-') switch
    {
        "ko" => Korean,
        "ja" => Japanese,
        "th" => Thai,
        "cht" or "zh-tw" or "zh-hk" or "zh-hant" => Traditional,
        "chs" or "zh" or "zh-cn" or "zh-hans" => Simplified,
        _ => null,
    };

    /// <summary>The script that a letter belongs to whatever the language; null for Han, whose forms the language decides.</summary>
    public static Script? OfLetter(int codePoint) => codePoint switch
    {
        >= 0x0E00 and <= 0x0E7F => Thai,
        >= 0x3040 and <= 0x30FF => Japanese,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Korean,
        _ => null,
    };
}
