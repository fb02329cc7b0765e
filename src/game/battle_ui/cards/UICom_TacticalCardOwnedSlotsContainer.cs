/*
 * Holds two trays at the same place, one a line high and one two lines high. Init counts the taken
 * cards, switches on the tray that suits the count and fills only that one.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The tray of taken cards above the choice: one line that grows with them, or two.</summary>
public sealed class UICom_TacticalCardOwnedSlotsContainer : UICom_Base
{
    /// <summary>
    /// Both the columns of a tray and the most cards for one line: six stay in one line, a seventh
    /// brings up the taller tray.
    /// </summary>
    private const int LineCount = 6;
    private const float Pitch = UICom_TacticalCardOwnedSlot.Size + UICom_TacticalCardOwnedSlots.Gap;
    private const float SingleWidth = 340;
    private const float LineHeight = 262;

    private UICom_TacticalCardOwnedSlots _slots_1 = null!;
    private UICom_TacticalCardOwnedSlots _slots_2 = null!;

    public static UICom_TacticalCardOwnedSlotsContainer Build(ISceneObject parent, UICom_TacticalCard_SlotPopup popup) =>
        parent.Widget<UICom_TacticalCardOwnedSlotsContainer>((container, root) =>
        {
            container._slots_1 = BuildTray(root, LineHeight, popup);
            // One more line adds a tile and a gap: 262 + 222 = 484.
            container._slots_2 = BuildTray(root, LineHeight + Pitch, popup);
        });

    public void Init()
    {
        int count = GameData.pInstance._dataTacticalCard.pSelectedCards.Count;
        bool isOneLine = count <= LineCount;
        _slots_1.Node.SetActive(isOneLine);
        _slots_2.Node.SetActive(!isOneLine);
        (isOneLine ? _slots_1 : _slots_2).Init();
        // Only the single line follows the count; the taller tray keeps the width for six that
        // BuildTray gave it.
        if (isOneLine)
        {
            _slots_1.pRT.Width = GetWidth(count);
        }
    }

    /// <summary>
    /// One card gets 340, where the formula would give 300. Two get 522 and six get 1410.
    /// </summary>
    private static float GetWidth(int count) => count == 1 ? SingleWidth : (count * Pitch) + 78;

    private static UICom_TacticalCardOwnedSlots BuildTray(RectNode root, float height, UICom_TacticalCard_SlotPopup popup)
    {
        UICom_TacticalCardOwnedSlots tray = UICom_TacticalCardOwnedSlots.Build(root, LineCount, popup);
        tray.Node.Add(new Box { Style = Theme.Panel });
        return tray.At(Anchor.Top, 0, 0, GetWidth(LineCount), height);
    }
}
