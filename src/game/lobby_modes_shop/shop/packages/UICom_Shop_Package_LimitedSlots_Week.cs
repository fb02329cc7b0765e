namespace Zelk;

/// <summary>The packages that may be bought until the server's week ends.</summary>
public sealed class UICom_Shop_Package_LimitedSlots_Week : UICom_Shop_Package_Slots<UICom_Shop_Package_LimitedSlot>
{
    protected override EShopGroup pGroup => EShopGroup.Limited_Week;
}
