/*
 * Drives the screens for guardians, equipment, the forge, perks, passes and the ranking board, and
 * checks what each one shows. A test starts a run from a profile stocked with just the levels or
 * pieces that its cases need, enters the lobby, opens a panel by a tap or directly, and then reads
 * the panel's nodes by name through Player.Find. What the screen should say is worked out from the
 * account state and tables behind Data, and some tests write to that state between two looks at
 * the same panel.
 */
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Scenarios.Tests;

public sealed class CollectionTests : Scenario
{
    private const int Finn = 1030027;
    private const int Bolt = 1030028;
    /// <summary>
    /// A key of the equipment table. Three pieces of it combine into one piece of the next key,
    /// 1171101.
    /// </summary>
    private const int NormalSword = 1171100;
    /// <summary>
    /// The path keeps the search to slots under the panel's list, apart from slots elsewhere in the
    /// panel.
    /// </summary>
    private const string ListedPiece = "List/" + nameof(UICom_EquipmentSlot);

    /// <summary>
    /// Looked up at each use and not kept, so a second run in the same test reads its own instance.
    /// </summary>
    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void AGuardianOffersOnlyTheLevelControlThatFitsAndAViewStaysAView() => Play(static run =>
    {
        // The last row of the level table is the highest level, so Bolt has nothing left to buy
        // while Finn can still be levelled.
        Player player = run.Start(Profile.Stocked.With(account => account.SetGuardian(Bolt, account.Tables.CharacterLevels[^1]._key)));
        player.EnterLobby();
        CharacterInfo finn = Data.pDataCharacter.GetCharacter(Finn)!;
        // Each case gives the cards that are missing, the soul stones held, the gold, and the one
        // control that must show. Three missing cards with three stones can be traded, with two
        // stones they cannot. Gold is 0 in both of these, so a lack of cards has to be reported
        // ahead of a lack of gold.
        var need = GuardianLevelNeed.Of(finn);
        (int MissingCards, int Stones, long Gold, string Control)[] cases =
        [
            (0, 0, need.pGold, "LevelUp"), (0, 0, need.pGold - 1, "NotEnoughGold"), (3, 3, 0, "Trade"), (3, 2, 0, "NotEnoughCards"),
        ];
        UIPanel_GuardianDetail detail = UIPanel_GuardianDetail.Open();
        foreach ((int missingCards, int stones, long gold, string control) in cases)
        {
            // The cards held are counted in _exp, so a case with 3 missing leaves it at pCards -
            // 3.
            finn._exp = need.pCards - missingCards;
            Data.SetItem(need.pSoulStone, stones);
            Data.SetItem(EItemType.Gold, gold);
            // Has to follow the three writes above, because the panel is filled from the amounts
            // at this moment.
            detail.Init(finn);
            Assert.Equal([control], LevelControls());
        }

        detail.Init(Data.pDataCharacter.GetCharacter(Bolt)!);
        Assert.Equal(["MaxLevel"], LevelControls());
        // The tap on the star preview comes after the hiding, so the check also fails if the
        // preview brings the menus back.
        detail.HideLevelAndFormationButton();
        player.Tap(EPanelType.GuardianDetail, "PreviewStars");
        Assert.Empty(Player.Find(EPanelType.GuardianDetail, "Menus"));

        // The counts shrink, grow, drop to nothing and fill again on one open panel, so a slot
        // left over from a longer list would show as a count that is too high.
        foreach (int count in new[] { 7, 3, 14, 0, 12 })
        {
            detail.ShowSlots([.. _103_char._list.Take(count).Select(row => row._key)]);
            Assert.Equal(count, Player.Find(EPanelType.GuardianDetail, nameof(UICom_GuardianDetail_Slot)).Count());
        }

        // Returns the name of every active control, not just the first, so two controls shown at
        // once fail the comparison with a single name.
        static string[] LevelControls() =>
            [.. Player.Find(EPanelType.GuardianDetail, "Menus/Level").Single().Children.Where(node => node.ActiveSelf).Select(node => node.Name)];
    });

    [Fact]
    public void ALevelledPieceAndAPlacedGuardianLeaveTheirListWhereThePlayerScrolledIt() => Play(static run =>
    {
        // Thirty loose pieces make the storage long enough for ScrolledDown to move it.
        Player player = run.Start(Profile.Stocked.With(account =>
        {
            for (int i = 0; i < 30; i++)
            {
                account.AddPiece(NormalSword, 1);
            }
        }));
        player.EnterLobby();

        player.Tap(EPanelType.MainMenu, "Equipment/Off");
        RecyclingList storage = ScrolledDown(EPanelType.Equipment);
        int firstRow = FirstRow(storage);
        // The pattern also passes over a slot without a piece, which is what makes the
        // null-forgiving read after it hold.
        EquipmentInfo piece = Tap<UICom_EquipmentSlot>(EPanelType.Equipment, slot => slot.pEquipmentInfo is { pIsEquipped: false }).pEquipmentInfo!;
        int level = piece.pLevel;
        player.Tap(EPanelType.EquipmentDetail, "LevelUp");
        player.WaitUntil(() => piece.pLevel > level);
        player.Back();
        Assert.Equal(firstRow, FirstRow(storage));

        player.Tap(EPanelType.MainMenu, "Guardian/Off");
        RecyclingList collection = ScrolledDown(EPanelType.Guardian);
        firstRow = FirstRow(collection);
        // The card must be of a guardian that the player owns and has not placed yet, or there
        // would be nothing to put into the formation.
        Tap<UICom_Guardian_Slot>(EPanelType.Guardian, card =>
            Data.pDataCharacter.GetCharacter(card.pCharacterKey) is not null && !Data.pDataCharacter.IsEquipped(card.pCharacterKey));
        player.Tap(EPanelType.GuardianDetail, "Formation");
        player.Tap(EPanelType.Guardian, "Place0");
        // The rows are compared only once the list is active in its panel, after the placing is
        // done.
        player.WaitUntil(() => collection.Node.ActiveInHierarchy);
        Assert.Equal(firstRow, FirstRow(collection));

        RecyclingList ScrolledDown(EPanelType panel)
        {
            RecyclingList list = Manager_UI.pInstance.GetPanel(panel)!.Node.GetComponentsInChildren<RecyclingList>().Single();
            player.Scroll(list.RectNode, 12);
            // A list that stayed at its top would have the same first row before and after
            // whatever the panel does, and the test would prove nothing.
            Assert.True(FirstRow(list) > 1, "The list is too short to scroll.");
            return list;
        }

        static int FirstRow(RecyclingList list) => list.ShownItems.Min(item => item.Index);

        // Slots are found by the name of their component type and narrowed to those that can be
        // reached by a tap. First throws if none is wanted. The slot is returned so that the
        // caller can keep the piece it held.
        T Tap<T>(EPanelType panel, Func<T, bool> wanted)
            where T : UICom_Base
        {
            T slot = Player.Find(panel, typeof(T).Name).Where(Player.CanReach).Select(node => node.GetComponent<T>()!).First(wanted);
            player.Tap(slot.pRT);
            return slot;
        }
    });

    [Fact]
    public void APieceAtItsHighestLevelSaysSoWhereItsPriceWas() => Play(static run =>
    {
        // One piece at level 1 and one at the table's highest level, so the loop below sees both
        // faces of the panel.
        Player player = run.Start(Profile.Stocked.With(account =>
        {
            account.AddPiece(NormalSword, 1);
            account.AddPiece(NormalSword, account.Tables.Equipment.Require(NormalSword)._maxLevel);
        }));
        player.EnterLobby();
        foreach (EquipmentInfo piece in Data.pDataEquipment.GetEquipmentsByTableKey(NormalSword))
        {
            UIPanel_EquipmentDetail.Open(piece);
            player.WaitFor(EPanelType.EquipmentDetail);
            // Taken from the piece itself, so the order in which the two pieces come does not
            // matter.
            bool isFinished = piece.pLevel >= piece.pTableInfo._maxLevel;
            Assert.Equal(!isFinished, Shown("Needs"));
            Assert.Equal(isFinished, Shown("AtMaxLevel"));
            player.Back();
        }

        static bool Shown(string name) => Player.Find(EPanelType.EquipmentDetail, name).Any(node => node.ActiveInHierarchy);
    });

    [Fact]
    public void AMaterialPushedOutOfTheForgeIsFreeAgainAndTheCombineLasts()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.New.With(account =>
            {
                account.ClearStages(12);
                account.SetLevel(24);
                Array.ForEach([1, 2, 3, 4], level => account.AddPiece(NormalSword, level));
            }));
            player.EnterLobby();
            player.Tap(EPanelType.MainMenu, "Equipment/Off");
            player.Tap(EPanelType.Equipment, "Combine");
            // The forge uses three pieces and four are tapped. Level 4 goes in first, then 1 and
            // 2, and 3 pushes out 2. That leaves 2 as the only listed piece at full tint.
            foreach (int level in new[] { 4, 1, 2, 3 })
            {
                player.Wait(0.2f);
                player.Tap(Listed().Single(slot => slot.pEquipmentInfo!.pLevel == level).pRT);
            }

            Assert.Equal([2], Listed().Where(slot => slot.pCG.Tint.R == 1).Select(slot => slot.pEquipmentInfo!.pLevel));
            player.Tap(EPanelType.EquipmentCombine, "Combine");
            player.WaitFor(EPanelType.EquipmentCombine_Result);

            // Searches the panel again at each call, so a tap never goes to a slot found before
            // the list changed.
            static IEnumerable<UICom_EquipmentSlot> Listed() =>
                Player.Find(EPanelType.EquipmentCombine, ListedPiece).Select(node => node.GetComponent<UICom_EquipmentSlot>()!);
        });
        // Starts without a profile, so it goes on with the account that the first run left. Levels
        // 4, 1 and 3 are gone, 2 is still there, and the new piece has kept level 4.
        Play(static run =>
        {
            run.Start().EnterLobby();
            Assert.Equal(2, Assert.Single(Data.pDataEquipment.GetEquipmentsByTableKey(NormalSword)).pLevel);
            Assert.Equal(4, Assert.Single(Data.pDataEquipment.GetEquipmentsByTableKey(NormalSword + 1)).pLevel);
        });
    }

    [Fact]
    public void TheChoiceOfAPerkHasItsRerollsAndNoMoreCardsThanPerksLeft() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked.With(account =>
        {
            account.Player.FanLevel = 1;
            foreach ((int index, _116_perk.Values row) in account.Tables.Perks.Index())
            {
                // The first two perks are one level short and all others are full, so exactly two
                // purchases are left.
                account.Player.Perks.Levels[row._key] = row._max_lv - (index < 2 ? 1 : 0);
            }
        }));
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Perk/Off");
        player.Tap(EPanelType.Perk, "Gold/Buy");
        player.Tap(EPanelType.PerkBuy, "Reroll");
        player.Wait(1);
        // The single reroll of this account is spent by now.
        Assert.False(Player.CanPress(EPanelType.PerkBuy, "Reroll"));

        // Two perks are open, so two cards show. Buying one fills that perk and the next choice
        // has one card. After that card the last tap on the buy button finds no perk left, and the
        // panel must stay closed.
        foreach (int left in new[] { 2, 1 })
        {
            Assert.Equal(left, Player.Find(EPanelType.PerkBuy, nameof(UICom_Perk_Buy_Slot)).Count());
            player.Tap(EPanelType.PerkBuy, "Card0");
            player.Tap(EPanelType.Perk, "Gold/Buy");
            player.Wait(1);
        }

        Assert.False(Player.Sees(EPanelType.PerkBuy));
    });

    [Fact]
    public void APerksTipPointsAtItsPerkFromAboveOrFromBelow() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Perk/Off");
        RectNode[] perks = [.. Player.Find(EPanelType.Perk, nameof(UICom_Perk_Slot))];

        // The first row has no room above it. The first and the last perk of a row push their bubble inwards.
        foreach ((int index, bool isAbove) in new[] { (0, false), (3, false), (4, true), (6, true), (7, true) })
        {
            Rect perk = perks[index].WorldRect;
            player.Tap(perks[index]);
            Rect bubble = Player.Find(EPanelType.Perk, nameof(UICom_ToastPopup)).Single(node => node.ActiveInHierarchy).WorldRect;
            Rect tail = Player.Find(EPanelType.Perk, "Tail").Single(node => node.ActiveInHierarchy).WorldRect;

            // World heights grow upwards, so a bubble above the perk has its bottom at or over the
            // perk's top. The 0.01 allows for rounding.
            Assert.True(isAbove ? bubble.Bottom >= perk.Top - 0.01f : bubble.Top <= perk.Bottom + 0.01f, $"The tip of perk {index} covers it.");
            // The tail has to overlap the perk's edge, where the bubble may only touch it.
            Assert.True(isAbove ? tail.Bottom < perk.Top : tail.Top > perk.Bottom, $"The tip of perk {index} does not reach it.");
            // Holds for the outer perks too: the bubble moves inwards but its tail stays over the
            // perk's centre.
            Assert.Equal(perk.Center.X, tail.Center.X, 0.01f);
        }
    });

    [Fact]
    public void EachPassSaysWhatItsNextStepAsksAndOnlyTheCountingOnesShowABar() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Pass");
        (string Tab, EPassType Pass, long? Count)[] passes =
            [("Tab0", EPassType.Stage, null), ("Tab1", EPassType.Stamina, Data._staminaTotalUsedCount), ("Tab2", EPassType.VillainGem, Data._totalVillainGem)];
        foreach ((string tab, EPassType pass, long? count) in passes)
        {
            // The stage pass is the tab that the panel opens on, so only the others are tapped.
            if (pass != EPassType.Stage)
            {
                player.Tap(EPanelType.Pass, $"{tab}/Off");
                player.Wait(0.5f);
            }

            IReadOnlyList<PassItemInfo> steps = Data.pDataPass.GetTrack(pass);
            // The index of the last step reached: three reached steps give 2. The range check
            // below makes sure that this step and the one after it both exist.
            int last = steps.TakeWhile(step => step.pIsReached).Count() - 1;
            Assert.InRange(last, 0, steps.Count - 2);
            (IPassStep step, IPassStep next) = (steps[last].pStep, steps[last + 1].pStep);

            RectNode note = Player.Find(EPanelType.Pass, "Note").Single(node => node.ActiveInHierarchy);
            string text = Assert.Single(note.GetComponentsInChildren<Label>()).Text;
            Slider? bar = note.GetComponentsInChildren<Slider>().SingleOrDefault();
            if (count is not { } total)
            {
                Assert.Equal(UIText.Of(PassTexts.NextChapter, next.pCondition), text);
                Assert.Null(bar);
                continue;
            }

            Assert.Equal($"{total} / {next.pCondition}", text);
            // The bar runs from the last reached step to the next, not from zero. With steps at
            // 100 and 300 and a total of 150, the text says "150 / 300" and the bar stands at
            // 0.25.
            Assert.Equal((float)(total - step.pCondition) / (next.pCondition - step.pCondition), bar!.Value, 0.001f);
        }
    });

    [Fact]
    public void AnEmptyBoardSaysNobodyIsThereOnlyUntilThePlayerHasAResultOfTheirOwn() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        bool SaysNobody()
        {
            // As the lobby's button does, which a new player does not have yet.
            GameClient.pInstance.Stage_GetRankInfo(_ => Manager_UI.pInstance.ShowPanel(EPanelType.Rank));
            player.WaitFor(EPanelType.Rank);
            player.Wait(0.5f);
            // Nobody else is on the board at either look, so only the player's own result can
            // change the answer.
            Assert.Empty(Data.pDataStage.pRankInfos_Other);
            bool shown = Player.Find(EPanelType.Rank, "Empty").Any(node => node.ActiveInHierarchy);
            player.Back();
            player.Wait(0.5f);
            return shown;
        }

        Assert.True(SaysNobody());

        // A first clear, which the board fetched before it does not list yet.
        (Data.pDataStage.pLastClearStageNum, Data.pDataStage.pLastClearStageClearTime) = (1, 200);
        Assert.False(SaysNobody());
    });
}
