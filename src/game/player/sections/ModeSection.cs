namespace Zelk;

/// <summary>What the raid, the mine and the tower each keep: a run's entry code, advertisement entries and a formation.</summary>
/// <param name="entrySlotKey">The preference that remembers the mode's formation.</param>
public abstract class ModeSection<TRow>(string entrySlotKey) : RankedSection<TRow> where TRow : RankRow, new()
{
    /// <summary>Goes back to the server with the result.</summary>
    public string _enterCode = "";

    /// <summary>Entries that advertisements can still earn today.</summary>
    public int pRemainAdCount { get; set; }

    /// <summary>The formation that plays this mode.</summary>
    public int pEntrySlotNum_Character { get; set; }

    public virtual void Init()
    {
        pIsReceivedRankInfo = false;
        _enterCode = "";
        pRemainAdCount = 0;
        pEntrySlotNum_Character = Preferences.GetInt(entrySlotKey, 1);
    }

    /// <summary>Chooses the mode's formation, and remembers it on this device.</summary>
    public void SelectEntrySlot(int slotNum)
    {
        pEntrySlotNum_Character = slotNum;
        Preferences.SetInt(entrySlotKey, slotNum);
    }
}
