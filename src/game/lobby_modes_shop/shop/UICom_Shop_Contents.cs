namespace Zelk;

/// <summary>What an offer holds, as a row of item slots.</summary>
public sealed class UICom_Shop_Contents : UICom_Slots<UICom_AssetSlot>
{
    public void Init(IEnumerable<(EItemType Type, int Count, int DataKey)> items)
    {
        DeactivateSlots();
        foreach ((EItemType type, int count, int dataKey) in items)
        {
            ActivateSlot().Init(type, dataKey, count, ESizeType.Small);
        }
    }

    public void Init(_119_shop_Package.Values package) => Init(package._itemType, package._itemCount);

    /// <summary>Skips the empty places.</summary>
    public void Init(EItemType[] types, int[] counts) =>
        Init(types.Zip(counts, (type, count) => (type, count, 0)).Where(item => item.type != EItemType.None));

    /// <summary>A limited offer ends at its first empty place.</summary>
    public void Init(_119_shop_Hooking.Values offer) =>
        Init(offer._itemType.Zip(offer._itemCount, offer._dataKey).TakeWhile(item => item.First != EItemType.None));

    protected internal override void BuildLayout(RectNode root) =>
        (_slotContainer, _prefabSlot) = (root.Sized(860, 200).Row().RectNode, Kit.TemplateOf<UICom_AssetSlot>());
}
