using Zelk.Game;

namespace Zelk.UI;

/// <summary>The cards taken in this battle, each once.</summary>
public sealed class UICom_TacticalCardOwnedSlots : UICom_Slots<UICom_TacticalCardOwnedSlot>
{
    public const float Gap = 22;

    private UICom_TacticalCard_SlotPopup _comSlotPopup = null!;

    /// <summary>Tiles in lines of that many, which scroll when they outgrow the parent.</summary>
    public static UICom_TacticalCardOwnedSlots Build(ISceneObject parent, int columns, UICom_TacticalCard_SlotPopup popup) =>
        parent.Widget<UICom_TacticalCardOwnedSlots>((list, root) =>
        {
            const float size = UICom_TacticalCardOwnedSlot.Size;
            ScrollView view = root.Fill().ScrollGrid(columns, size, size, Gap, padding: 24).Fill(6);
            view.Content.GetComponent<GridLayout>()!.AlignsShortRow = true;
            (list._rtScrollRect, list._slotContainer) = (view.RectNode, view.Content);
            (list._prefabSlot, list._comSlotPopup) = (Kit.TemplateOf<UICom_TacticalCardOwnedSlot>(), popup);
        });

    public void Init()
    {
        DeactivateSlots();
        foreach (_118_tacticalCard.Values card in GameData.pInstance._dataTacticalCard.pSelectedCards)
        {
            UICom_TacticalCardOwnedSlot slot = ActivateSlot();
            slot.pComPopup = _comSlotPopup;
            slot.Init(card);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _comSlotPopup.Hide();
    }

    // A scene change stops the popup's routine, which would leave it standing in the next battle.
    protected override void OnDisable()
    {
        base.OnDisable();
        _comSlotPopup.Hide();
    }
}
