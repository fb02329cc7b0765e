/*
 * Picks the counter that a gain belongs to and launches a flight towards it. AddItem fills a
 * pooled slot, the slot credits the item on arrival, and OnEndedSlot takes the slot back. From
 * Show to Hide the panel listens for scene changes and ends the running flights early, which pays
 * what they still owe.
 */
namespace Zelk;

/// <summary>Flies gains into the lobby's counters. The flight is what adds them to the player's state.</summary>
[Panel(EPanelType.ItemGetter)]
public sealed class UIPanel_ItemGetter : UIPanel_Slots<UICom_ItemGetter_Slot>
{
    private RectNode _rtPosGold = null!;
    private RectNode _rtPosRuby = null!;
    private RectNode _rtPosStamina = null!;
    private RectNode _rtPosInventory = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnChangedScene>.Subscribe(OnEvent);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnChangedScene>.Unsubscribe(OnEvent);
        return true;
    }

    /// <param name="startPos">A world position.</param>
    public void AddItem(EItemType itemType, int itemCount, Vector2 startPos)
    {
        // Both kinds of ruby share a counter, and whatever has no counter of its own flies to the
        // inventory.
        RectNode target = itemType switch
        {
            EItemType.Gold => _rtPosGold,
            EItemType.Ruby or EItemType.RubyCash => _rtPosRuby,
            EItemType.Stamina => _rtPosStamina,
            _ => _rtPosInventory,
        };
        // The target's position is read once, at launch.
        ActivateSlot().Init(itemType, itemCount, startPos, target.Position, OnEndedSlot);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // The menu and the lobby place these markers under this panel's own root, so a flight does
        // not need their panels to be open.
        _rtPosGold = UIPanel_TopMenu.MarkCounter(root, EItemType.Gold);
        _rtPosRuby = UIPanel_TopMenu.MarkCounter(root, EItemType.Ruby);
        _rtPosStamina = UIPanel_TopMenu.MarkCounter(root, EItemType.Stamina);
        _rtPosInventory = UIPanel_Lobby.MarkInventory(root);
        (_slotContainer, _prefabSlot) = (root.Group("Flights"), Kit.TemplateOf<UICom_ItemGetter_Slot>());
    }

    /// <summary>
    /// Reached through the slot's End, whether the flight finished or was cut short.
    /// </summary>
    private void OnEndedSlot(UICom_ItemGetter_Slot slot) => DeactivateSlot(slot);

    // Over a copy: each flight takes itself off the list.
    private void OnEvent(OnChangedScene msg) => Array.ForEach([.. pSlots], slot => slot.End());
}
