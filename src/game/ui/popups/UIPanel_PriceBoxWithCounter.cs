namespace Zelk;

/// <summary>Asks how many to buy, up to what the player can pay for. Show it first, then fill it.</summary>
[Panel(EPanelType.PriceBoxWithCounter)]
public sealed class UIPanel_PriceBoxWithCounter : UIPanel_PriceBoxBase
{
    private UICom_CountPicker _picker = null!;
    private Action<bool, int>? _onResult;
    private long _price;

    protected override long pTotalPrice => _price * _picker.pCount;

    /// <param name="price">The price of one.</param>
    public void Init(string strMsg, EItemType assetType, long price, int maxCount, Action<bool, int>? onResult, string? strTitle = null)
    {
        Draw(strMsg, assetType, strTitle);
        long affordable = price == 0 ? 0 : _globalData.GetBalance(assetType) / price;
        _textPrice.Color = affordable > 0 ? Color.White : GlobalColors._notEnough;
        (_price, _onResult) = (price, onResult);
        _picker.Init(Math.Min(affordable, maxCount));
    }

    protected internal override void BuildLayout(RectNode root) => _picker = BuildBox(root, 240).Widget<UICom_CountPicker>().Top(10, 220);

    protected override void OnCreate()
    {
        base.OnCreate();
        _picker.Changed += DrawPrice;
    }

    protected override void Report(bool isConfirmed) => _onResult?.Invoke(isConfirmed, isConfirmed ? _picker.pCount : 0);
}
