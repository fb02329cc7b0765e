namespace Zelk;

/// <summary>The packages that may be bought until the server's day ends.</summary>
public sealed class UICom_Shop_Package_LimitedSlots_Day : UICom_Shop_Package_Slots<UICom_Shop_Package_LimitedSlot>
{
    protected override EShopGroup pGroup => EShopGroup.Limited_Day;
}
