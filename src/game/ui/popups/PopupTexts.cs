/*
 * Holds numeric keys rather than words, so a caller passes one to Manager_Table or to a widget
 * builder to get the text. Ok, Cancel and Notice are also read through GetText_System, which the
 * message boxes can use while the game's own texts are not loaded.
 */
namespace Zelk;

/// <summary>The text keys of the system popups and the shared widgets.</summary>
public static class PopupTexts
{
    /// <summary>
    /// Shown for both states of the toggle message box; the colour around it tells them apart.
    /// </summary>
    public const int ToggleOn = 9000143;
    /// <summary>
    /// Title of message and price boxes whose caller passes null.
    /// </summary>
    public const int DefaultTitle = 9000266;
    public const int Times = 9000373;

    public const int Rewards = 9101000;
    public const int TapToClose = 9101001;
    public const int Confirm = 9101002;
    public const int Max = 9101003;
    public const int LevelUp = 9101004;
    public const int HideForToday = 9101005;
    public const int Tip = 9101006;
    public const int FanBuff = 9101010;
    public const int FanBuffHint = 9101011;
    public const int FanMaxMergeGrade = 9101012;
    public const int FanGoldRate = 9101013;
    public const int FanExpRate = 9101014;
    public const int FanBossChanges = 9101015;
    public const int FanPerkRerolls = 9101016;
    public const int FanCardRerolls = 9101017;

    // System texts, which exist before the download.
    public const int Ok = 9010001;
    public const int Cancel = 9010004;
    public const int Notice = 9010016;
    public const int Quit = 9010100;
    public const int AskQuit = 9010101;
    public const int Loading = 9010102;
}
