namespace Zelk;

/// <summary>What the slot lists share about making and finding slots.</summary>
internal static class SlotFactory
{
    /// <summary>Takes a fresh instance into the list, switched on and on its container's origin.</summary>
    public static TChild Add<T, TChild>(List<T> slots, Node instance)
        where T : UICom_Base
        where TChild : T
    {
        TChild slot = instance.GetComponent<TChild>() ?? throw new InvalidOperationException($"'{instance.Path}' is no {typeof(TChild).Name}.");
        slots.Add(slot);
        instance.ResetTransform();
        instance.SetActive(true);
        return slot;
    }

    /// <summary>A new slot from the first template that makes that kind, if any does.</summary>
    public static TChild? Create<T, TChild>(List<T> slots, Template[] templates, RectNode container)
        where T : UICom_Base
        where TChild : T =>
        Array.Find(templates, static template => typeof(TChild).IsAssignableFrom(template.RootType)) is { } match
            ? Add<T, TChild>(slots, match.Instantiate(container))
            : null;

    /// <summary>Switches the first idle slot of that kind on again, where it stands.</summary>
    public static TChild? Reactivate<T, TChild>(List<T> slots)
        where T : UICom_Base
        where TChild : T
    {
        var slot = (TChild?)slots.Find(static slot => slot is TChild && !slot.Node.ActiveSelf);
        slot?.Node.SetActive(true);
        return slot;
    }

    public static void DeactivateAll<T>(List<T> slots)
        where T : UICom_Base => slots.ForEach(static slot => slot.Node.SetActive(false));
}
