namespace Zelk;

/// <summary>A widget with a list of slots whose template is named by a path.</summary>
public abstract class UICom_LoadSlots<T> : UICom_Base
    where T : UICom_Base
{
    protected RectNode _slotContainer = null!;
    private string _path = "";

    /// <summary>Every slot ever made, in use or not.</summary>
    public List<T> pSlots { get; } = [];

    public RectNode pSlotContainer => _slotContainer;

    public void setPrefab(string? path) => _path = string.IsNullOrEmpty(path) ? _path : "01_UIs/03_Game/Banner/" + path;

    public void MoveScrollToFirst() => _slotContainer.AnchoredPosition = Vector2.Zero;

    protected T? ActivateSlot()
    {
        T? slot = SlotFactory.Reactivate<T, T>(pSlots);
        slot?.Node.SetAsLastSibling();
        return slot ?? CreateSlot();
    }

    protected T? CreateSlot() =>
        BuiltInTemplates.Find(_path)?.Instantiate(_slotContainer) is { } instance ? SlotFactory.Add<T, T>(pSlots, instance) : null;

    protected void DeactivateSlots() => SlotFactory.DeactivateAll(pSlots);
}
