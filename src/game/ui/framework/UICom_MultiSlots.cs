namespace Zelk;

/// <summary>A widget with a list of slots of several kinds, each reused where it stands.</summary>
// Its fields, and the members it shares with UIPanel_MultiSlots<T>, are written in by src/game_generators.
[SlotList(isPooled: false)]
public abstract partial class UICom_MultiSlots<T> : UICom_Base
    where T : UICom_Base;
