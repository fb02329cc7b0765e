using System.Globalization;

namespace Zelk;

/// <summary>The text keys of the boot. All but <see cref="AccountBlocked"/> are system texts.</summary>
public static class BootTexts
{
    public const int Ok = 9010001;
    public const int Yes = 9010002;
    public const int No = 9010003;
    public const int NoContentServer = 9010005;
    public const int CertificateRejected = 9010006;
    public const int PreferencesDamaged = 9010007;
    public const int PreferencesUnusable = 9010008;
    public const int TablesUnreadable = 9010009;
    public const int NoServer = 9010010;
    public const int Retry = 9010011;
    public const int Outdated = 9010012;
    public const int NoTableKeys = 9010013;
    public const int LoginFailed = 9010014;
    public const int RequestFailed = 9010015;
    public const int Notice = 9010016;
    public const int NoCatalogue = 9010017;
    public const int AskDownload = 9010018;
    public const int CheckingContent = 9010019;
    public const int ReadingConfig = 9010020;
    public const int LoadingPanels = 9010021;
    public const int LoadingTables = 9010022;
    public const int Connecting = 9010023;
    public const int SigningIn = 9010024;
    public const int Downloading = 9010025;
    public const int DiskFull = 9010150;
    public const int FolderUnwritable = 9010151;
    public const int ServerCannotWrite = 9010152;
    public const int GuestKeyDamaged = 9100902;
    public const int NewGuest = 9100903;
    public const int TooManyNewAccounts = 9100904;
    public const int AccountUnreadable = 9100905;
    public const int AccountBlocked = 9001020;

    public static string Get(int key) => Manager_Table.GetText_System(key);

    /// <summary>The system's words name no remedy, so a full disk is told in the game's own.</summary>
    public static string BlameDisk(string problem) =>
        DataFolder.FindWriteFault(DataFolder.Root) is { } fault ? Get(WriteProblemOf(fault)) : problem;

    /// <summary>The text that says why the data folder took no file, and what mends it.</summary>
    public static int WriteProblemOf(Exception fault) => DataFolder.IsOutOfSpace(fault) ? DiskFull : FolderUnwritable;

    /// <summary>Shows a box made of system texts and waits until it is closed. Key 0 leaves a text at its default.</summary>
    public static Step Alert(int message, int title = 0, int button = 0) =>
        Step.Alert(Explain(message), title == 0 ? null : Get(title), button == 0 ? null : Get(button));

    /// <summary>
    /// A failure to reach the server is told by its cause where the game knows it better than the network does: a server whose
    /// certificate is not the trusted file's, a server that cannot store anything, or a data folder that cannot take the game's files.
    /// </summary>
    private static string Explain(int message)
    {
        bool isOnline = message is NoServer or LoginFailed or RequestFailed or NoCatalogue or NoTableKeys;
        if (isOnline && ChannelClient.pIsCertificateRejected && ClientSettings.pCurrent.pPinnedCertificateFile is { } trusted)
        {
            return string.Format(CultureInfo.InvariantCulture, Get(CertificateRejected), trusted);
        }

        if (isOnline && GameClient.pIsServerUnwritable)
        {
            return Get(ServerCannotWrite);
        }

        return Get(TextFor(message));
    }

    // The download and the built-in server both write to the data folder, and fail like a bad line when they cannot.
    private static int TextFor(int message) =>
        message is NoServer or LoginFailed or RequestFailed or NoCatalogue && DataFolder.FindWriteFault(DataFolder.Root) is { } fault
            ? WriteProblemOf(fault)
            : message;
}
