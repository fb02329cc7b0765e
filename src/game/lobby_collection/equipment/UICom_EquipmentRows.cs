namespace Zelk;

/// <summary>A scrolling list of pieces, five to a row.</summary>
public abstract class UICom_EquipmentRows<TRow> : UICom_Base
    where TRow : UICom_Base, new()
{
    private const int Columns = 5;

    private RecyclingList _listView = null!;
    private Node _gbjEmpty = null!;
    private EquipmentInfo[][] _equipments = [];

    /// <summary>The rows, with a spacer above and below them.</summary>
    private int _listViewItemCount;

    protected static GlobalData_Equipment pEquipment => GlobalData.pInstance.pDataEquipment;

    protected abstract void FillRow(TRow row, EquipmentInfo[] pieces);

    protected override void OnCreate()
    {
        base.OnCreate();
        _listView.Init(0, OnGetItemByIndex);
    }

    /// <param name="emptyKey">What to say while the list holds nothing.</param>
    protected void BuildList(Box well, int emptyKey)
    {
        _listView = well.PaddedList<TRow>().Fill(6);
        _gbjEmpty = well.Body(emptyKey).Tinted(Theme.Quiet).Fill(80).Node;
    }

    /// <summary>Shows these pieces.</summary>
    /// <param name="isResetPos">Whether the list goes back to its top or keeps the place the player scrolled to.</param>
    protected void SetPieces(IEnumerable<EquipmentInfo> pieces, bool isResetPos)
    {
        _equipments = [.. pieces.Chunk(Columns)];
        _gbjEmpty.SetActive(_equipments.Length == 0);
        _listViewItemCount = _equipments.Length + 2;
        RedrawRows(isResetPos);
    }

    /// <summary>Builds the rows again, with the same pieces.</summary>
    protected void RedrawRows(bool isResetPos) => _listView.SetItemCount(_listViewItemCount, isResetPos);

    private ListItem? OnGetItemByIndex(RecyclingList listView, int index) =>
        listView.PaddedItem<TRow>(index, _listViewItemCount - 2, (row, rowIndex) => FillRow(row, _equipments[rowIndex]));
}
