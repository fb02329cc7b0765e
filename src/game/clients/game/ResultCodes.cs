using ZelkServer.Shared.Global;

namespace Zelk;

/// <summary>
/// What the operations of <see cref="Common.GameClient"/> with a number for a result report, beside a refusal's raw status.
/// They are not the login statuses of the same values, which never reach a caller.
/// </summary>
public static class ResultCodes
{
    public const int Success = ReplyStatus.Success;

    /// <summary>The server's day has rolled over: refresh the day and redraw.</summary>
    public const int DayChanged = -1;

    /// <summary>The raid's season is being tallied; the player has been told.</summary>
    public const int RaidAggregating = -1;

    /// <summary>The limited offer is over by the server's clock; the game has taken it down.</summary>
    public const int OfferEnded = -2;

    /// <summary>The device's store took no payment: the player left it, or it has none.</summary>
    public const int NotPurchased = 0;

    public const int RaidSeasonChangedOnEnter = -2;
    public const int RaidSeasonChangedOnReset = -3;
    public const int TowerFinished = 0;

    public const int EventEnded = -1;
    public const int EventDayChanged = -2;

    /// <summary>The player's network has made as many new accounts as the server lets it in an hour.</summary>
    public const int TooManyNewAccounts = -1;

    /// <summary>The account's stored progress cannot be read on the server, which has kept it and told its host.</summary>
    public const int AccountUnreadable = -2;
}
