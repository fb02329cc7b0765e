namespace Velmoria.Tables;

/// <summary>One text in all thirteen languages.</summary>
public abstract class TextRow : Row<int>
{
    public string _korean = "";
    public string _english = "";
    public string _japanese = "";
    public string _s_Chinese = "";
    public string _t_Chinese = "";
    public string _german = "";
    public string _thai = "";
    public string _vietnamese = "";
    public string _russian = "";
    public string _italian = "";
    public string _french = "";
    public string _spanish = "";
    public string _portuguese = "";

    /// <summary>The cell of a language, or null for a value that names no language.</summary>
    public string? GetText(ELanguageType language) => language switch
    {
        ELanguageType.Korean => _korean,
        ELanguageType.English => _english,
        ELanguageType.Japanese => _japanese,
        ELanguageType.Chinese_Simplified => _s_Chinese,
        ELanguageType.Chinese_Traditional => _t_Chinese,
        ELanguageType.German => _german,
        ELanguageType.Thai => _thai,
        ELanguageType.Vietnamese => _vietnamese,
        ELanguageType.Russian => _russian,
        ELanguageType.Italian => _italian,
        ELanguageType.French => _french,
        ELanguageType.Spanish => _spanish,
        ELanguageType.Portuguese => _portuguese,
        _ => null,
    };
}
