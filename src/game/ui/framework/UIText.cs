namespace Zelk;

/// <summary>Short ways to the texts and messages that panels show all the time.</summary>
public static class UIText
{
    /// <summary>The text of a key, with its arguments filled in.</summary>
    public static string Of(int key, params ReadOnlySpan<object?> args) =>
        args.IsEmpty ? Manager_Table.GetText(key) : string.Format(Manager_Table.GetText(key), args);

    /// <summary>An amount with its digits grouped, or shortened from the threshold on.</summary>
    public static string Amount(long value, int threshold = 10000) => BigIntegerUtils.ConvertToUserAssetString(value, threshold);

    /// <summary>A short message in the middle of the screen.</summary>
    public static void Toast(int key) => Manager_UI.pInstance.ShowSimpleMsg(Of(key));

    public static void ToastLacking(EItemType itemType) => Manager_UI.pInstance.ShowSimpleMsg(Manager_Table.GetText_LackingAsset(itemType));

    /// <summary>Whether the player holds that much; if not, a short message says so.</summary>
    public static bool CanPay(EItemType itemType, long price)
    {
        bool isEnough = GlobalData.pInstance.GetBalance(itemType) >= price;
        if (!isEnough)
        {
            ToastLacking(itemType);
        }

        return isEnough;
    }

    /// <summary>A question with Confirm and Cancel; only Confirm calls back.</summary>
    public static void Ask(int key, Action onConfirm) => Ask(Of(key), onConfirm);

    /// <inheritdoc cref="Ask(int, Action)"/>
    public static void Ask(string question, Action onConfirm) => Manager_UI.pInstance.ShowMessageBox(question, type: EMsgBoxType.ConfirmCancel, onResult: isConfirmed =>
    {
        if (isConfirmed)
        {
            onConfirm();
        }
    });
}
