namespace Zelk;

/// <summary>The text keys of the start-up screens. All are system texts.</summary>
public static class StartupTexts
{
    public const int SignInGoogle = 9010026;
    public const int SignInGuest = 9010027;
    public const int Welcome = 9010110;
    public const int AskAgreement = 9010111;
    public const int TermsOfService = 9010112;
    public const int PrivacyPolicy = 9010113;
    public const int Agree = 9010114;
}
