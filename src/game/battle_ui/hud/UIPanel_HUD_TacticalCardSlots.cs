/*
 * Hands out card slots from two prebuilt rows, a smaller-scaled one for the raid and one for the
 * other modes. Show empties both rows and points _slots at the one in use. A slot counts as taken
 * while its node is active, and ActiveSlot takes the first inactive one. The first eight cards are
 * centred anew with each arrival, while later ones keep the place BuildSlots gave them.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The row of the tactical cards in play. Slots are taken in order and not given back during a battle.</summary>
[Panel(EPanelType.HUD_TacticalCards)]
public sealed class UIPanel_HUD_TacticalCardSlots : UIPanel_Base
{
    private const int _firstLineCount = 8;
    private const float _slotGap = 100;

    /// <summary>A line across the whole screen holds this many.</summary>
    private const int FullLineCount = 14;

    private Node _gbjSlots_Small = null!;
    private Node _gbjSlots_Large = null!;
    private UICom_HUD_TacticalCardSlot[] _slots_Small = null!;
    private UICom_HUD_TacticalCardSlot[] _slots_Large = null!;
    private UICom_TacticalCard_SlotPopup _comSlotPopup = null!;
    private UICom_HUD_TacticalCardSlot[] _slots = [];

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Deactivating the nodes is what frees the slots for a new battle.
        foreach (UICom_HUD_TacticalCardSlot slot in _slots_Small.Concat(_slots_Large))
        {
            slot.Node.SetActive(false);
        }

        bool isRaid = GameData.pInstance.pContentType == EContentType.ModeBoss;
        _gbjSlots_Small.SetActive(isRaid);
        _gbjSlots_Large.SetActive(!isRaid);
        _slots = isRaid ? _slots_Small : _slots_Large;
        _comSlotPopup.Hide();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        // Stops slides that ActiveSlot may have left running. It starts them only in the current
        // row, and before the first Show that row is empty.
        Array.ForEach(_slots, static slot => Tween.Kill(slot.pRT));
        return true;
    }

    /// <returns>Null when the row is full.</returns>
    public UICom_HUD_TacticalCardSlot? ActiveSlot(_118_tacticalCard.Values tableInfo)
    {
        int index = Array.FindIndex(_slots, static slot => !slot.Node.ActiveSelf);
        if (index < 0)
        {
            return null;
        }

        UICom_HUD_TacticalCardSlot taken = _slots[index];
        taken.Node.SetActive(true);
        taken.Init(tableInfo);
        if (index < _firstLineCount)
        {
            // Keeps the cards centred. For the third card index is 2 and halfWidth 100, so the
            // first two slide to -100 and 0 and the new one stands at 100.
            float halfWidth = _slotGap * index / 2;
            for (int i = 0; i < index; i++)
            {
                // The slide begun for the previous card may not be over, and two tweens would pull
                // at the same x.
                Tween.Kill(_slots[i].pRT);
                _slots[i].pRT.TweenAnchoredX((_slotGap * i) - halfWidth, 0.5f).Ease(Ease.OutCubic);
            }

            // The new card appears in its final place without sliding, which replaces the place
            // set by BuildSlots or by an earlier battle.
            taken.pRT.AnchoredPosition = new Vector2(halfWidth, 0);
        }

        return taken;
    }

    /// <summary>
    /// Null when no taken slot has the key. The check for an active node leaves out slots that are
    /// not in play, and the first match wins if a key occurs twice.
    /// </summary>
    public UICom_HUD_TacticalCardSlot? GetSlot(int tacticalTableKey) =>
        Array.Find(_slots, slot => slot.Node.ActiveSelf && slot.pTableKey == tacticalTableKey);

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode large = root.Group("Large").At(Anchor.Top, 0, 384, 0, 0);
        RectNode small = root.Group("Small").At(Anchor.Top, 0, 384, 0, 0);
        (_gbjSlots_Large, _gbjSlots_Small) = (large, small);
        // Has to exist before the slots, since BuildSlots hands this one popup to each of them.
        _comSlotPopup = root.Widget<UICom_TacticalCard_SlotPopup>();
        _slots_Large = BuildSlots(large, FullLineCount, 1);
        _slots_Small = BuildSlots(small, FullLineCount + 10, 0.86f);
    }

    /// <summary>Slots after the eighth stand at the two ends of the line, then above them, so that none hangs over the lane.</summary>
    private static Vector2 PlaceOf(int index)
    {
        (int fromMiddle, float y) = index < FullLineCount ? (index / 2, 0) : (((index - FullLineCount) / 2) + 2, _slotGap);
        // Even indexes go right and odd ones left. Index 8 lands at x 450 and 9 at -450, just
        // beyond the eight centred cards, which reach from -350 to 350. Index 14 starts the upper
        // line at x 250, y 100.
        return new Vector2((index % 2 == 0 ? 1 : -1) * (fromMiddle + 0.5f) * _slotGap, y);
    }

    private UICom_HUD_TacticalCardSlot[] BuildSlots(RectNode line, int count, float scale) => [.. Enumerable.Range(0, count).Select(index =>
    {
        UICom_HUD_TacticalCardSlot slot = line.Widget<UICom_HUD_TacticalCardSlot>().Scaled(scale).Named($"Card{index}").Hidden();
        slot.pRT.AnchoredPosition = PlaceOf(index);
        slot._comPopup = _comSlotPopup;
        return slot;
    })];
}
