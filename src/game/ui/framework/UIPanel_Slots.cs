namespace Zelk;

/// <summary>A panel with a list of pooled slots. Refill it by deactivating all and activating one slot an entry.</summary>
public abstract class UIPanel_Slots<T> : UIPanel_Base
    where T : UICom_Base
{
    protected Template _prefabSlot = null!;
    protected RectNode _slotContainer = null!;
    protected RectNode? _rtScrollRect;
    private readonly SlotPool<T> _pool = new();

    /// <summary>The slots in use, in the order shown.</summary>
    public List<T> pSlots => _pool.pSlots;

    public RectNode pRtSlotContainer => _slotContainer;

    public ScrollView? pScrollRect => _rtScrollRect?.GetComponent<ScrollView>();

    public void MoveScrollToFirst()
    {
        pScrollRect?.StopMovement();
        _slotContainer.AnchoredPosition = Vector2.Zero;
    }

    protected T ActivateSlot() => _pool.Activate<T>(_prefabSlot, _slotContainer);

    protected T CreateSlot() => _pool.Create<T>(_prefabSlot, _slotContainer);

    protected void DeactivateSlot(T slot) => _pool.Deactivate(slot);

    protected void DeactivateSlots() => _pool.DeactivateAll();
}
