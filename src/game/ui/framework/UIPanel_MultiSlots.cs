namespace Zelk;

/// <summary>A panel with a list of slots of several kinds, each reused where it stands.</summary>
public abstract class UIPanel_MultiSlots<T> : UIPanel_Base
    where T : UICom_Base
{
    protected Template[] _prefabSlots = [];
    protected RectNode _slotContainer = null!;

    /// <summary>Every slot ever made, in use or not.</summary>
    public List<T> pSlots { get; } = [];

    public RectNode pSlotContainer => _slotContainer;

    protected T_Child? ActivateSlot<T_Child>()
        where T_Child : T => SlotFactory.Reactivate<T, T_Child>(pSlots) ?? CreateSlot<T_Child>();

    protected T_Child? CreateSlot<T_Child>()
        where T_Child : T => SlotFactory.Create<T, T_Child>(pSlots, _prefabSlots, _slotContainer);

    protected void DeactivateSlots() => SlotFactory.DeactivateAll(pSlots);
}
