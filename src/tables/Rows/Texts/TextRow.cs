/*
 * Keeps one text as a string field per language and reaches the fields by ELanguageType. GetText
 * and SetText both go through Cell, whose switch alone ties a language to its field. GetText
 * checks the range first and gives null outside it, while SetText lets Cell throw.
 */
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
    public string? GetText(ELanguageType language) => language is > ELanguageType.None and <= ELanguageType.Portuguese ? Cell(language) : null;

    /// <summary>
    /// Assigns through the reference that Cell returns, so the text lands in the field itself; a
    /// language without a case throws and changes nothing.
    /// </summary>
    public void SetText(ELanguageType language, string text) => Cell(language) = text;

    /// <summary>
    /// Returning by reference lets one switch serve reads and writes. A language numbered after
    /// Portuguese needs a case here and a higher bound in GetText.
    /// </summary>
    private ref string Cell(ELanguageType language)
    {
        switch (language)
        {
            case ELanguageType.Korean: return ref _korean;
            case ELanguageType.English: return ref _english;
            case ELanguageType.Japanese: return ref _japanese;
            case ELanguageType.Chinese_Simplified: return ref _s_Chinese;
            case ELanguageType.Chinese_Traditional: return ref _t_Chinese;
            case ELanguageType.German: return ref _german;
            case ELanguageType.Thai: return ref _thai;
            case ELanguageType.Vietnamese: return ref _vietnamese;
            case ELanguageType.Russian: return ref _russian;
            case ELanguageType.Italian: return ref _italian;
            case ELanguageType.French: return ref _french;
            case ELanguageType.Spanish: return ref _spanish;
            case ELanguageType.Portuguese: return ref _portuguese;
            default: throw new ArgumentOutOfRangeException(nameof(language));
        }
    }
}
