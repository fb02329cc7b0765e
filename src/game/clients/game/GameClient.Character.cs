/*
 * Sends the requests that change the player's guardians and formations, and brings the local state
 * into line with the replies. Arguments that can be tested locally are tested first, and a bad one
 * goes to Reject without a request. On success the apply step writes the reply into
 * _globalDataCharacter and _globalData, then the caller's callback runs, and tracking or level
 * announcements follow where an afterwards step is given. An exception in any of these steps ends
 * the login. TryAddFormation also serves the loading of the player, which treats its failures more
 * mildly.
 */
using Velmoria.Tables.Rules;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Buys another formation and selects it.</summary>
    public void Character_FormationAdd(Action<bool>? onResult) =>
        Request(key => _service_Character.CharacterFormationAdd(key), BlockEndsLogin).Send(onResult, reply =>
        {
            if (TryAddFormation(reply.pSlotNum, reply.pDataKeys, "result") is { } problem)
            {
                // The server has already stored the formation, so a local copy that cannot follow
                // is not tolerated: the exception ends the login, and neither the ruby balance nor
                // onResult is reached.
                throw new InvalidDataException("GameClient::Character_FormationAdd " + problem);
            }

            // Selected only once TryAddFormation has filed the slot, so the selection names a
            // formation that exists.
            _globalDataCharacter.pSelectedFormationSlotNum = reply.pSlotNum;
            _globalData.SetItem(EItemType.Ruby, reply.pRemainRuby);
        });

    /// <summary>
    /// Replaces the members of an existing formation with characterKeys itself, not with anything
    /// from the reply. The list is read again when the reply arrives, so the caller must not alter
    /// it in the meantime.
    /// </summary>
    public void Character_FormationEdit(int slotNum, List<int> characterKeys, Action<bool>? onResult)
    {
        CharacterFormationInfo? formation = _globalDataCharacter.pDicFormation.GetValueOrDefault(slotNum);
        string? problem = formation == null ? $"error 1, slotNum is not found, slotNum = {slotNum}" : CheckMembers(characterKeys, "result");
        // An unknown slot already gives a non-null problem; the test of formation is there so that
        // it counts as non-null below.
        if (formation == null || problem != null)
        {
            Reject("GameClient::Character_FormationEdit " + problem, onResult);
            return;
        }

        Request(key => _service_Character.CharacterFormationEdit(key, slotNum, characterKeys), BlockEndsLogin)
            .Send(onResult, _ => WithPowerMessage(() => SetMembers(formation, characterKeys)));
    }

    public void Character_LevelUp(int characterKey, Action<bool>? onResult)
    {
        // The pattern fails only when the guardian is not owned. It also copies the level now,
        // because the announcement after the reply needs the level from before the request.
        if (GetOwnedOrReject(characterKey, nameof(Character_LevelUp), onResult) is not { _level: int levelBefore } character)
        {
            return;
        }

        Request(key => _service_Character.CharacterLevelUp(key, characterKey), BlockEndsLogin).Send(
            onResult,
            reply =>
            {
                WithPowerMessage(() =>
                {
                    // Must be read before the new level is set, since the options are given both
                    // the old and the new total.
                    int totalLevelBefore = _globalDataCharacter.pTotalLevel;
                    _globalDataCharacter.SetCharcaterLevelAndExp(characterKey, reply.pLevel, reply.pRemainExp);
                    Options.ApplyCharTotalLevelOptions(totalLevelBefore, _globalDataCharacter.pTotalLevel);
                });
                _globalData.SetItem(EItemType.Gold, reply.pRemainGold);
                Manager_Mission.Refresh();
            },
            _ =>
            {
                AnnounceLegendLevels(character, levelBefore);
                Tracker<OnChangedCharacterLevel>.Track(new(characterKey));
            });
    }

    /// <summary>Turns soul stones into copies of a guardian.</summary>
    public void Character_LevelUpExchangeSoulStone(int characterKey, int soulStoneCount, Action<bool>? onResult)
    {
        if (GetOwnedOrReject(characterKey, nameof(Character_LevelUpExchangeSoulStone), onResult) is not { } character)
        {
            return;
        }

        Request(key => _service_Character.CharacterLevelUpExchangeSoulStone(key, characterKey, soulStoneCount), BlockEndsLogin).Send(
            onResult,
            reply =>
            {
                // The copies are counted in _exp, and the reply holds the new total, so it is
                // assigned and not added.
                character._exp = reply.pCharacterExp;
                _globalData.SetItem(ItemType(reply.pSoulStoneType), reply.pRemainSoulStone);
            },
            _ => Tracker<OnChangedCharacterLevelUpExchangeSoulStone>.Track(new(characterKey)));
    }

    /// <summary>Opens Legend pick boxes, all for the same guardian.</summary>
    public void CharacterLegendSelect(int count, int characterTableKey, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemUseCharacterLegendSelect(key, characterTableKey, count), BlockEndsLogin).Send(onResult, reply =>
        {
            _globalData.SetItem(EItemType.LegendGuardianPickBox, reply.pRemainLegendGuardianPickBox);
            // One entry carries the whole count: 3 boxes give a single (key, 3), unlike OneEach,
            // which would give three entries of 1.
            GainCharacters([(reply.pCharacterDataKey, count)]);
            ShowRewardBox()(EItemType.Character, reply.pCharacterDataKey, count);
            Notices?.Refresh_CharacaterNew(true);
            AnnounceLegends([reply.pCharacterDataKey]);
        });

    /// <summary>
    /// Returns null after handing onResult to Reject, so a caller that gets null has only to
    /// return.
    /// </summary>
    private CharacterInfo? GetOwnedOrReject(int characterKey, string operation, Action<bool>? onResult)
    {
        CharacterInfo? character = _globalDataCharacter.GetCharacter(characterKey);
        if (character == null)
        {
            Reject($"GameClient::{operation} error, dicCharacterInfo not found, characterKey = {characterKey}", onResult);
        }

        return character;
    }

    /// <summary>Null when the formation was added, otherwise what is wrong with it.</summary>
    private string? TryAddFormation(int slotNum, List<int> characterKeys, string source)
    {
        // A taken slot is refused before the members are looked at, so an existing formation is
        // not overwritten.
        string? problem = _globalDataCharacter.pDicFormation.ContainsKey(slotNum)
            ? $"error 1, slotNum is overlapped, slotNum = {slotNum}"
            : CheckMembers(characterKeys, source);
        if (problem == null)
        {
            SetMembers(_globalDataCharacter.pDicFormation[slotNum] = new CharacterFormationInfo { _slotNum = slotNum }, characterKeys);
        }

        return problem;
    }

    /// <summary>Null for five guardians that the player owns, otherwise what is wrong with them.</summary>
    private string? CheckMembers(List<int> characterKeys, string source)
    {
        if (characterKeys.Count != GlobalDefine._characterEquipMaxCount)
        {
            return $"error 2, {source}.pDataKeys.Count error, count = {characterKeys.Count}";
        }

        // FindIndex gives -1 when nobody is missing. For keys 7, 8, 9, 10, 11 with 9 not owned,
        // missing is 2 and the message names key 9.
        int missing = characterKeys.FindIndex(key => _globalDataCharacter.GetCharacter(key) == null);
        return missing < 0 ? null : $"error 3, characterInfo not found, characterKey = {characterKeys[missing]}";
    }

    /// <summary>
    /// The keys must have passed CheckMembers: a shorter list would leave old members at the end,
    /// and a guardian that is not owned would be stored as null.
    /// </summary>
    private void SetMembers(CharacterFormationInfo formation, List<int> characterKeys)
    {
        characterKeys.ConvertAll(_globalDataCharacter.GetCharacter).CopyTo(formation._characterInfos);
    }

    private void AnnounceLegendLevels(CharacterInfo character, int levelBefore)
    {
        if (character._tableInfo._grade != EGradeType.Legend)
        {
            return;
        }

        // The old level is excluded and the new one included. If Levels held 10 and 20, a rise
        // from 10 to 20 would announce only 20, and a rise from 9 to 20 both.
        foreach (int level in Announcements.Levels.Where(level => levelBefore < level && level <= character._level))
        {
            ChatClient.pInstance.SendMsgWithCharLevelUp(EChatRoomType.Global, _globalData.pPlayerName, character._tableInfo._name, level);
        }
    }
}
