namespace Velmoria.Tables;

/// <summary>The codes by which the server, the chat rooms and the text folders know the languages.</summary>
public static class Languages
{
    public static IReadOnlyList<ELanguageType> All { get; } = Enum.GetValues<ELanguageType>()[1..];

    public static string GetCode(ELanguageType language) => language switch
    {
        ELanguageType.Korean => "ko",
        ELanguageType.Japanese => "ja",
        ELanguageType.German => "de",
        ELanguageType.Chinese_Simplified => "chs",
        ELanguageType.Chinese_Traditional => "cht",
        ELanguageType.Vietnamese => "vn",
        ELanguageType.Thai => "th",
        ELanguageType.Russian => "ru",
        ELanguageType.Italian => "it",
        ELanguageType.French => "fr",
        ELanguageType.Spanish => "es",
        ELanguageType.Portuguese => "pt",
        _ => "en",
    };

    /// <summary>The language nearest to a system locale such as "pt-BR" or "zh_TW". Chinese that tells no script is English.</summary>
    public static ELanguageType FromLocale(string locale) => locale.ToUpperInvariant().Split('-', '_', '.') switch
    {
        ["ZH", "HANS" or "CN" or "SG", ..] => ELanguageType.Chinese_Simplified,
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => ELanguageType.Chinese_Traditional,
        ["KO", ..] => ELanguageType.Korean,
        ["JA", ..] => ELanguageType.Japanese,
        ["DE", ..] => ELanguageType.German,
        ["VI", ..] => ELanguageType.Vietnamese,
        ["TH", ..] => ELanguageType.Thai,
        ["RU", ..] => ELanguageType.Russian,
        ["IT", ..] => ELanguageType.Italian,
        ["FR", ..] => ELanguageType.French,
        ["ES", ..] => ELanguageType.Spanish,
        ["PT", ..] => ELanguageType.Portuguese,
        _ => ELanguageType.English,
    };
}
