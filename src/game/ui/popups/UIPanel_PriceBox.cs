/*
 * Asks for a yes or no to one fixed price. The base class draws the box and checks the balance,
 * and this class supplies the total and passes the answer to the caller's callback.
 */
namespace Zelk;

/// <summary>Asks whether to pay a price. Show it first, then fill it.</summary>
[Panel(EPanelType.PriceBox)]
public sealed class UIPanel_PriceBox : UIPanel_PriceBoxBase
{
    private Action<bool>? _onResult;
    private long _price;

    protected override long pTotalPrice => _price;

    public void Init(string strMsg, EItemType assetType, long price, Action<bool>? onResult, string? strTitle = null)
    {
        (_price, _onResult) = (price, onResult);
        Draw(strMsg, assetType, strTitle);
        // Reads _price through pTotalPrice, so the price must be stored first.
        DrawPrice();
    }

    protected internal override void BuildLayout(RectNode root) => BuildBox(root, 0);

    protected override void Report(bool isConfirmed) => _onResult?.Invoke(isConfirmed);
}
