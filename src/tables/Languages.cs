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
}
