using Table_Enums;
using Zelk;

namespace Velmoria.Desktop.Services;

/// <summary>In place of a store, a box that says there is none and lets the player take the product or leave it.</summary>
internal sealed class NoChargeStore : IStore
{
    public string GetPriceText(EShopProductID productId) => UIText.Of(ShopTexts.NoCharge);

    public Task<string?> BuyAsync(EShopProductID productId)
    {
        var purchaseId = new TaskCompletionSource<string?>();
        Manager_UI.pInstance.ShowMessageBox(
            UIText.Of(ShopTexts.NoPayment),
            UIText.Of(ShopTexts.NoCharge),
            EMsgBoxType.ConfirmCancel,
            isTaken => purchaseId.TrySetResult(isTaken ? Guid.NewGuid().ToString("N") : null),
            strConfirm: UIText.Of(ShopTexts.Take));
        return purchaseId.Task;
    }
}
