namespace Zelk;

/// <summary>A widget with a list of pooled slots. Refill it by deactivating all and activating one slot an entry.</summary>
// Its fields, and the members it shares with UIPanel_Slots<T>, are written in by src/game_generators.
[SlotList(isPooled: true)]
public abstract partial class UICom_Slots<T> : UICom_Base
    where T : UICom_Base
{
    public RectNode pSlotContainer => _slotContainer;

    /// <summary>A fling that is still gliding goes on from the start.</summary>
    public void MoveScrollToFirst() => _slotContainer.AnchoredPosition = Vector2.Zero;

    protected T_Child ActivateSlot<T_Child>()
        where T_Child : T => _pool.Activate<T_Child>(_prefabSlot, _slotContainer);

    protected T_Child CreateSlot<T_Child>()
        where T_Child : T => _pool.Create<T_Child>(_prefabSlot, _slotContainer);
}
