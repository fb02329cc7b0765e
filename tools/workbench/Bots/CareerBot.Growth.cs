/*
 * Spends gold and rubies in order of worth, by tapping through the same pages as a player. Spend
 * calls the steps one after another, and since they draw on the same purse, their order is the
 * priority: formation, equipment, perks, then the bench. Each step loops on live game data,
 * checking again after each purchase or change whether another one is due, and a step whose
 * content is still locked is left out.
 */
using static Zelk.EPanelType;

namespace Velmoria.Workbench;

// Where the gold goes: the formation, the equipment, the perks, and what is left over to the bench.
public sealed partial class CareerBot
{
    /// <summary>A guardian on the bench only adds to the total level, which is worth this part of the gold at most.</summary>
    private const int BenchGoldDivisor = 3;

    /// <summary>Words in a perk's option, the most wanted first.</summary>
    private static readonly string[] s_perkTaste = ["Max", "Start", "Grade3", "AtkPercent", "AtkSpeed", "Dmg", "Atk"];

    private static GlobalData_Character Collection => Data.pDataCharacter;

    private static GlobalData_Equipment Wardrobe => Data.pDataEquipment;

    /// <summary>
    /// An empty place counts as 0, which lets Deploy fill it before it replaces anyone.
    /// </summary>
    private static long PowerOf(CharacterInfo? guardian) => guardian is null ? 0 : Manager_GlobalStatus.pInstance.CalculateAttPower(guardian);

    /// <summary>
    /// The divisor caps the price of one level: with 900 gold and a divisor of 3, a level may cost
    /// up to 300. Missing cards may be traded for, but for a guardian on the bench only if nobody
    /// in the formation has the same grade.
    /// </summary>
    private static bool ShouldLevel(CharacterInfo guardian, int goldDivisor) =>
        GuardianLevelNeed.Of(guardian) is var need && need.pGold <= Data.pGold / goldDivisor
        && (need.pHasCards || (need.pCanTrade && (Collection.IsEquipped(guardian) || !Collection.GetEquipedCharacters()!.Any(
            member => member?._tableInfo._grade == guardian._tableInfo._grade))));

    /// <summary>
    /// Tuples compare from the left, so the combine level only decides between pieces of one grade.
    /// </summary>
    private static (EGradeType, int) RankOf(EquipmentInfo piece) => (piece.pTableInfo._grade, piece.pTableInfo._combineLevel);

    private static bool CanLevel(EquipmentInfo piece) =>
        piece.pLevel < piece.pTableInfo._maxLevel && EquipmentLevelPrice.Of(piece) is { pHasGold: true, pHasScrolls: true };

    private void Spend()
    {
        if (IsOpen(ContentLocks.Guardian))
        {
            // Runs before Deploy, so the gold goes to those already in the formation, and a
            // newcomer gets its full share at the next Spend.
            LevelGuardians(Collection.GetEquipedCharacters()!.OfType<CharacterInfo>(), goldDivisor: 1);
            Deploy();
        }

        if (IsOpen(ContentLocks.Equipment))
        {
            Combine();
            Dress();
        }

        if (IsOpen(ContentLocks.Perk))
        {
            LearnPerks(EItemType.Gold);
            LearnPerks(EItemType.Ruby);
            // Stands behind the perk lock, so the bench gets nothing until perks are open and have
            // had their pick.
            LevelGuardians(Collection.pCharacterInfos, BenchGoldDivisor);
        }

        player.GoHome();
    }

    private void LevelGuardians(IEnumerable<CharacterInfo> guardians, int goldDivisor)
    {
        // ToList fixes the order by power before any level changes it. The Where after it stays
        // lazy, so each guardian is judged by the gold that is left when its turn comes.
        foreach (CharacterInfo guardian in guardians.OrderByDescending(PowerOf).ToList().Where(guardian => ShouldLevel(guardian, goldDivisor)))
        {
            OpenGuardian(guardian);
            while (ShouldLevel(guardian, goldDivisor))
            {
                if (GuardianLevelNeed.Of(guardian).pCanTrade)
                {
                    Tap(GuardianDetail, "Trade");
                    Tap(PriceBox, "Confirm");
                }

                Tap(GuardianDetail, "LevelUp");
            }

            Close(GuardianDetail);
        }
    }

    private void Deploy()
    {
        // Swaps the strongest on the bench for the weakest in the formation until that gains
        // nothing. With 50, an empty place and 70 in the formation, a 60 goes to Place1, and the
        // next one has to beat 50. An equal does not replace, or the two would change places
        // forever.
        while (Collection.pCharacterInfos.Where(guardian => !Collection.IsEquipped(guardian)).MaxBy(PowerOf) is { } best
            && Collection.GetEquipedCharacters()!.Index().MinBy(place => PowerOf(place.Item)) is var weakest
            && PowerOf(best) > PowerOf(weakest.Item))
        {
            OpenGuardian(best);
            Tap(GuardianDetail, "Formation");
            Tap(Guardian, $"Place{weakest.Index}");
        }
    }

    private void OpenGuardian(CharacterInfo guardian)
    {
        OpenTab(Guardian);
        TapInList<UICom_Guardian_Slot>(Guardian, card => card.pCharacterKey == guardian._tableInfo._key);
    }

    private void Combine()
    {
        // Chosen anew on each round, because combining changes the collection. A worn piece goes
        // before any other, and then the higher level.
        while (Wardrobe.GetEquipments().Where(Wardrobe.IsEquipmentCombinable).MaxBy(piece => (piece.pIsEquipped, piece.pLevel)) is { } piece)
        {
            OpenTab(Equipment);
            Tap(Equipment, "Combine");
            TapInList<UICom_EquipmentSlot>(EquipmentCombine, slot => slot.pEquipmentInfo == piece);
            // Materials are taken by position: a count of 2 taps the slots 0 and 1.
            for (int index = 0; index < piece.pTableInfo._materialCount; index++)
            {
                player.Tap(EquipmentCombine, $"List/{nameof(UICom_EquipmentSlot)}", index);
            }

            Tap(EquipmentCombine, "Combine");
            player.WaitFor(EquipmentCombine_Result);
            Close(EquipmentCombine_Result);
            Close(EquipmentCombine);
        }
    }

    /// <summary>Wears the best piece of each part, resetting the one that it replaces, and levels it.</summary>
    private void Dress()
    {
        foreach (IGrouping<EEquipmentPartsType, EquipmentInfo> part in Wardrobe.GetEquipments().GroupBy(piece => piece.pTableInfo._parts).ToList())
        {
            // The worn piece wins a tie, so an equal one never causes a reset and a swap.
            EquipmentInfo best = part.MaxBy(piece => (RankOf(piece), piece.pIsEquipped))!;
            if (!best.pIsEquipped)
            {
                // Has to come before the new piece is put on, as the old one is found by being
                // worn. An empty part or a piece at level 1 skips the reset.
                if (Wardrobe.GetEquippedEquipment(part.Key) is { pLevel: > 1 } old)
                {
                    OpenPiece(old);
                    Tap(EquipmentDetail, "Reset");
                    Tap(EquipmentDetail_AskReset, "Reset");
                    Close(EquipmentDetail_ResetReward);
                    Close(EquipmentDetail);
                }

                OpenPiece(best);
                Tap(EquipmentDetail, "Equip");
            }

            if (CanLevel(best))
            {
                OpenPiece(best);
                Tap(EquipmentDetail, "MassLevelUp");
                Close(EquipmentDetail);
            }
        }
    }

    private void OpenPiece(EquipmentInfo piece)
    {
        OpenTab(Equipment);
        TapInList<UICom_EquipmentSlot>(Equipment, slot => slot.pEquipmentInfo == piece);
    }

    private void LearnPerks(EItemType currency)
    {
        // Asks for twice the price, so a perk at 100 is bought only with 200 in hand and at least
        // 100 remains. The track also stays within the account's level.
        while (PerkTrack.Of(currency) is var track && track.pLevel < Data.pLevel && Has(currency, 2 * track.pPrice))
        {
            OpenTab(Perk);
            Tap(Perk, $"{currency}/Buy");
            // The track is read again after the purchase to get the cards now on offer. The lowest
            // rank is the most wanted, and on a tie the first card is taken.
            int card = PerkTrack.Of(currency).pCandidates.Index()
                .MinBy(offer => Taste.RankOf(_116_perk.Require(offer.Item)._option_type, s_perkTaste)).Index;
            Tap(PerkBuy, $"Card{card}");
        }
    }
}
