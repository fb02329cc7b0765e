namespace Zelk;

/// <summary>The one way of every real-money button: first the device's store, then the server's grant.</summary>
public static class Store
{
    public static string GetPriceText(EShopProductID productId) => PlatformServices.pCurrent.pStore?.GetPriceText(productId) ?? "";

    /// <param name="onResult">
    /// Gets <see cref="ResultCodes.Success"/> once the server has granted the product, <see cref="ResultCodes.NotPurchased"/> when
    /// the store took nothing, or what <see cref="GameClient.Store_Purchase"/> reports.
    /// </param>
    public static async void Buy(EShopProductID productId, Action<int>? onResult)
    {
        if (PlatformServices.pCurrent.pStore is not { } store || await store.BuyAsync(productId) is not { } purchaseId)
        {
            onResult?.Invoke(ResultCodes.NotPurchased);
            return;
        }

        GameClient.pInstance.Store_Purchase(purchaseId, productId, code =>
        {
            if (code == ResultCodes.DayChanged)
            {
                DayRollover.Recover(() => Tracker<OnChangedShopPackage>.Track(default));
            }

            onResult?.Invoke(code);
        });
    }
}
