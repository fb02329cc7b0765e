namespace Zelk;

/// <summary>A panel with a list of pooled slots. Refill it by deactivating all and activating one slot an entry.</summary>
// Its fields, and the members it shares with UICom_Slots<T>, are written in by src/game_generators.
[SlotList(isPooled: true)]
public abstract partial class UIPanel_Slots<T> : UIPanel_Base
    where T : UICom_Base
{
    public RectNode pRtSlotContainer => _slotContainer;

    /// <summary>Stops a fling first, so that the list stands still at its start.</summary>
    public void MoveScrollToFirst()
    {
        pScrollRect?.StopMovement();
        _slotContainer.AnchoredPosition = Vector2.Zero;
    }
}
