namespace Observer.Msgs;

/// <summary>The held amount of a currency or item was set or added to.</summary>
public readonly struct OnChangedAsset(EItemType itemType)
{
    public readonly EItemType _itemType = itemType;
}
