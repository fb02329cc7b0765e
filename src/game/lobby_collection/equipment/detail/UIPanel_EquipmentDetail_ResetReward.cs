/*
 * Plays the refund of a level reset as a timed sequence of piece, gold and scrolls. BuildLayout
 * puts three places side by side, each with a slot and its own effects. Init hides whatever an
 * earlier run left visible and then passes the CoUpdate routine to Open, and CoUpdate reveals and
 * fills the slots one by one.
 */
namespace Zelk;

/// <summary>Hands back a reset piece, then its gold and its scrolls.</summary>
[Panel(EPanelType.EquipmentDetail_ResetReward)]
public sealed class UIPanel_EquipmentDetail_ResetReward : UIPanel_EquipmentReveal
{
    private const float SlotSize = 260;

    private UICom_AssetSlot _rewardGold = null!;
    private UICom_AssetSlot _rewardScroll = null!;
    private Node[] _gbjSlotEffects = null!;
    private RigGraphic[] _aminSlotEffects = null!;
    private Node[] _gbjGoldEffects = null!;
    private RigGraphic[] _aminGoldEffects = null!;
    private Node[] _gbjScrollEffects = null!;
    private RigGraphic[] _aminScrollEffects = null!;

    public void Init(EquipmentInfo equipmentInfo, long addGold, EItemType scrollType, long addScroll)
    {
        // The cast gives the collection a common element type, since the equipment slot and the
        // asset slots are different classes.
        foreach (Component part in (Component[])[_slot, _rewardGold, _rewardScroll])
        {
            part.Node.SetActive(false);
        }

        HideEffects(_gbjSlotEffects, _gbjGoldEffects, _gbjScrollEffects);

        // Calling CoUpdate only creates the iterator; none of its body runs until it is first
        // advanced, so the hiding above is done by then.
        Open(CoUpdate(equipmentInfo, addGold, scrollType, addScroll));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode stage = BuildStage(root, EquipmentTexts.Refund, 600);
        RectNode[] places = [.. Enumerable.Range(0, 3).Select(index => stage.Group().Cell(index, 3))];
        _slot = UICom_EquipmentSlot.Build(places[0], SlotSize);
        _rewardGold = UICom_AssetSlot.Build(places[1], SlotSize);
        _rewardScroll = UICom_AssetSlot.Build(places[2], SlotSize);
        (_gbjSlotEffects, _aminSlotEffects) = BuildEffects(places[0], 1.2f);
        (_gbjGoldEffects, _aminGoldEffects) = BuildEffects(places[1], 1.2f);
        (_gbjScrollEffects, _aminScrollEffects) = BuildEffects(places[2], 1.2f);
    }

    private IEnumerator<float> CoUpdate(EquipmentInfo piece, long addGold, EItemType scrollType, long addScroll)
    {
        // Counted from the end of the opening wait, the piece comes at 0 s, the gold at 0.5 s and
        // the scrolls at 0.6 s.
        yield return Routine.Seconds(OpeningSeconds);
        Reveal(_slot, _gbjSlotEffects, _aminSlotEffects, piece.pTableInfo._grade);
        // No yield stands between Reveal and Init, so the slot is revealed and filled in the same
        // step and old content does not linger.
        _slot.Init(piece, null, ESizeType.Middle);
        _slot.HideEquipIcon();

        yield return Routine.Seconds(0.5f);
        Reveal(_rewardGold, _gbjGoldEffects, _aminGoldEffects, _110_item.Require(EItemType.Gold)._grade);
        _rewardGold.Init(EItemType.Gold, 0, addGold);

        yield return Routine.Seconds(0.1f);
        Reveal(_rewardScroll, _gbjScrollEffects, _aminScrollEffects, _110_item.Require(scrollType)._grade);
        _rewardScroll.Init(scrollType, 0, addScroll);
    }
}
