namespace Velmoria.Tables;

/// <summary>The slots of the space pub and the chapter that opens each.</summary>
public sealed class _127_spacePub_Slot : Table<int, _127_spacePub_Slot.Values>
{
    public sealed class Values : Row<int>
    {
        public int _slotIndex;
        public ESlotType _slotType;
        public int _needStage;
    }
}

public sealed class _127_spacePub_Slot_Loader : TableLoader<int, _127_spacePub_Slot.Values>;
