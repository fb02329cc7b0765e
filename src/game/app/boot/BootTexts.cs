namespace Zelk;

/// <summary>The text keys of the boot. All but <see cref="AccountBlocked"/> are system texts.</summary>
public static class BootTexts
{
    public const int Ok = 9010001;
    public const int Yes = 9010002;
    public const int No = 9010003;
    public const int NoContentServer = 9010005;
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
    public const int GuestKeyDamaged = 9100902;
    public const int NewGuest = 9100903;
    public const int TooManyNewAccounts = 9100904;
    public const int AccountBlocked = 9001020;

    /// <summary>The download and the built-in server both write to the data folder, and fail like a bad line when they cannot.</summary>
    public static bool pIsDiskFull => DataFolder.FindWriteProblem(DataFolder.Root) != null;

    public static string Get(int key) => Manager_Table.GetText_System(key);

    /// <summary>The system's words name no remedy, so a full disk is told in the game's own.</summary>
    public static string BlameDisk(string problem) => pIsDiskFull ? Get(DiskFull) : problem;

    /// <summary>Shows a box made of system texts and waits until it is closed. Key 0 leaves a text at its default.</summary>
    public static Step Alert(int message, int title = 0, int button = 0) =>
        Step.Alert(Get(IsDiskToBlame(message) ? DiskFull : message), title == 0 ? null : Get(title), button == 0 ? null : Get(button));

    private static bool IsDiskToBlame(int message) => message is NoServer or LoginFailed or RequestFailed or NoCatalogue && pIsDiskFull;
}
