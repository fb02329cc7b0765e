/*
 * Pictures the guardian collection while levelling one guardian, rearranging the formation and
 * adding a preset. LevelUp, Deploy and Presets each begin and end on the Guardian page, so they
 * can follow one another without going home. They compare the live formation and the detail panel
 * with copies taken before a tap. The remaining pictures show the total level, the end of the list
 * and a guardian not yet owned.
 */
namespace Velmoria.Workbench;

/// <summary>The collection, a guardian's levels, the formations and the total level.</summary>
internal sealed class GuardianTour : Tour
{
    private const string Card = nameof(UICom_Guardian_Slot);

    private static GlobalData Data => GlobalData.pInstance;

    private static UIPanel_GuardianDetail Detail => Manager_UI.pInstance.GetPanel<UIPanel_GuardianDetail>(EPanelType.GuardianDetail);

    /// <summary>
    /// Builds a new array at each read, so a stored one keeps the old order while the property
    /// follows the game. Every place must be filled, as an empty one would throw.
    /// </summary>
    private static int[] Formation => [.. Data.pDataCharacter.GetEquipedCharacters()!.Select(member => member!._tableInfo._key)];

    protected override void Walk()
    {
        Player.Tap(EPanelType.MainMenu, "Guardian/Off");
        Shoot(EPanelType.Guardian);
        LevelUp();
        Deploy();
        Presets();

        Player.Tap(EPanelType.Guardian, "TotalLevel");
        Shoot(EPanelType.Guardian_CharTotalLevel);
        Player.Back();
        Player.Scroll(Player.Find(EPanelType.Guardian, "List").First(), 60);
        Shoot(EPanelType.Guardian, "end");
        Player.Tap(EPanelType.Guardian, Card, index: 2);
        Shoot(EPanelType.GuardianDetail, "not_owned");
        Player.Back();
    }

    private void LevelUp()
    {
        // Finds the first formation member whose level need can be met by a trade. The index also
        // serves as the number of the slot to tap, so both must run in the same order; -1 means
        // that nobody qualifies.
        int place = Array.FindIndex(Formation, key => GuardianLevelNeed.Of(Data.pDataCharacter.GetCharacter(key)!).pCanTrade);
        Player.Tap(EPanelType.Guardian, nameof(UICom_Guardian_EquipSlot), place);
        Shoot(EPanelType.GuardianDetail, "trade");
        Player.Tap(EPanelType.GuardianDetail, "Trade");
        Player.Tap(EPanelType.PriceBox, "Confirm");
        Shoot(EPanelType.GuardianDetail, settleSeconds: 1.5f);

        CharacterInfo guardian = Detail.pCharacterInfo!;
        Manager_GlobalStatus status = Manager_GlobalStatus.pInstance;
        (int level, long gold) = (guardian._level, Data.pGold - GuardianLevelNeed.Of(guardian).pGold);
        long power = status.CalculateAttPower(guardian);
        // Attack at the old level, taken before the tap for comparison. The level was copied too,
        // because the guardian object itself carries the new one afterwards.
        status.CalculateAtt(guardian._tableInfo, level, 1, out _, out long attack, out _);
        Player.Tap(EPanelType.GuardianDetail, "LevelUp");
        Player.WaitUntil(() => Detail.pCharacterLevel == level + 1 && Data.pGold == gold);
        // Runs only after the level has arrived, as it reads the guardian's current level once,
        // outside the polling. An attack of 100 with a ratio of 12 must now be 112.
        status.CalculateAtt(guardian._tableInfo, guardian._level, 1, out _, out long raised, out _);
        Player.WaitUntil(() => raised == attack + guardian._tableInfo._atk_ratio && status.CalculateAttPower(guardian) > power);
        Shoot(EPanelType.GuardianDetail, "level_up", 0.3f);
        Player.Back();
    }

    private void Deploy()
    {
        Player.Tap(EPanelType.Guardian, "Sort");
        Player.Tap(EPanelType.Guardian, Card);
        // Read while the detail panel still shows this guardian, to recognise it in the formation
        // later.
        int key = Detail.pTableInfo._key;
        Player.Tap(EPanelType.GuardianDetail, "Formation");
        Shoot(EPanelType.Guardian, "edit", 3);
        Player.Tap(EPanelType.Guardian, "Place4");
        Player.WaitUntil(() => Formation[4] == key);

        int[] before = Formation;
        Player.Tap(EPanelType.Guardian, nameof(UICom_Guardian_EquipSlot));
        Player.Tap(EPanelType.GuardianDetail, "Formation");
        Player.Tap(EPanelType.Guardian, "Place3");
        // Placing a member on another member's place swaps the two: [a, b, c, d, e] becomes [d, b,
        // c, a, e].
        Player.WaitUntil(() => Formation.SequenceEqual([before[3], before[1], before[2], before[0], before[4]]));
    }

    private void Presets()
    {
        int[] first = Formation;
        // Preset numbers start at 1, so with two presets the new one is number 3. It has to be
        // worked out before the purchase adds to the count.
        int added = Data.pDataCharacter.pDicFormation.Count + 1;
        Player.Tap(EPanelType.Guardian, "plus");
        Player.Tap(EPanelType.PriceBox, "Confirm");
        Player.WaitUntil(() => Data.pDataCharacter.pSelectedFormationSlotNum == added);
        Player.Tap(EPanelType.Guardian, "Preset1/Off");
        Player.Tap(EPanelType.Guardian, "copy");
        Shoot(EPanelType.Guardian_PresetCopy, settleSeconds: 3);
        Player.Tap(EPanelType.Guardian_PresetCopy, $"Preset{added}");
        // The copy also selects its target, so the wait checks both the selected number and the
        // members.
        Player.WaitUntil(() => Data.pDataCharacter.pSelectedFormationSlotNum == added && Formation.SequenceEqual(first));
        Player.Tap(EPanelType.Guardian, "Preset1/Off");
    }
}
