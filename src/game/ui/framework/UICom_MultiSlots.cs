namespace Zelk;

/// <summary>A widget with a list of slots of several kinds, each reused where it stands.</summary>
[SlotList(isPooled: false)]
public abstract partial class UICom_MultiSlots<T> : UICom_Base
    where T : UICom_Base;
