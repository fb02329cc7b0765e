namespace Zelk;

/// <summary>The device's store, which takes real money.</summary>
public interface IStore
{
    string GetPriceText(EShopProductID productId);

    /// <summary>Asks the player. The answer is the id of the purchase, or null when there was none.</summary>
    Task<string?> BuyAsync(EShopProductID productId);
}
