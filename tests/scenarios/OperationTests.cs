/*
 * Walks through the game client's public operations in one long run and compares client and server
 * after each. The Walk methods group the calls by area and pass each to Do, which makes the call,
 * steps the game, demands success and queues whatever differences Drift finds. Do also records the
 * source text of the call, and the test ends by looking there for each public method of
 * GameClient. The walks share one account and build on each other's results, so their order
 * matters. Nothing is reset between them.
 */
using System.Runtime.CompilerServices;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Scenarios.Tests;

/// <summary>Every operation of the game client, against the real server: each must succeed and leave the two in agreement.</summary>
public sealed class OperationTests : Scenario
{
    private const int Pippet = 1030001;
    private const int NormalSword = 1171100;
    /// <summary>
    /// The walk treats the chapter after this one, 13, as the next to play, skip and collect from.
    /// </summary>
    private const int ClearedChapter = 12;

    /// <summary>
    /// Source texts of the calls made so far, filled by Do and searched at the end for operations
    /// that no walk covers.
    /// </summary>
    private static readonly List<string> s_walked = [];
    /// <summary>
    /// Static because the script may capture nothing. The script sets it before the first walk, and
    /// Do and the walks rely on it.
    /// </summary>
    private static Player s_player = null!;

    private static GameClient Client => GameClient.pInstance;

    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void EveryOperationLeavesWhatAFreshLoadGives() => Play(static run =>
    {
        // Prepares the account so that later calls have something to act on: mission 1 is the one
        // whose reward is taken, the pity counter stands at its tuning value for the pity claim,
        // and chapter 12 has 100 clears with no progress reward taken. Pippet is removed here and
        // picked again in WalkShop. The three equal swords are what WalkEquipment levels, swaps
        // and combines.
        s_player = run.Start(Profile.Stocked.With(account =>
        {
            account.Player.Mission.Number = 1;
            account.Player.FanLevel = 1;
            account.Player.Guardians.Remove(Pippet);
            account.Player.Shop.Pity[EItemType.EpicGuardianRandomBox] = account.Tables.Int(Tuning.PityEpicRandom);
            account.Player.Stages.Records[ClearedChapter].TakenProgressRewards.Clear();
            account.Player.Stages.Records[ClearedChapter].Clears = account.Player.Stages.TotalClears = 100;
            account.AddPiece(NormalSword, level: 1, isWorn: true);
            account.AddPiece(NormalSword);
            account.AddPiece(NormalSword);
        }));
        s_player.EnterLobby();

        // WalkShop precedes WalkGuardians and WalkModes, which use the Pippet picked there.
        // WalkNextWeek comes last because it moves the clock on by seven days.
        Array.ForEach([WalkStages, WalkAccount, WalkShop, WalkGuardians, WalkEquipment, WalkPerksAndPasses, WalkModes, WalkNextWeek], (Action walk) => walk());

        // The boot and the lobby's entry have made these.
        string[] elsewhere = ["Init", "GoToLogoScene", "Account_Login", "Player_GetInfo"];
        // A new public method on GameClient fails here until a walk calls it. The opening bracket
        // belongs to the search: without it, Stage_RewardProgressMultiple would also count as a
        // call of Stage_RewardProgress.
        Assert.All(
            typeof(GameClient).GetMethods().Where(method => method.DeclaringType == typeof(GameClient)).Select(method => method.Name).Except(elsewhere),
            name => Assert.Contains($"Client.{name}(", string.Concat(s_walked), StringComparison.Ordinal));

        // Tests the comparison itself: two deliberate changes on the client's side alone must be
        // reported as exactly two differences. A Drift that saw nothing would otherwise let every
        // walk pass.
        Data.AddItem(EItemType.Starlight, 0, 1);
        Data.pDataStatus._criChance += 0.01;
        Assert.Equal(2, Drift.Find(s_player.Game).Count);
    });

    private static void WalkStages()
    {
        int next = ClearedChapter + 1;
        Do(done => Client.Stage_GetRankInfo(done));
        // A win and then a loss on chapter 13, and a win on chapter 1. A win reports the stage's
        // last wave, a loss wave 3.
        foreach ((int stage, bool isClear) in new[] { (next, true), (next, false), (1, true) })
        {
            Do(done => Client.Stage_Enter(stage, done));
            s_player.Game.Step(600);
            int wave = isClear ? _800_stageInfo.Require(stage)._maxWave : 3;
            // The enter code is read when Do runs the lambda, which is after the reply to
            // Stage_Enter, so each result carries the code of its own entry.
            Do(done => Client.Stage_Result(Data.pDataContentStage._enterCode, stage, isClear, false, wave, 10, 5, 1, (ok, _) => done(ok)));
        }

        Do(done => Client.Stage_Skip(next, 3, done));
        Do(done => Client.Stage_RewardProgress(next, 1, done));
        Do(done => Client.Stage_RewardProgressMultiple(next, (ok, _) => done(ok)), isAppliedByCaller: true);
        Do(done => Client.Stage_RewardRepeat(ClearedChapter, 0, done));
        Do(done => Client.Stage_RewardTotalClear(done));
        Do(done => Client.Mission_Progress(Data.pDataMission.pProgress, done));
        Do(done => Client.Mission_TakeReward(1, done));
    }

    private static void WalkAccount()
    {
        Do(done => Client.Player_NameChange("Walker", Coded(done)));
        Do(done => Client.Player_NameChange("Paying", Coded(done)));
        Do(done => Client.Player_AgreeTerms(done));
        Do(done => Client.Player_StoreReview(done));
        // This operation takes no callback, so success is reported at once. What remains to be
        // checked is the wait panel and the agreement with the server.
        Do(done =>
        {
            Client.Player_Tutorial(0, GlobalData_Tutorial.Finished);
            done(true);
        });
        Do(done => Client.Account_Delete(done));
        // Withdraws the deletion just requested, before the walk goes on with the same account.
        Do(done => Client.Account_Delete_Cancel(done));
        Do(done => Client.Coupon_Use("velmoria", Coded(done)));
        Do(done => Client.Mail_Get(true, done));
        // The ids are collected inside the lambda, after Mail_Get has brought the letters.
        Do(done => Client.Mail_Take(Data.pDataMail.pMails.ConvertAll(mail => mail._id), done));
        Data.pDataEvent.pEventGemInfo.pShopItems.ForEach(item => Do(done => Client.Event_GemBuyShopItem(item._productId, 1, Coded(done))));
        Do(done => Client.Item_UseStaminaPack(2, done));
        Do(done => Client.Item_UseAdFree(2, done));
    }

    private static void WalkShop()
    {
        GlobalData_Shop.SpacePubInfo pub = Data.pDataShop.pSpacePubInfo;
        Do(done => Client.Shop_SpacePubBuyMultiple([0, 1], Coded(done)));
        Do(done => Client.Shop_SpacePubReset(Coded(done)));
        // Looks for an unsold slot afresh on each pass, so the loop ends only because a purchase
        // marks its slot as sold out. A refused purchase fails in Do and stops the walk.
        while (pub.pSlotInfos.Find(slot => !slot._isSoldOut) is { } slot)
        {
            Do(done => Client.Shop_SpacePubBuyOne(slot, Coded(done)));
        }

        // Only rows that grant both a free claim and one for an advertisement, since both are made
        // on the same row.
        foreach (_119_shop_Asset_Free.Values row in _119_shop_Asset_Free._list.Where(row => row._freeCount > 0 && row._adCount > 0))
        {
            Do(done => Client.Shop_AssetFreeBuy(row._key, isFree: true, Coded(done)));
            Do(done => Client.Shop_AssetFreeBuy(row._key, isFree: false, Coded(done)));
        }

        _119_shop_Asset_Ruby._list.ForEach(row => Do(done => Client.Shop_AssetRubyBuy(row._key, 1, Coded(done))));
        _119_shop_GP._list.ForEach(row => Do(done => Client.Shop_ShopCharacterGPShop(row._key, done)));

        // More draws than there are tickets, so that rubies pay too.
        for (int i = 0; i < 7; i++)
        {
            Do(done => Client.Shop_CharacterGachaNormal(10, done));
            Do(done => Client.Shop_CharacterGachaAdvanced(10, done));
        }

        // Possible because the profile set the pity counter of this box beforehand.
        Do(done => Client.Shop_ShopCharacterPitySystem(EItemType.EpicGuardianRandomBox, done));
        Do(done => Client.CharacterLegendSelect(2, Pippet, done));
        // Offers that the player's state does not list at present are left out of the purchases
        // below.
        IEnumerable<EShopProductID> closedOffers = _119_shop_Hooking._list
            .Where(row => !Data.pDataShop.pHookingInfo.pDicItemInfo.ContainsKey(row._key)).Select(row => row._productId_aos);
        // ToList settles the products before the first purchase, so changes that a purchase makes
        // to the shop cannot disturb the loop. It is also what runs the closedOffers query.
        foreach (EShopProductID product in Data.pDataShop.pProductIds.Except(closedOffers).ToList())
        {
            Do(done => Client.Store_Purchase($"{product}", product, Coded(done)));
        }
    }

    private static void WalkGuardians()
    {
        Do(done => Client.Item_CharacterEpicRandom(3, done));
        Do(done => Client.Item_CharacterLegendRandom(3, done));
        Do(done => Client.Character_FormationAdd(done));
        Do(done => Client.Character_FormationEdit(1, [.. Data.pDataCharacter.pDicCharacterInfo.Keys.TakeLast(5)], done));
        Do(done => Client.Character_LevelUpExchangeSoulStone(Pippet, 20, done));
        // The list is fixed before the first level-up, because levelling changes the guardians
        // that the filter reads.
        foreach (CharacterInfo guardian in Data.pDataCharacter.pCharacterInfos.Where(guardian => guardian._exp >= 300).ToList())
        {
            Do(done => Client.Character_LevelUp(guardian._tableInfo._key, done));
        }
    }

    private static void WalkEquipment()
    {
        // The same three objects serve the whole sequence. The first is levelled, reset and taken
        // off, the second is worn, then the first takes its place again, and each gains a level
        // before the first absorbs the other two.
        EquipmentInfo[] swords = [.. Data.pDataEquipment.GetEquipmentsByTableKey(NormalSword)];
        Do(done => Client.Equipment_LevelUp(swords[0], isMassLevelUp: true, done));
        Do(done => Client.Equipment_LevelReset(swords[0], done));
        Do(done => Client.Equipment_Unequip(swords[0], done));
        Do(done => Client.Equipment_Equip(swords[1], done));
        Do(done => Client.Equipment_Equip(swords[0], done));
        Array.ForEach(swords, sword => Do(done => Client.Equipment_LevelUp(sword, isMassLevelUp: false, done)));

        // The new piece is worn in place of the base, and the materials give back what their levels cost.
        Do(done => Client.Equipment_Combine(swords[0], swords[1], swords[2], done));
        Do(done => Client.Equipment_Gacha(10, (ok, _) => done(ok)));
        Do(done => Client.Item_EquipmentRandom(EItemType.LegendEqRandomBox, 2, done));
        int epicKey = _117_equipment._list.First(row => row._grade == EGradeType.Epic)._key;
        Do(done => Client.Item_EquipmentSelect(EItemType.EpicEqPickBox, 2, epicKey, done));
        // Chosen before the first is put on, as equipping changes the pIsEquipped that the filter
        // reads.
        Data.pDataEquipment.GetEquipments().Where(piece => piece.pTableInfo._grade >= EGradeType.Epic && !piece.pIsEquipped).ToList()
            .ForEach(piece => Do(done => Client.Equipment_Equip(piece, done)));
    }

    private static void WalkPerksAndPasses()
    {
        // Gold and ruby in turn, five times each, which makes ten purchases.
        foreach (EItemType currency in Enumerable.Repeat(new[] { EItemType.Gold, EItemType.Ruby }, 5).SelectMany(pair => pair))
        {
            // Holds the list itself and no copy. The lambda of the purchase reads offer[0] only
            // when it runs, after the reroll and the second fetch.
            List<int> offer = currency == EItemType.Gold ? Data.pDataPerk.pCandidates_Gold : Data.pDataPerk.pCandidates_Ruby;
            Do(done => Client.Perk_GetCandidates(currency, done));
            Do(done => Client.Perk_RerollCandidates(currency, done));
            Do(done => Client.Perk_GetCandidates(currency, done));
            Do(done => Client.Perk_Buy(currency, offer[0], done));
        }

        Do(done => Client.Perk_Reset(done));

        // The second free claim is the one for an advertisement.
        foreach (bool isFree in new[] { true, true, false })
        {
            Do(done => Client.Pass_TakeItemStage(isFree, Reached(EPassType.Stage), done));
            Do(done => Client.Pass_TakeItemStamina(isFree, Reached(EPassType.Stamina), done));
            Do(done => Client.Pass_TakeItemVillainGem(isFree, Reached(EPassType.VillainGem), done));
        }

        // Called inside the lambdas, so that each claim names the steps reached at that moment.
        static List<int> Reached(EPassType type) => [.. Data.pDataPass.GetTrack(type).Where(step => step.pIsReached).Select(step => step.pStep.pKey)];
    }

    private static void WalkModes()
    {
        GlobalData_ContentModeTower tower = Data.pDataContentModeTower;
        Do(done => Client.ModeTower_GetRankInfo(done));
        Do(done => Client.ModeTower_Ad(Coded(done)));
        foreach (bool isClear in new[] { true, false })
        {
            Do(done => Client.ModeTower_Enter(Coded(done)));
            Do(done => Client.ModeTower_Result(tower._enterCode, isClear, 60, (ok, _) => done(ok)));
            // The player's own rank must follow the result at once: with stage 6 next, the rank
            // stands at 5. The loss in the second round must keep that relation too.
            Assert.Equal(tower.pStageNum - 1, tower.pRankInfo_My._stageNum);
        }

        Do(done => Client.ModeTower_Skip(2, Coded(done)));
        Do(done => Client.ModeTower_BuyShopItem(0, done));
        Do(done => Client.ModeTower_RefreshShop(Coded(done)));

        GlobalData_ContentModeMine mine = Data.pDataContentModeMine;
        Do(done => Client.ModeMine_GetRankInfo(done));
        Do(done => Client.ModeMine_Ad(Coded(done)));
        Do(done => Client.ModeMine_Enter(done));
        // Reports one more damage than the state holds, under the code of the entry just made.
        Do(done => Client.ModeMine_ResultNormal(mine._enterCode, mine.pKillCount, mine.pDamage + 1, (ok, _, _) => done(ok)));
        Do(done => Client.ModeMine_ResultSkip(1, (ok, _, _) => done(ok)));
        Do(done => Client.ModeMine_BuyShopItem(_119_shop_ModeMine._list[0]._key, 1, Coded(done)));

        GlobalData_ContentModeBoss raid = Data.pDataContentModeBoss;
        Do(done => Client.ModeBoss_GetInfo(done));
        Do(done => Client.ModeBoss_GetRankInfo(done));
        Do(done => Client.ModeBoss_Ad(Coded(done)));
        Do(done => Client.ModeBoss_Enter(raid.pSeason, Coded(done)));
        Do(done => Client.ModeBoss_Result(RaidResult(raid), (ok, _, _) => done(ok)), isAppliedByCaller: true);
        // The result above ended with a new login, so this entry starts from freshly loaded state.
        // It gives ModeBoss_ResetUnit a raid to reset.
        Do(done => Client.ModeBoss_Enter(raid.pSeason, Coded(done)));
        Do(done => Client.ModeBoss_ResetUnit(raid.pSeason, Coded(done)));
    }

    private static void WalkNextWeek()
    {
        TimeSpan week = TimeSpan.FromDays(7);
        // Server and client are moved separately: the clock by seven days, the client's countdowns
        // by the same 604,800 seconds.
        s_player.Game.Clock.Advance(week);
        Data.Tick(week.TotalSeconds);

        // The walk makes the new day's calls itself, so the lobby's own at the turn are kept out of its way: the countdowns, which
        // turn by one period a tick, are brought round first.
        while (Data._remainTimeOfToday < 0 || Data._remainTimeOfHour < 0)
        {
            Data.Tick(0);
        }

        // With either flag still up, the lobby could fetch the new day during the steps that
        // follow, ahead of the walk's own call.
        Data.pHasClockJumped = Data.pIsDayTurned = false;
        s_player.Game.Step(200);
        Do(done => Client.Player_DayRefresh(done));
        Do(done => Client.Event_AttendanceTakeReward((ok, _) => done(ok)));
        Do(done => Client.ModeBoss_RankReward((ok, _) => done(ok)));
    }

    /// <summary>
    /// The figures have to agree with each other: the boss loses 100 health, has received 100
    /// damage, and Pippet has dealt 100. Pippet fills the first of 15 places, and the other 14 are
    /// zero.
    /// </summary>
    private static ModeBossResult RaidResult(GlobalData_ContentModeBoss raid) => new()
    {
        pEnterCode = raid._enterCode,
        pSeason = raid.pSeason,
        pBossLevel = raid.pBossLevel,
        pBossDataKey = raid.pBossTableKey,
        pBossHp = raid.pBossHp - 100,
        pBossDamageReceived = 100,
        pCharEntryDataKeys = [Pippet],
        pCharTotalMergeGrades = [1],
        pCharStacks = [0],
        pCharDamages = [100],
        pCharDataKeys = [Pippet, .. new int[14]],
        pCharMergeGrades = [1, .. new int[14]],
        pTacticalCardDataKeys = [],
        pEtcInfos = [],
    };

    /// <summary>
    /// Adapts operations that answer with a result code to the yes or no that Do expects.
    /// </summary>
    private static Action<int> Coded(Action<bool> done) => code => done(code == ResultCodes.Success);

    /// <param name="isAppliedByCaller">A screen writes this reply into the state, so a new login stands in for it here.</param>
    private static void Do(Action<Action<bool>> operation, bool isAppliedByCaller = false, [CallerArgumentExpression(nameof(operation))] string call = "")
    {
        // Stays null if no reply comes within the two steps, and Assert.True rejects null as it
        // does false.
        bool? isSuccess = null;
        operation(result => isSuccess = result);
        s_player.Game.Step(2);
        // The compiler supplies the argument's source text, such as "done =>
        // Client.Perk_Reset(done)", which also names the operation in failure messages.
        s_walked.Add(call);
        Assert.True(isSuccess, $"{call} did not succeed");
        Assert.False(Player.Sees(EPanelType.Wait), $"{call} left the wait panel up");
        if (isAppliedByCaller)
        {
            s_player.LogInAgain();
            s_player.Wait(4);
        }

        // Queued instead of thrown, so that one run can report the differences of several
        // operations. The run still fails at its end, because its error queue is not empty.
        Drift.Find(s_player.Game).ForEach(difference => s_player.Game.Errors.Enqueue($"after {call}: {difference}"));
    }
}
