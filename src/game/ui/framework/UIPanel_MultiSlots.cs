namespace Zelk;

/// <summary>A panel with a list of slots of several kinds, each reused where it stands.</summary>
// Its fields, and the members it shares with UICom_MultiSlots<T>, are written in by src/game_generators.
[SlotList(isPooled: false)]
public abstract partial class UIPanel_MultiSlots<T> : UIPanel_Base
    where T : UICom_Base;
