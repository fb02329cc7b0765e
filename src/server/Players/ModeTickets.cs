namespace Velmoria.Server.Players;

/// <summary>The daily entries of the raid or the mine, and the adverts that buy more.</summary>
public sealed class ModeTickets
{
    public int Count { get; set; }

    public int AdsLeft { get; set; }

    internal void Refill(int count, int ads) => (Count, AdsLeft) = (Math.Max(Count, count), ads);

    internal void Spend(int count)
    {
        RequireCount(count, Count);
        Count -= count;
    }

    /// <summary>Nothing proves that an advert was watched, so only the daily count limits this.</summary>
    internal void WatchAd()
    {
        Require(AdsLeft > 0);
        AdsLeft--;
        Count++;
    }
}
