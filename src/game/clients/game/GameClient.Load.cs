/*
 * Fills the player's state from the single large reply that follows a login. CheckPlayerInfo only
 * reads, so a bad name or a repeated key stops the load before anything has changed; the Load
 * methods then copy the reply part by part. Their order matters: stages come before the stage
 * selection, guardians before the formations made of them, and pieces before the ones marked as
 * worn. A record without a matching table row or entry is logged and skipped, while an exception
 * ends the login through Call.
 */
using ZelkServer.Shared.Packets.Common;
using ZelkServer.Shared.Packets.Player;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Loads the player's whole state into a <see cref="GlobalData"/> that has just been reset.</summary>
    public void Player_GetInfo(Action<bool>? onResult) =>
        Request(key => _service_Player.GetInfo(key), Silent | BlockEndsLogin).Send(onResult, reply =>
        {
            // Has to stay first: an exception from here leaves the state untouched, but one from a
            // later step would leave it half loaded.
            CheckPlayerInfo(reply);
            LoadPlayer(reply);
            LoadStages(reply);
            LoadCharacters(reply);
            // Formations look their members up among the owned guardians, so with this step before
            // LoadCharacters they would be left out as incomplete.
            LoadFormations(reply);
            // Reads which stages are cleared, so it must follow LoadStages.
            SelectStage();
            LoadItems(reply);
            LoadPerks(reply);
            LoadEquipment(reply);
            LoadShop(reply);
            _globalDataPass.pBoughtPremiumTypes.Refill(reply.pPassBoughtPremiumDataKeys.Select(EnumNames.Parse<EPassType>));
            _globalDataPass.Init(reply.pPassStage, reply.pPassStamina, reply.pPassVillainGem);
            _globalDataModeBoss.Init(reply.pModeBossInfo);
            _globalDataModeMine.Init(reply.pModeMineInfo, reply.pModeMineShopInfos);
            _globalDataModeTower.Init(reply.pModeTowerInfo, reply.pModeTowerShopInfos);
            _globalData.pBattleSaveMemory.NoteOpenCode(EContentType.ModeTower, reply.pModeTowerInfo.pEnterCode);
            SetRemainTimes(reply);
            _globalDataEvent.SetEventInfos(reply.pEventInfos);
            _globalDataEvent.pAttendanceInfo.SetInfo(reply.pPlayerEventAttendanceInfo, reply.pEventAttendanceInfos);
            _globalDataEvent.pEventGemInfo.SetInfo(reply.pEventEventGemPurchaseHistoryItemInfos, reply.pEventEventGemShopItemInfos);
            _globalDataTutorial.SetInfo(reply.pTutorialInfos);
            Crypto.Init(reply.pSaveFileCryptoKey);
            // Set last, so that a load that throws on the way does not set it.
            _globalData.pIsReceivedDayRefresh = true;
        });

    /// <summary>
    /// Finds what fails the whole load before any of it is applied: an item type that is no member's name, and a key repeated in a
    /// list that the player state files by key.
    /// </summary>
    private static void CheckPlayerInfo(GetInfo_Response reply)
    {
        // Gathers only the names that will really be parsed later. Empty item types and pieces
        // without a table row are skipped by LoadItems and LoadEquipment, so they must not fail
        // the load here.
        string[] itemTypes =
        [
            .. reply.pPlayerItemInfos.Select(record => record.pItemType).Where(name => !string.IsNullOrEmpty(name)),
            .. reply.pEquipmentInfos.Where(record => _117_equipment.GetItem(record.pDataKey) != null).Select(record => record.pScrollType),
            .. reply.pEventEventGemShopItemInfos.Select(record => record.pItemType),
        ];
        // Called only for the exception that a bad name raises. The results are dropped, and the
        // names are parsed again when they are applied.
        Array.ForEach(itemTypes, name => ItemType(name));
        reply.pPassBoughtPremiumDataKeys.ForEach(name => EnumNames.Parse<EPassType>(name));
        // Formations need no such check, because TryAddFormation refuses a repeated slot itself
        // and only that record is left out.
        RefillExtensions.RequireUnique(reply.pCharacterInfos.Select(record => record.pDataKey), "the guardian");
        RefillExtensions.RequireUnique(reply.pShopAssetCashInfos.Select(record => record.pDataKey), "the cash offer");
        CheckDailyLists(
            reply.pModeMineShopInfos, reply.pShopAssetFreeInfos, reply.pShopAssetRubyInfos, reply.pShopPackageInfos,
            reply.pEventEventGemPurchaseHistoryItemInfos);
    }

    /// <summary>The lists filed by key that also come with a new day.</summary>
    private static void CheckDailyLists(
        List<ModeMineShopInfo> mineShop,
        List<ShopAssetFreeInfo> freeOffers,
        List<ShopAssetRubyInfo> rubyOffers,
        List<ShopPackageInfo> packages,
        List<EventEventGemPurchaseHistoryItemInfo> eventGemPurchases)
    {
        RefillExtensions.RequireUnique(mineShop.Select(record => record.pDataKey), "the mine-shop item");
        RefillExtensions.RequireUnique(freeOffers.Select(record => record.pDataKey), "the free offer");
        RefillExtensions.RequireUnique(rubyOffers.Select(record => record.pDataKey), "the ruby offer");
        RefillExtensions.RequireUnique(packages.Select(record => record.pDataKey), "the package");
        // The purchases are told apart by product id, the same key under which
        // Event_GemBuyShopItem stores its bought counts.
        RefillExtensions.RequireUnique(eventGemPurchases.Select(record => record.pProductId), "the event-gem product");
    }

    /// <summary>A record that the game cannot place is left out, and the load goes on.</summary>
    private static void LogLeftOut(string problem) => Log.Error("GameClient::Player_GetInfo, " + problem);

    /// <summary>
    /// Copies in place as far as both lists reach, and the length of flags stays as it is. Three
    /// received flags for a list of five leave the last two alone; six for a list of four lose the
    /// last two.
    /// </summary>
    private static void CopyFlags(List<bool> received, List<bool> flags)
    {
        for (int i = 0; i < Math.Min(received.Count, flags.Count); i++)
        {
            flags[i] = received[i];
        }
    }

    private void LoadPlayer(GetInfo_Response reply)
    {
        PlayerInfo player = reply.pPlayerInfo;
        _globalData.pPlayerId = player.pPlayerId;
        _globalData.pPlayerName = player.pPlayerName;
        _globalData.pIsPlayerNameChanged = player.pIsChangedName;
        _globalData.pIsTerm = player.pIsTerm;
        _globalData.pIsReview = player.pIsReview;
        _globalData.pLevel = player.pLevel;
        _globalData.pExp = player.pExp;
        _globalData.pFanBuffLevel = player.pFanBuffLevel;

        SetRubies(reply.pPlayerAssetInfo.pRuby, reply.pPlayerAssetInfo.pRubyCash);
        _globalData.SetItem(EItemType.Gold, reply.pPlayerAssetInfo.pGold);

        PlayerEtcInfo counters = reply.pPlayerEtcInfo;
        _globalData._staminaPassedTime = counters.pStaminaPassedTime;
        _globalData._staminaBonusTime = counters.pStaminaBonusTime;
        _globalData._staminaTotalUsedCount = counters.pStaminaTotalUsedCount;
        _globalData.pFreeAdRemainTime = counters.pFreeAdRemainTime;
        _globalData._totalVillainGem = counters.pTotalVillainGem;

        _globalDataMission.pMissionNum = reply.pPlayerMissionInfo.pMissionNum;
        _globalDataMission.pProgress = reply.pPlayerMissionInfo.pProgress;
        _globalDataMission.pIsTakenCompleteReward = reply.pPlayerMissionInfo.pIsTakenCompleteReward;
    }

    private void LoadStages(GetInfo_Response reply)
    {
        _globalDataStage.pTotalClearCount = reply.pPlayerStageInfo.pTotalClearCount;
        _globalDataStage.pLastTakenTotalClearRewardIndex = reply.pPlayerStageInfo.pLastTakenTotalClearRewardIndex;
        _globalData.pBattleSaveMemory.NoteOpenCode(EContentType.Stage, reply.pPlayerStageInfo.pEnterCode);
        _globalDataStage.pLastClearStageNum = reply.pLastClearStageNum;
        _globalDataStage.pLastClearStageClearTime = reply.pLastClearStageClearTime;
        foreach (StageInfo record in reply.pStageInfos)
        {
            // The stages are already in the dictionary and records only fill them in, so a stage
            // without a record keeps the state it had after the reset.
            if (!_globalDataStage.pDicStageInfo.TryGetValue(record.pStageNum, out GlobalData_Stage.StageInfo? stage))
            {
                LogLeftOut($"stageInfo not found, stageNum = {record.pStageNum}");
                continue;
            }

            stage._clearWave = record.pClearWave;
            stage._repeatClearCount = record.pRepeatClearCount;
            CopyFlags(record.pIsTakenRepeatRewards, stage._isTakenRepeatRewards);
            CopyFlags(record.pIsTakenProgressRewards, stage._isTakenProgressRewards);
        }
    }

    /// <summary>Selects the stage chosen last on this device if it is open, or else the one after the furthest clear.</summary>
    private void SelectStage()
    {
        // The list must not be empty: the fallback takes its first entry, and the search below
        // cuts off its last.
        List<GlobalData_Stage.StageInfo> stages = _globalDataStage.pStageInfos;
        int savedStageNum = Preferences.GetInt(GlobalData_Stage.SelectedStageKey);
        // A saved number of 0 counts as no choice. A number that passes the challenge test but has
        // no entry falls back to the first stage.
        if (savedStageNum != 0 && _globalDataStage.IsAbleToChallengeStage(savedStageNum))
        {
            _globalDataStage.pSelectedStageInfo = _globalDataStage.pDicStageInfo.GetValueOrDefault(savedStageNum, stages[0]);
            return;
        }

        // Leaving out the last stage keeps the index in range. Of five stages, none cleared gives
        // -1 + 1 = 0, the first three cleared give 2 + 1 = 3, and all five cleared give 3 + 1 = 4,
        // the last. It is the furthest clear that counts, so a gap before it is ignored.
        int index = stages[..^1].FindLastIndex(stage => stage.IsClearAllWave()) + 1;
        _globalDataStage.pSelectedStageInfo = stages[index];
        // For a player who has cleared nothing the first stage is selected but not saved, and the
        // preference stays as it was.
        if (index > 0)
        {
            Preferences.SetInt(GlobalData_Stage.SelectedStageKey, stages[index]._stageNum);
        }
    }

    private void LoadCharacters(GetInfo_Response reply)
    {
        // The list and the dictionary are two views of the same guardians, so both must be emptied
        // before the refill.
        _globalDataCharacter.pCharacterInfos.Clear();
        _globalDataCharacter.pDicCharacterInfo.Clear();
        foreach (var record in reply.pCharacterInfos)
        {
            if (_103_char.GetItem(record.pDataKey) == null)
            {
                LogLeftOut($"_103_char not found, characterKey = {record.pDataKey}");
                continue;
            }

            // SetCharcaterExp returns the guardian whose level is then set; if it returns null,
            // the assignment is skipped.
            _globalDataCharacter.SetCharcaterExp(record.pDataKey, record.pExp)?._level = record.pLevel;
        }

        // The loop writes _level directly, so the total has to be brought up to date once all the
        // levels are in.
        _globalDataCharacter.ApplyTotalLevel();
        // Only used guardians get an entry, so a missing key means not used.
        _globalDataCharacter.pDicIsUseInfo.Refill(reply.pCharacterUseInfos.Select(key => (key, true)));
    }

    private void LoadFormations(GetInfo_Response reply)
    {
        _globalDataCharacter.pDicFormation.Clear();
        foreach (var record in reply.pCharacterFormationInfos)
        {
            // A bad formation costs only itself here, whereas Character_FormationAdd ends the
            // login for the same problem.
            if (TryAddFormation(record.pSlotNum, record.pDataKeys, "resultCharacterFormation") is { } problem)
            {
                LogLeftOut("character formation " + problem);
            }
        }

        int savedSlotNum = Preferences.GetInt(GlobalData_Character.SelectedFormationKey, 1);
        // The saved slot comes from this device and may not be among the player's formations: a
        // saved 4 with slots 1 to 3 loaded gives 1.
        _globalDataCharacter.pSelectedFormationSlotNum = _globalDataCharacter.pDicFormation.ContainsKey(savedSlotNum) ? savedSlotNum : 1;
    }

    private void LoadItems(GetInfo_Response reply)
    {
        _globalData.pItems.Clear();
        foreach (PlayerItemInfo record in reply.pPlayerItemInfos)
        {
            // Only an empty name can be skipped at this point, since an unknown one has already
            // stopped the load in CheckPlayerInfo.
            if (string.IsNullOrEmpty(record.pItemType))
            {
                LogLeftOut("itemType not found, itemInfo.pItemType = " + record.pItemType);
                continue;
            }

            // Added and not set, so two records of the same type sum up.
            _globalData.AddItem(ItemType(record.pItemType), 0, record.pCount);
        }
    }

    private void LoadPerks(GetInfo_Response reply)
    {
        PlayerPerkInfo purchases = reply.pPlayerPerkInfo;
        (_globalDataPerk.pGoldLevelCur, _globalDataPerk.pGoldLevelMax) = (purchases.pGoldLevelCur, purchases.pGoldLevelMax);
        (_globalDataPerk.pRubyLevelCur, _globalDataPerk.pRubyLevelMax) = (purchases.pRubyLevelCur, purchases.pRubyLevelMax);
        foreach (var record in reply.pPerkInfos)
        {
            // Perks are known beforehand, and a record only sets the level of one; a perk without
            // a record keeps its level.
            if (!_globalDataPerk.pDicPerkInfo.TryGetValue(record.pDataKey, out PerkInfo? perk))
            {
                LogLeftOut($"perkInfo not found, tableKey = {record.pDataKey}");
                continue;
            }

            perk._level = record.pLevel;
        }
    }

    private void LoadEquipment(GetInfo_Response reply)
    {
        _globalDataEquipment.pDicIsUseInfo.Refill(reply.pEquipmentUseInfos.Select(key => (key, true)));
        // The pieces must be stored before the loop over the worn ones, because Equip finds them
        // by server key.
        foreach (var record in reply.pEquipmentInfos)
        {
            if (_117_equipment.GetItem(record.pDataKey) == null)
            {
                LogLeftOut($"_117_equipment not found, dataKey = {record.pDataKey}");
                continue;
            }

            AddEquipment(record);
        }

        PlayerEquipmentInfo worn = reply.pPlayerEquipmentInfo;
        // One server key for each of the five places, where 0 stands for an empty place. This
        // method calls Equip alone and leaves the option bonuses untouched.
        foreach (long serverKey in new[] { worn.pWeapon, worn.pArmor, worn.pHelmet, worn.pGloves, worn.pBoots }.Where(key => key != 0))
        {
            _globalDataEquipment.Equip(serverKey);
        }
    }

    private void LoadShop(GetInfo_Response reply)
    {
        GlobalData_Shop shop = _globalDataShop;
        // The gauges arrive here as full values and are assigned; the draws later add to them.
        shop.pCharacterInfo.pPityPoint_EpicRandom = reply.pPlayerShopCharacterInfo.pPityPointEpicRandom;
        shop.pCharacterInfo.pPityPoint_LegendRandom = reply.pPlayerShopCharacterInfo.pPityPointLegendRandom;
        shop.pCharacterInfo.pPityPoint_LegendSelect = reply.pPlayerShopCharacterInfo.pPityPointLegendSelect;
        // CheckPlayerInfo has already refused repeated keys in this list, before any state was
        // changed.
        shop.pAssetInfo.pDicCashBuyCount.RefillUnique(reply.pShopAssetCashInfos.Select(record => (record.pDataKey, record.pBuyCount)), "the cash offer");
        shop.pSpacePubInfo.Init(reply.pShopSpacePubResetCount, reply.pShopSpacePubInfos);
        shop.pAssetInfo.Init(reply.pShopAssetFreeInfos, reply.pShopAssetRubyInfos);
        shop.pPackageInfo.Init(reply.pShopPackageInfos);
        LoadOffers(reply.pShopHookingInfos);
    }

    /// <summary>Replaces the open limited offers with the server's, whose times are the ones that count.</summary>
    private void LoadOffers(List<ShopHookingInfo> records)
    {
        GlobalData_Shop shop = _globalDataShop;
        // Clears the offers first, so that one missing from the server's list does not stay open.
        shop.pHookingInfo.Init();
        // Of several records with one key the first wins, so a repeat does not fail the load, and
        // this list needs no place among the uniqueness checks.
        foreach (ShopHookingInfo record in records.DistinctBy(record => record.pDataKey))
        {
            if (_119_shop_Hooking.GetItem(record.pDataKey) is not { } tableInfo)
            {
                Log.Error($"_119_shop_Hooking not found, key = {record.pDataKey}");
                continue;
            }

            // Whatever count and time the offer has on return are overwritten by the next line
            // with the server's.
            GlobalData_Shop.HookingInfo.ItemInfo offer = shop.pHookingInfo.GetOrOpen(tableInfo);
            (offer._buyCount, offer._remainTime) = (record.pBuyCount, record.pRemainTime);
        }
    }
}
