/*
 * Lists the stored pieces that are not worn and opens the detail panel for the one tapped.
 * OnShowed subscribes to the equipment messages and OnHided ends that. Refresh sorts, filters and
 * passes the pieces to the base list, which calls back FillRow for its rows.
 */
namespace Zelk;

/// <summary>Every piece that is not worn, sorted by grade.</summary>
public sealed class UICom_Equipment_List : UICom_EquipmentRows<UICom_Equipment_Slots>
{
    private readonly Subscriptions _subscriptions = new();
    private UICom_SortButton _sort = null!;

    public void OnShowed()
    {
        _subscriptions.Add<OnEquippedEquipment>(_ => Refresh(false));
        _subscriptions.Add<OnUnequippedEquipment>(_ => Refresh(false));
        _subscriptions.Add<OnChangedEquipmentLevel>(_ => Refresh(false));
        // Each showing starts in ascending order again, whatever the player chose before.
        _sort.pIsAscendingOrder = true;
        Refresh(true);
    }

    public void OnHided() => _subscriptions.Clear();

    /// <param name="isResetPos">Whether the list goes back to its top or keeps the place the player scrolled to.</param>
    public void Refresh(bool isResetPos)
    {
        // The sort's result is not returned here but read back through GetEquipments, so it has to
        // come first.
        pEquipment.SortEquipmentInfo(_sort.pIsAscendingOrder);
        SetPieces(pEquipment.GetEquipments().Where(piece => !piece.pIsEquipped), isResetPos);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Panel();
        root.Heading(EquipmentTexts.Storage).AlignLeft().OneLine().At(Anchor.TopLeft, 50, 30, 480, Theme.TouchSize);
        _sort = root.Widget<UICom_SortButton>().At(Anchor.TopRight, 460, 30, 340, Theme.TouchSize);
        BuildList(root.Well().Fill(24, 166, 24, 24), EquipmentTexts.StorageEmpty);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A new order moves the pieces about, so the list returns to its top; the message handlers
        // keep the scroll place instead.
        _sort.Changed += () => Refresh(true);
    }

    protected override void FillRow(UICom_Equipment_Slots row, EquipmentInfo[] pieces) =>
        row.Init(pieces, static slot => UIPanel_EquipmentDetail.Open(slot.pEquipmentInfo));
}
