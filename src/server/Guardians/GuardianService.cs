/*
 * Sells and edits formations, raises guardian levels, and turns soul stones into cards. The level
 * and exchange calls start from Owned, which pairs the player's guardian with its grade from the
 * tables; the grade then decides the level's cost or the kind of stone. Conditions are checked
 * before payment, and formations and cards change only after it. Slot numbers are 1-based in
 * packets and 0-based in the player's list.
 */
using Velmoria.Server.Chat;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.Character;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Guardians;

/// <summary>Formations and guardian levels.</summary>
internal static class GuardianService
{
    [Answers(EErrorCode.Character__FormationAdd)]
    public static CharacterFormationAdd_Response CharacterFormationAdd(Call call)
    {
        var formations = call.Player.Formations;
        var price = call.Tables.Long(Tuning.FormationPrice);
        Require(formations.Count < call.Tables.Int(Tuning.FormationMaxCount));
        call.Items.Pay(EItemType.Ruby, price);

        // The new slot starts as a copy of the first formation, in a list of its own so that the
        // two slots share no state. This needs the player to have at least one formation already.
        formations.Add([.. formations[0]]);
        return new CharacterFormationAdd_Response
        {
            pSlotNum = formations.Count,
            pDataKeys = formations[^1],
            pConsumedRuby = price,
            pRemainRuby = call.Items[EItemType.Ruby],
        };
    }

    [Answers(EErrorCode.Character__FormationEdit)]
    public static void CharacterFormationEdit(Call call, int slotNum, List<int> keys)
    {
        // Slot 1 is index 0, so both ends are checked before the subtraction below.
        Require(slotNum >= 1 && slotNum <= call.Player.Formations.Count);
        // A formation is replaced whole: it must have exactly the full number of keys, each of a
        // guardian that the player owns.
        Require(keys.Count == Player.FormationSize && keys.All(call.Player.Guardians.ContainsKey));
        RequireClaimList(keys);
        call.Player.Formations[slotNum - 1] = keys;
    }

    [Answers(EErrorCode.Character__LevelUp)]
    public static CharacterLevelUp_Response CharacterLevelUp(Call call, int key)
    {
        var (guardian, grade) = Owned(call, key);
        // The cost stands in the row of the level being reached, so going from level 4 to 5 reads
        // row 5.
        var (gold, cards) = Known(call.Tables.CharacterLevels.GetItem(guardian.Level + 1)).GetCost(grade);
        Require(guardian.Cards >= cards);
        call.Items.Pay(EItemType.Gold, gold);

        guardian.Cards -= cards;
        guardian.Level++;
        // Tested after the increment, so it is the level just reached that counts.
        if (Announcements.Levels.Contains(guardian.Level))
        {
            Unannounced.Record(call, key, EAnnouncement.LevelUp, guardian.Level);
        }

        return new CharacterLevelUp_Response
        {
            pLevel = guardian.Level,
            pConsumedExp = cards,
            pRemainExp = guardian.Cards,
            pConsumedGold = gold,
            pRemainGold = call.Items.Gold,
        };
    }

    [Answers(EErrorCode.Character__LevelUpExchangeSoulStone)]
    public static CharacterLevelUpExchangeSoulStone_Response CharacterLevelUpExchangeSoulStone(Call call, int key, int count)
    {
        var (guardian, grade) = Owned(call, key);
        // Chosen before payment, so a grade without a stone is refused at no cost.
        var stone = SoulStoneOf(grade);
        RequireCount(count);
        call.Items.Pay(stone, count);

        // One stone buys one card. Since Owned has shown that the guardian exists, Roster.Add
        // makes no copy into a new guardian, and it updates the same object whose Cards are read
        // below. A total beyond the int range stays at its maximum.
        Roster.Add(call.Player, key, count);
        return new CharacterLevelUpExchangeSoulStone_Response
        {
            pCharacterDataKey = key,
            pCharacterExp = guardian.Cards,
            pSoulStoneType = stone.ToString(),
            pConsumedSoulStone = count,
            pRemainSoulStone = call.Items[stone],
        };
    }

    public static void Describe(Call call, GetInfo_Response info)
    {
        // Lists the guardians that can be owned at all, by the same test that Roster.OfGrade
        // applies to draws.
        info.pCharacterUseInfos = [.. call.Tables.Characters.Where(row => row._isAbleOwn != 0).Select(row => row._key)];
        info.pCharacterInfos = [.. call.Player.Guardians
            .Select(owned => new CharacterInfo { pDataKey = owned.Key, pLevel = owned.Value.Level, pExp = owned.Value.Cards })];
        info.pCharacterFormationInfos = [.. call.Player.Formations
            .Select((keys, index) => new CharacterFormationInfo { pSlotNum = index + 1, pDataKeys = keys })];
    }

    /// <summary>
    /// The level and cards come from the player, the grade from the tables; a key must be found in
    /// both.
    /// </summary>
    private static (Guardian Guardian, EGradeType Grade) Owned(Call call, int key) =>
        (Known(call.Player.Guardians.GetValueOrDefault(key)), Known(call.Tables.Characters.GetItem(key))._grade);

    private static EItemType SoulStoneOf(EGradeType grade) => grade switch
    {
        EGradeType.Normal => EItemType.NormalSoulStone,
        EGradeType.Magic => EItemType.MagicSoulStone,
        EGradeType.Rare => EItemType.RareSoulStone,
        EGradeType.Epic => EItemType.EpicSoulStone,
        EGradeType.Legend => EItemType.LegendSoulStone,
        _ => throw new RefusalException(),
    };
}
