/*
 * Takes the equipped weapon through levelling, reset, removal and wearing again, then combines
 * spare pieces and opens the previews of two boxes. Expected gold, attack and power are worked out
 * from values read before a tap, and the waits end only when the game's data agrees with them.
 * Level leaves the weapon's detail panel open and Wear carries on from it, so those two must stay
 * in this order. Combine and Preview finish at home, where the next Preview begins.
 */
namespace Velmoria.Workbench;

/// <summary>Wearing, levelling, resetting and combining equipment, and the previews of a box.</summary>
internal sealed class EquipmentTour : Tour
{
    private const string Piece = nameof(UICom_EquipmentSlot);

    private static GlobalData Data => GlobalData.pInstance;

    /// <summary>
    /// Calculated anew at each read, so a value kept in a local is a snapshot from before a change.
    /// </summary>
    private static long Power => Manager_GlobalStatus.pInstance.CalculateTotalAttPower();

    private static long FlatAttack => Data.pDataStatus._attAdd;

    protected override void Walk()
    {
        Player.Tap(EPanelType.MainMenu, "Equipment/Off");
        Shoot(EPanelType.Equipment);
        EquipmentInfo weapon = Data.pDataEquipment.GetEquippedEquipment(EEquipmentPartsType.Weapon)!;
        Level(weapon);
        Wear(weapon);
        Combine();
        Preview(EItemType.RareEqRandomBox, EPanelType.Inventory_EquipRandom, EPanelType.EquipmentDetail);
        Preview(EItemType.EpicGuardianRandomBox, EPanelType.Inventory_CharacterRandom, EPanelType.GuardianDetail);
    }

    /// <summary>
    /// The weapon's share of the flat attack. With a base of 100 and 10 per level, level 5 gives
    /// 100 + 10 * 4 = 140, and level 1 gives the base alone. The cast drops any fraction.
    /// </summary>
    private static long AttackOf(EquipmentInfo weapon) =>
        (long)(weapon.pTableInfo._optionValue[0] + (weapon.pTableInfo._optionValueAddPerLevel * (weapon.pLevel - 1)));

    private void Level(EquipmentInfo weapon)
    {
        Player.Tap(EPanelType.Equipment, $"Weapon/{Piece}");
        Shoot(EPanelType.EquipmentDetail);
        (int level, long others, long power) = (weapon.pLevel, FlatAttack - AttackOf(weapon), Power);
        // The price is read before the tap, because it is asked for the weapon as it stands and
        // the level is about to change.
        long gold = Data.pGold - EquipmentLevelPrice.Of(weapon).pGold;
        Player.Tap(EPanelType.EquipmentDetail, "LevelUp");
        // The attack that doesn't come from this weapon stays in others, so the total must be that
        // plus the weapon's share at its new level.
        Player.WaitUntil(() => weapon.pLevel == level + 1 && Data.pGold == gold && FlatAttack == others + AttackOf(weapon) && Power > power);
        Player.Tap(EPanelType.EquipmentDetail, "MassLevelUp");
        // Asks for at least two more levels on top of the single one: starting at 3, the weapon is
        // at 4 now and must reach 6.
        Player.WaitUntil(() => weapon.pLevel > level + 2);
        Shoot(EPanelType.EquipmentDetail, "levelled", 3);

        Player.Tap(EPanelType.EquipmentDetail, "Level");
        Shoot(EPanelType.EquipmentDetail_MaxLevelInfo);
        Player.Back();
        Player.Tap(EPanelType.EquipmentDetail, "Reset");
        Shoot(EPanelType.EquipmentDetail_AskReset);
        // Gold is read again, since the mass level-up has spent an amount not tracked here. The
        // used gold is added before the tap, while the weapon still has its levels; the reset must
        // pay all of it back.
        gold = Data.pGold + weapon.pUsedGold;
        Player.Tap(EPanelType.EquipmentDetail_AskReset, "Reset");
        Shoot(EPanelType.EquipmentDetail_ResetReward, settleSeconds: 3);
        Player.WaitUntil(() => weapon.pLevel == 1 && Data.pGold == gold && FlatAttack == others + AttackOf(weapon));
        Player.Back();
    }

    private void Wear(EquipmentInfo weapon)
    {
        (long attack, long power) = (FlatAttack, Power);
        Player.Tap(EPanelType.EquipmentDetail, "Unequip");
        Player.WaitUntil(() => !weapon.pIsEquipped && FlatAttack == attack - AttackOf(weapon) && Power < power);
        Shoot(EPanelType.Equipment, "unworn", 3);
        // The slot is found by the weapon object itself, because its place in the list isn't known
        // once it has been taken off. First throws if no slot shows it.
        Player.Tap(Player.Find(EPanelType.Equipment, $"List/{Piece}").First(node => node.GetComponent<UICom_EquipmentSlot>()!.pEquipmentInfo == weapon));
        Player.Tap(EPanelType.EquipmentDetail, "Equip");
        // Wearing the same weapon again must restore both numbers exactly.
        Player.WaitUntil(() => weapon.pIsEquipped && FlatAttack == attack && Power == power);
    }

    private void Combine()
    {
        Player.Tap(EPanelType.Equipment, "Combine");
        Shoot(EPanelType.EquipmentCombine, "empty", 3);
        // Picks a piece that is not worn, needs two materials, has them available and lies where a
        // tap can reach it.
        RectNode node = Player.Find(EPanelType.EquipmentCombine, $"List/{Piece}").First(node =>
            node.GetComponent<UICom_EquipmentSlot>()!.pEquipmentInfo is { pIsEquipped: false, pTableInfo._materialCount: 2 } piece
            && Data.pDataEquipment.IsEquipmentCombinable(piece) && Player.CanReach(node));
        int next = node.GetComponent<UICom_EquipmentSlot>()!.pEquipmentInfo!.pTableInfo._next;
        (int pieces, int made) = (Data.pDataEquipment.GetEquipments().Count, Data.pDataEquipment.GetEquipmentsByTableKey(next).Count);
        Player.Tap(node);
        // The first of the two materials; the second is tapped after the pictures, at index 1.
        Player.Tap(EPanelType.EquipmentCombine, $"List/{Piece}");
        Shoot(EPanelType.EquipmentCombine);
        Player.Tap(EPanelType.EquipmentCombine, $"Next/{Piece}");
        Shoot(EPanelType.EquipmentDetail, "next");
        Player.Back();
        Player.Tap(EPanelType.EquipmentCombine, $"List/{Piece}", index: 1);
        Player.Tap(EPanelType.EquipmentCombine, "Combine");
        Shoot(EPanelType.EquipmentCombine_Result, settleSeconds: 2);
        // Three pieces go in and one comes out: 40 pieces become 38, and the count of the next
        // grade's piece rises by one.
        Player.WaitUntil(() =>
            Data.pDataEquipment.GetEquipments().Count == pieces - 2 && Data.pDataEquipment.GetEquipmentsByTableKey(next).Count == made + 1);
        Player.GoHome();
    }

    private void Preview(EItemType box, EPanelType popup, EPanelType detail)
    {
        Player.Tap(EPanelType.Lobby, "Inventory");
        // TryTap lets the tour go on if this tab can't be tapped.
        Player.TryTap(EPanelType.Inventory, "Tab1");
        // The name of the box's enum value is also the path of its item in the inventory.
        Player.Tap(EPanelType.Inventory, box.ToString());
        Player.Tap(popup, "Preview");
        Player.Tap(detail, "Strip/Button", index: 3);
        Shoot(detail, "strip");
        Player.GoHome();
    }
}
