/*
 * Holds the numeric keys by which the game client picks its messages, so that calling code passes
 * a key and no wording; the values follow no order, so none can be worked out from its neighbours.
 */
namespace Zelk.Common;

/// <summary>The keys of what <see cref="GameClient"/> tells the player.</summary>
public static class ClientTexts
{
    public const int Disconnected = 9000358;
    public const int LoggedInElsewhere = 9000359;
    public const int NotLoggedIn = 9000360;
    public const int ServerError = 9010015;
    public const int ServerCannotWrite = 9010152;
    /// <summary>
    /// Shown by Player_NameChange only on success, after the new name and the remaining rubies are
    /// stored; a refusal opens no box and reaches the caller as a status.
    /// </summary>
    public const int NameChanged = 9001195;
    public const int MailGone = 9000486;
    public const int PerksReset = 9001143;
    public const int NotEnoughStamina = 9001332;
    public const int Refreshed = 9000904;
    public const int RaidAggregating = 9000682;
    public const int RaidSeasonOver = 9000744;
    public const int RaidUncounted = 9000745;
    public const int TowerFinished = 9100910;
    public const int EquipMismatch = 9000265;
    public const int LevelUpMismatch = 9000268;
    public const int LevelResetMismatch = 9000621;
    public const int CombineMismatch = 9000283;
}
