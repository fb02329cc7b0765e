namespace Observer.Msgs;

/// <summary>A currency offer was bought.</summary>
public readonly struct OnChangedShopAssetInfo;
