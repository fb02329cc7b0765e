namespace Observer.Msgs;

/// <summary>The purchase of a package is complete.</summary>
public readonly struct OnBoughtShopPackage(EShopProductID productId)
{
    public readonly EShopProductID _productId = productId;
}
