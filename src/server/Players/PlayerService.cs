/*
 * Builds the two replies that carry a player's state and decides when a new day begins for that
 * player. GetInfo calls DayRefresh first and copies its share into the full reply, then lets the
 * other services add their parts. DayRefresh in turn calls StartDayIfDue before it describes
 * anything, so both replies show the state after the day's start. The stored Player.Day is what
 * keeps a day from starting twice.
 */
using Velmoria.Server.Equipment;
using Velmoria.Server.Events;
using Velmoria.Server.Guardians;
using Velmoria.Server.Mine;
using Velmoria.Server.Missions;
using Velmoria.Server.Passes;
using Velmoria.Server.Perks;
using Velmoria.Server.Raid;
using Velmoria.Server.Shop;
using Velmoria.Server.Stages;
using Velmoria.Server.Tower;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Players;

/// <summary>Hands the client the player's state: all of it after login, and the daily share when the day changes.</summary>
internal static class PlayerService
{
    [Answers(EErrorCode.Player__GetInfo)]
    public static GetInfo_Response GetInfo(Call call)
    {
        // This has to come before the player's state is read, since it may start a day and change
        // what the rest of the reply describes.
        var today = DayRefresh(call);
        var player = call.Player;
        // The daily values are copied over one by one, so a field added to the daily reply reaches
        // the login reply only if it is copied here too. Gold and both kinds of ruby go into the
        // asset info and are therefore left out of the item list.
        var info = new GetInfo_Response
        {
            pPlayerInfo = new PlayerInfo
            {
                pPlayerId = (int)call.Account.Id,
                pPlayerName = call.Account.Name,
                pIsTerm = player.HasAgreedToTerms,
                pIsChangedName = player.HasChangedName,
                pIsReview = player.HasReviewed,
                pLevel = player.Level,
                pExp = player.Exp,
                pFanBuffLevel = player.FanLevel,
            },
            pPlayerAssetInfo = new PlayerAssetInfo
            {
                pRuby = call.Items[EItemType.Ruby],
                pRubyCash = call.Items[EItemType.RubyCash],
                pGold = call.Items.Gold,
            },
            pPlayerItemInfos = [.. call.Items.Counts
                .Where(item => item.Key is not (EItemType.Gold or EItemType.Ruby or EItemType.RubyCash))
                .Select(item => new PlayerItemInfo { pItemType = item.Key.ToString(), pCount = item.Value })],
            pPlayerEtcInfo = call.DescribeEtc(),
            pPlayerMissionInfo = MissionService.Describe(call),
            pModeTowerShopInfos = TowerShopService.Describe(player.Tower),
            pSaveFileCryptoKey = player.SaveKey,
            pTutorialInfos = [.. player.TutorialSteps],

            pPlayerEventAttendanceInfo = today.pPlayerEventAttendanceInfo,
            pEventInfos = today.pEventInfos,
            pEventEventGemPurchaseHistoryItemInfos = today.pEventEventGemPurchaseHistoryItemInfos,
            pRemainTimeOfHour = today.pRemainTimeOfHour,
            pRemainTimeOfToday = today.pRemainTimeOfToday,
            pRemainTimeOfWeek = today.pRemainTimeOfWeek,
            pDay = today.pDay,
            pModeBossInfo = today.pModeBossInfo,
            pModeMineInfo = today.pModeMineInfo,
            pModeMineShopInfos = today.pModeMineShopInfos,
            pModeTowerInfo = today.pModeTowerInfo,
            pShopSpacePubResetCount = today.pShopSpacePubResetCount,
            pShopSpacePubInfos = today.pShopSpacePubInfos,
            pShopAssetFreeInfos = today.pShopAssetFreeInfos,
            pShopAssetRubyInfos = today.pShopAssetRubyInfos,
            pShopPackageInfos = today.pShopPackageInfos,
        };

        // Each of these writes its own fields into the reply built above.
        StageService.Describe(call, info);
        GuardianService.Describe(call, info);
        EquipmentService.Describe(call, info);
        PerkService.Describe(call, info);
        PassService.Describe(call, info);
        EventService.Describe(call, info);
        ShopDay.Describe(call, info);
        return info;
    }

    [Answers(EErrorCode.Player__DayRefresh)]
    public static DayRefresh_Response DayRefresh(Call call)
    {
        // Tickets and offers are renewed first, as the descriptions below would otherwise show the
        // previous day's.
        StartDayIfDue(call);
        var today = call.Now.Stamp(new DayRefresh_Response
        {
            pModeBossInfo = RaidService.Describe(call),
            pModeTowerInfo = TowerService.Describe(call),
            pPlayerEtcInfo = call.DescribeEtc(),
        });

        // These fill further fields of the same reply, which GetInfo then copies.
        MineService.Describe(call, today);
        EventService.Describe(call, today);
        ShopDay.Describe(call, today);
        return today;
    }

    /// <summary>
    /// A new day starts for a player only in the call that tells their client of it, so the two never disagree about
    /// tickets or offers. A clock that is put back starts no day.
    /// </summary>
    public static void StartDayIfDue(Call call)
    {
        // A player last seen on day 20 who returns on day 25 gets one start, not five. With the
        // clock put back to day 19, nothing happens until day 21.
        if (call.Player.Day >= call.Now.Day)
        {
            return;
        }

        RaidService.StartDay(call);
        MineService.StartDay(call);
        TowerService.StartDay(call);
        // The week is judged from the day the player was last given, so Player.Day must still hold
        // its old value here. A new week is noticed even if its first day was missed.
        ShopDay.Start(call, isNewWeek: Moment.WeekOf(call.Player.Day) < call.Now.Week);
        call.Player.Events.GemPurchases.Clear();
        // Set last, because the week check above needs the old day. From here on, further calls on
        // the same day return early.
        call.Player.Day = call.Now.Day;
    }
}
