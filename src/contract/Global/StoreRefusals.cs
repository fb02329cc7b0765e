namespace ZelkServer.Shared.Global;

/// <summary>The reasons for which <c>StorePurchase</c> is refused, so that the game can tell its player why.</summary>
public static class StoreRefusals
{
    public const int DayRolledOver = 1;

    public const int StoreIsClosed = 2;

    /// <summary>Bought as often as it may be, or never offered to this player.</summary>
    public const int NotOnOffer = 3;

    /// <summary>A limited offer whose time has run out on the server's clock.</summary>
    public const int OfferEnded = 4;
}
