namespace Zelk;

/// <summary>The terms of service and the privacy policy, in the current language or else in English.</summary>
public static class TermDocuments
{
    public static string ReadTermsOfService() => Read(1);

    public static string ReadPrivacyPolicy() => Read(2);

    private static string Read(int number)
    {
        string language = Manager_Table.pLanguageType switch
        {
            ELanguageType.Korean => "kor",
            ELanguageType.Japanese => "jap",
            ELanguageType.Chinese_Simplified => "cha_s",
            ELanguageType.Chinese_Traditional => "cha_t",
            _ => "foreign",
        };
        return AssetStore.ReadText($"99_Etc/Term/{language}_{number}.txt") ?? "";
    }
}
