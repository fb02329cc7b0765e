using Velmoria.Tables.Rules;

namespace Zelk.Common;

public static partial class Manager_Table
{
    public const string LanguagePreference = "LANGUAGE";
    private const int TextLackingGold = 9000155;
    private const int TextLackingRuby = 9000156;
    private const int TextLackingItem = 9000157;

    public static ELanguageType pLanguageType
    {
        get;
        private set
        {
            field = value;
            Fonts.Language = GetLanguageCode(value);
        }
    }

    /// <summary>Takes the stored language, or on a first start the one nearest to the system's.</summary>
    public static void Load_Language()
    {
        pLanguageType = (ELanguageType)Preferences.GetInt(LanguagePreference);
        if (pLanguageType == ELanguageType.None)
        {
            ELanguageType language = Languages.FromLocale(Host.Current.SystemLanguage);
            if (!Fonts.CanShow(GetLanguageCode(language)))
            {
                Log.Warning($"This machine has no font for {language}, so the game starts in English.");
                language = ELanguageType.English;
            }

            Save_Language(language);
        }
    }

    /// <summary>Texts already on screen change only when their owners fetch them again.</summary>
    public static void Save_Language(ELanguageType languageType)
    {
        pLanguageType = languageType;
        Preferences.SetInt(LanguagePreference, (int)languageType);
        Preferences.Save();
    }

    public static string GetLanguageCode() => GetLanguageCode(pLanguageType);

    public static string GetLanguageCode(ELanguageType type) => Languages.GetCode(type);

    /// <summary>Whether the game's texts have been read. Until the tables load, only the system texts answer.</summary>
    public static bool pIsTextLoaded => _400_text._list.Count > 0;

    /// <summary>A text of the game in the display language; empty when there is none.</summary>
    public static string GetText(int key) =>
        ReadText(_400_text.GetItem(key), key, "GetText error 1, key = ", "GetText error 2, key = ");

    /// <summary>A system text; these answer before anything is downloaded.</summary>
    public static string GetText_System(int key) =>
        ReadText(_401_text_System.GetItem(key), key, "GetText_System error 1, key = ", "GetText_System error 2, key = ");

    public static string GetText_LackingAsset(EItemType itemType) => GetText(itemType switch
    {
        EItemType.Gold => TextLackingGold,
        EItemType.Ruby or EItemType.RubyCash => TextLackingRuby,
        _ => TextLackingItem,
    });

    public static string GetRankText(int rank) => RankTags.Place(pLanguageType, rank, () => GetText(RankTags.PlaceText));

    private static string ReadText(TextRow? row, int key, string noRowError, string noLanguageError)
    {
        if (row?.GetText(pLanguageType) is string text)
        {
            return text;
        }

        EditorDebug.LogError((row is null ? noRowError : noLanguageError) + key);
        return "";
    }
}
