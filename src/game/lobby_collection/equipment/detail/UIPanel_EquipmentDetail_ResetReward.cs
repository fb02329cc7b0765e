namespace Zelk;

/// <summary>Hands back a reset piece, then its gold and its scrolls.</summary>
[Panel(EPanelType.EquipmentDetail_ResetReward)]
public sealed class UIPanel_EquipmentDetail_ResetReward : UIPanel_EquipmentReveal
{
    private const float SlotSize = 260;

    private UICom_AssetSlot _rewardGold = null!;
    private UICom_AssetSlot _rewardScroll = null!;
    private RigGraphic _animSlotEffect = null!;
    private RigGraphic _animGoldEffect = null!;
    private RigGraphic _animScrollEffect = null!;

    public void Init(EquipmentInfo equipmentInfo, long addGold, EItemType scrollType, long addScroll)
    {
        foreach (Component part in (Component[])[_slot, _rewardGold, _rewardScroll, _animSlotEffect, _animGoldEffect, _animScrollEffect])
        {
            part.Node.SetActive(false);
        }

        Open(CoUpdate(equipmentInfo, addGold, scrollType, addScroll));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode stage = BuildStage(root, EquipmentTexts.Refund, 600);
        RectNode[] places = [.. Enumerable.Range(0, 3).Select(index => stage.Group().Cell(index, 3))];
        _slot = UICom_EquipmentSlot.Build(places[0], SlotSize);
        _rewardGold = UICom_AssetSlot.Build(places[1], SlotSize);
        _rewardScroll = UICom_AssetSlot.Build(places[2], SlotSize);
        _animSlotEffect = places[0].Animation("UiRewardPop").Scaled(1.2f);
        _animGoldEffect = places[1].Animation("UiRewardPop").Scaled(1.2f);
        _animScrollEffect = places[2].Animation("UiRewardPop").Scaled(1.2f);
    }

    private IEnumerator<float> CoUpdate(EquipmentInfo piece, long addGold, EItemType scrollType, long addScroll)
    {
        yield return Routine.Seconds(OpeningSeconds);
        Reveal(_slot, _animSlotEffect, piece.pTableInfo._grade);
        _slot.Init(piece, null, ESizeType.Middle);
        _slot.HideEquipIcon();

        yield return Routine.Seconds(0.5f);
        Reveal(_rewardGold, _animGoldEffect, _110_item.Require(EItemType.Gold)._grade);
        _rewardGold.Init(EItemType.Gold, 0, addGold);

        yield return Routine.Seconds(0.1f);
        Reveal(_rewardScroll, _animScrollEffect, _110_item.Require(scrollType)._grade);
        _rewardScroll.Init(scrollType, 0, addScroll);
    }
}
