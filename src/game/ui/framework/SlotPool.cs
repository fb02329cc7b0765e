/*
 * Moves slots between a list in use and a waiting list, so that a template is instantiated only
 * when no waiting slot has the wanted type.
 */
namespace Zelk;

/// <summary>The slots of one list: those in use, in order, and those that wait, the longest-waiting first.</summary>
internal sealed class SlotPool<T>
    where T : UICom_Base
{
    private readonly List<T> _slotPool = [];

    public List<T> pSlots { get; } = [];

    public TChild Activate<TChild>(Template template, RectNode container)
        where TChild : T
    {
        int index = _slotPool.FindIndex(static slot => slot is TChild);
        if (index < 0)
        {
            return Create<TChild>(template, container);
        }

        var slot = (TChild)_slotPool[index];
        _slotPool.RemoveAt(index);
        pSlots.Add(slot);
        slot.Node.SetActive(true);
        // A reused node still has its old sibling place; moving it last matches its position in
        // pSlots.
        slot.Node.SetAsLastSibling();
        return slot;
    }

    public TChild Create<TChild>(Template template, RectNode container)
        where TChild : T => SlotFactory.Add<T, TChild>(pSlots, template.Instantiate(container));

    public void Deactivate(T slot)
    {
        slot.Node.SetActive(false);
        // A second call for the same slot finds nothing to remove, so the slot cannot wait twice
        // and later serve two entries.
        if (pSlots.Remove(slot))
        {
            _slotPool.Add(slot);
        }
    }

    public void DeactivateAll()
    {
        while (pSlots.Count > 0)
        {
            Deactivate(pSlots[0]);
        }
    }
}
