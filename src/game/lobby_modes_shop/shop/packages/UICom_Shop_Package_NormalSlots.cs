/*
 * Fills its shelf with the table rows of the Package group.
 */
namespace Zelk;

/// <summary>The regular packages.</summary>
public sealed class UICom_Shop_Package_NormalSlots : UICom_Shop_Package_Slots<UICom_Shop_Package_NormalSlot>
{
    protected override EShopGroup pGroup => EShopGroup.Package;
}
