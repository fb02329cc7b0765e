/*
 * Plays scenarios on the home screen and what opens over it: locked tabs, ad and stamina prompts,
 * the name dialog, the guiding hand, the chapter carousel, the chat strip and the shades over the
 * bars. Each scenario starts a game with a prepared profile, enters the lobby, drives it by taps,
 * keys or direct calls on the managers, and asserts on interface nodes or on GlobalData. Waits
 * stand between an action and its check because the interface settles over frames. The scripts are
 * static lambdas, so they share state only through the run they are given and the game's
 * singletons.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text;
using Velmoria.Engine.Input;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Text;
using Velmoria.Engine.UI;
using Velmoria.Tables.Tests;

namespace Velmoria.Scenarios.Tests;

public sealed class HomeTests : Scenario
{
    [Fact]
    public void ALockedTabOnlySaysWhyAndAnAdAnswersExactlyOnce() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Equipment/Lock");
        Assert.True(Player.IsAtHome);
        Assert.False(Player.CanPress(EPanelType.Lobby, "Mode"));

        List<bool> answers = [];
        // The three ways out of the box answer true, false and false in turn. The second that
        // passes after each leaves time for a surplus answer, which would lengthen the list.
        foreach (Action close in new Action[] { () => run.Answer("Confirm"), () => run.Answer("Cancel"), player.Back })
        {
            Manager_Ads.pInstance.ShowAd(answers.Add);
            run.ExpectBox("no ads");
            close();
            player.Wait(1);
        }

        // While free ad time remains, ShowAd answers true with no box to close. The fourth answer
        // is read without a wait, so it has to arrive within the call.
        GlobalData.pInstance.pFreeAdRemainTime = 60;
        Manager_Ads.pInstance.ShowAd(answers.Add);
        Assert.Equal([true, false, false, true], answers);
        Assert.True(Player.IsAtHome);
    });

    [Fact]
    public void AWayToStaminaThatIsUsedUpIsGreyUntilAnAssetChangeBringsItBack() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        Manager_UI.pInstance.ShowPanel(EPanelType.AskBuyStamina);
        player.Wait(0.5f);
        Assert.Equal(0, GlobalData.pInstance.GetItemCount(EItemType.EnergyPack30));
        Assert.Empty(Player.Find(EPanelType.AskBuyStamina, "Pack/Button"));
        Assert.Single(Player.Find(EPanelType.AskBuyStamina, "Pack/Disabled"));

        // The pack arrives while the panel stays open. No frame is stepped before the checks, so
        // the panel must have swapped its buttons by the time this call returns.
        GlobalData.pInstance.AddItem(EItemType.EnergyPack30, 0, 2);
        Assert.True(Player.CanPress(EPanelType.AskBuyStamina, "Pack/Button"));
        Assert.Empty(Player.Find(EPanelType.AskBuyStamina, "Pack/Disabled"));
    });

    [Fact]
    public void TheNameChangeHandMovesFromTheProfileToThePencilAndAnyOtherPanelEndsIt() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        Manager_UI.pInstance.ShowPanel<UIPanel_MissionTouch>(EPanelType.MissionTouch).Init(GuideConditionType.NickChangeGo);
        AssertPointsAt(EPanelType.Lobby, "Profile");

        player.Tap(EPanelType.Lobby, "Profile");
        player.WaitFor(EPanelType.Account);
        player.Wait(0.5f);
        AssertPointsAt(EPanelType.Account, "pencil");

        player.Tap(EPanelType.Account, "pencil");
        player.WaitFor(EPanelType.Account_NameChange);
        // The hand has nothing left to point at once the dialog is open, so its panel must be gone
        // and not lie over the text field.
        Assert.False(Player.Sees(EPanelType.MissionTouch));

        // On the button, but off its middle, where the hand would hide the label.
        static void AssertPointsAt(EPanelType panel, string button)
        {
            // The position of the hand's node is where its finger points; the size of the drawn
            // hand plays no part in these checks.
            Vector2 fingertip = Player.Find(EPanelType.MissionTouch, "UiHand").Single().Position;
            Rect rect = Player.Find(panel, button).Single().WorldRect;
            Assert.True(rect.Contains(fingertip), $"The hand misses {button}.");
            // The bound is an eighth of the button's diagonal. A button of 240 by 100 has a
            // diagonal of 260, so the fingertip must lie more than 32.5 from the centre.
            Assert.True(Vector2.Distance(fingertip, rect.Center) > rect.Size.Length() / 8, $"The hand covers the middle of {button}.");
        }
    });

    [Fact]
    public void ANameThatLooksLikeAnothersIsRefusedWithWhyAndIsNeverSent() => Play(static run =>
    {
        Player player = OpenNameChange(run);
        // Kept to show after each attempt that the refused name has not replaced it.
        string name = GlobalData.pInstance.pPlayerName;

        // "Ann" with a Cyrillic first letter, and "Olga" with a small capital O.
        foreach (var (typed, why) in new[]
        {
            ("\u0410nn", Manager_Table.GetText(AccountTexts.NameScriptsMixed)),
            ("\u1D0Flga", string.Format(Manager_Table.GetText(AccountTexts.NameLetterUnused), "\u1D0F", "U+1D0F")),
        })
        {
            player.Type(typed);
            player.Tap(EPanelType.Account_NameChange, "Confirm");
            // Any request that did go out is answered by now, so an unchanged name below means a
            // refusal and not a reply still under way.
            player.Game.AwaitReplies();
            Assert.Single(Manager_UI.pInstance.GetPanel(EPanelType.Account_NameChange)!.Node.GetComponentsInChildren<Label>(),
                label => label.Text == why);
            Assert.Equal(name, GlobalData.pInstance.pPlayerName);
            // Empties the field for the next case, which would otherwise be appended. One key
            // press for each char is enough because no letter here is a surrogate pair.
            for (int i = 0; i < typed.Length; i++)
            {
                player.Press(Key.Backspace);
            }
        }
    });

    /// <summary>A Han letter that draws as a sign beside Latin letters is left to the server, whose refusal says what the name draws like.</summary>
    [Fact]
    public void ANameThatDrawsLikeAnotherIsRefusedByTheServerSayingWhatItDrawsLike() => Play(static run =>
    {
        Player player = OpenNameChange(run);
        string name = GlobalData.pInstance.pPlayerName;
        player.Type("Tom一");
        player.Tap(EPanelType.Account_NameChange, "Confirm");
        player.Game.AwaitReplies();
        player.Wait(0.5f);

        // The reason quotes the name as it draws, with the Han sign turned into a hyphen. The
        // label is compared whole, so the quoted part has to pass through RichText.Isolate here as
        // well.
        string why = string.Format(Manager_Table.GetText(AccountTexts.NameDrawsLike), RichText.Isolate("Tom-"));
        Assert.Single(Manager_UI.pInstance.GetPanel(EPanelType.Account_NameChange)!.Node.GetComponentsInChildren<Label>(), label => label.Text == why);
        Assert.Equal(name, GlobalData.pInstance.pPlayerName);
    });

    [Fact]
    public void TheNameDialogSaysTheFirstChangeIsFreeOnlyBeforeItAndHoldsARefusalUntilTheNameIsEdited() => Play(static run =>
    {
        Player player = run.Start(Profile.New.With(account => account.Player.Items.Add(EItemType.Ruby, 1_000_000)));
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Profile");
        player.WaitFor(EPanelType.Account);
        player.Tap(EPanelType.Account, "pencil");
        player.WaitFor(EPanelType.Account_NameChange);
        Assert.Contains(Manager_Table.GetText(AccountTexts.NameRule), Texts());
        Assert.Contains(Manager_Table.GetText(AccountTexts.Free), Texts());
        // This name uses up the free change. The dialog opened after it must show the other rule
        // and the price.
        player.Type("Oren");
        player.Tap(EPanelType.Account_NameChange, "Confirm");
        player.Game.AwaitReplies();
        player.WaitUntil(() => !Player.Sees(EPanelType.Account_NameChange), what: "the first name taken");

        player.Tap(EPanelType.Account, "pencil");
        player.WaitFor(EPanelType.Account_NameChange);
        Assert.DoesNotContain(Manager_Table.GetText(AccountTexts.NameRule), Texts());
        Assert.Contains(Manager_Table.GetText(AccountTexts.NameRuleAfterTheFirst), Texts());
        Assert.Contains(UIText.Amount(Tuning.NameChangePrice.Long), Texts());

        player.Type("A");
        player.Tap(EPanelType.Account_NameChange, "Confirm");
        // Five seconds without a key press: the refusal must not fade by itself, however slowly
        // the player reads.
        player.Wait(5);
        Label refusal = Labels().Single(label => label.Text == Manager_Table.GetText(AccountTexts.NameTooShort));
        Assert.Equal(1, refusal.Alpha);
        // The field now holds "An". The edit alone, without another Confirm, has to fade the
        // refusal. The label found above is still the one to look at, since it stays in the dialog
        // and only its alpha drops.
        player.Type("n");
        player.Wait(0.5f);
        Assert.Equal(0, refusal.Alpha);

        static IEnumerable<Label> Labels() => Manager_UI.pInstance.GetPanel(EPanelType.Account_NameChange)!.Node.GetComponentsInChildren<Label>();
        static IEnumerable<string> Texts() => Labels().Select(label => label.Text);
    });

    [Fact]
    public void TheNameScreenTakesRealNamesTypedWithTheirMarksApartOrNotAndTheServerStoresThemComposed() => Play(static run =>
    {
        // Only the first change is free, and the loop below makes one for each name, so the
        // account needs enough rubies to pay for the rest of the list.
        Player player = run.Start(Profile.New.With(account => account.Player.Items.Add(EItemType.Ruby, 1_000_000)));
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Profile");
        player.WaitFor(EPanelType.Account);
        // The first round types the marks as characters of their own, the last one types the names
        // composed. "Ann" between them makes the step into the last round a real change of name,
        // even if the list held a single entry.
        foreach (string typed in RealNames.Stored.Select(RealNames.Apart).Concat(["Ann"]).Concat(RealNames.Stored))
        {
            player.Tap(EPanelType.Account, "pencil");
            player.WaitFor(EPanelType.Account_NameChange);
            player.Type(typed);
            player.Tap(EPanelType.Account_NameChange, "Confirm");
            player.Game.AwaitReplies();
            player.WaitUntil(() => !Player.Sees(EPanelType.Account_NameChange), what: $"the name {typed} taken");
            // Form C joins a letter with the mark that follows it: "e" and U+0301 become the
            // single U+00E9. A composed name passes through unchanged, so both rounds expect the
            // same stored names.
            Assert.Equal(typed.Normalize(NormalizationForm.FormC), GlobalData.pInstance.pPlayerName);
        }
    });

    [Fact]
    public void TheMissionHandComesOntoTheBottomBarsTabsFromAboveAndLeavesTheirLabelsInSight() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        foreach ((GuideConditionType mission, string tab) in new[] { (GuideConditionType.EquipmentEquip, "Equipment"), (GuideConditionType.GoModule, "Perk") })
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_MissionTouch>(EPanelType.MissionTouch).Init(mission);
            player.Wait(0.5f);
            RectNode hand = Player.Find(EPanelType.MissionTouch, "UiHand").Single();
            RectNode cell = Player.Find(EPanelType.MainMenu, tab).Single();
            Rect rect = cell.WorldRect;
            // The cell may hold labels that are not shown, hence the filter. Single fails the
            // scenario if more than one is in sight.
            Rect label = cell.GetComponentsInChildren<Label>().Single(label => label.Node.ActiveInHierarchy).RectNode.WorldRect;

            // A hand from above lies above its fingertip.
            Assert.True(rect.Contains(hand.Position), $"The hand misses {tab}.");
            // The clip tells from which side the hand comes: 02 is the one from above, 03 the one
            // from the side.
            Assert.StartsWith("UIF_GuidM_hand_02", hand.GetComponent<RigGraphic>()!.Player.Clip!.Name);
            // Y grows upwards, so a fingertip higher than the label's top edge, under a hand that
            // lies higher still, leaves the label free.
            Assert.True(hand.Position.Y > label.Top, $"The hand covers the label of {tab}.");
            // Taken down so that the next mission brings up the hand anew and not on top of this
            // one.
            Manager_UI.pInstance.HidePanel(EPanelType.MissionTouch);
        }
    });

    [Fact]
    public void TheEquipmentHandComesOntoTheFirstPieceFromTheSideAndLeavesItsLevelInSight() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        Manager_UI.pInstance.ShowPanel<UIPanel_MissionTouch>(EPanelType.MissionTouch).Init(GuideConditionType.EquipmentEquip);
        player.Wait(0.5f);
        // The mission points at the tab first. Opening the equipment through that tab is what
        // moves the hand on to the list.
        player.Tap(EPanelType.MainMenu, "Equipment");
        player.WaitFor(EPanelType.Equipment);
        player.Wait(0.5f);

        RectNode hand = Player.Find(EPanelType.MissionTouch, "UiHand").Single();
        RectNode piece = Player.Find(EPanelType.Equipment, $"List/{nameof(UICom_EquipmentSlot)}").First();
        Rect level = piece.GetComponentsInChildren<Label>().Single(label => label.Text.Contains("Lv", StringComparison.Ordinal)).RectNode.WorldRect;

        // A hand from the side lies to the left of its fingertip, and the level sits in the card's lower right corner.
        Assert.True(piece.WorldRect.Contains(hand.Position), "The hand misses the first piece.");
        Assert.StartsWith("UIF_GuidM_hand_03", hand.GetComponent<RigGraphic>()!.Player.Clip!.Name);
        // The hand extends to the left from its fingertip, so it is enough that the fingertip
        // stops short of the level's left edge.
        Assert.True(hand.Position.X < level.Left, "The hand covers the piece's level.");
    });

    [Fact]
    public void AFastFlickOfTheChaptersRestsOnTheCardNearestToWhereItWouldHaveGlidedTo() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Planet");
        player.WaitFor(EPanelType.Lobby_StageSelector);
        RecyclingList list = Manager_UI.pInstance.GetPanel(EPanelType.Lobby_StageSelector)!.Node.GetComponentsInChildren<RecyclingList>().Single();
        list.MoveToItem(0);
        player.Wait(0.5f);
        // The distance from one card's corner to the next card's corner, which turns card indices
        // into lengths.
        float pitch = list.GetShownItem(0)!.RectNode.Width + list.Spacing;

        // Once a card has passed the middle the carousel is left to itself, as it is here, where no finger let go of it. Unhindered, a
        // flick glides a way that grows with its speed; one that would end a little over halfway between the second and the third card
        // rests on the third.
        list.Snaps = false;
        // Measures how far a flick glides for each unit of speed, with snapping off so that no
        // card pulls it in. The next flick relies on the glide being proportional to the speed.
        float perSpeed = Flick(1000) / 1000;
        list.Snaps = true;
        // Aims for 1.56 cards. With a pitch of 400 and a trial glide of 500, perSpeed is 0.5, the
        // speed is 1248 and the free glide would be 624. The middle between the cards at 400 and
        // 800 is 600, so index 2 is nearest.
        Flick(1.56f * pitch / perSpeed);
        Assert.Equal(2, list.NearestIndex);
        // Nearest is not enough: the third card's corner must rest at zero, to one decimal place,
        // and not somewhere along the way.
        Assert.Equal(0, list.GetItemCorner(list.GetShownItem(2)!).X, 1);

        float Flick(float speed)
        {
            list.MoveToItem(0);
            player.Wait(0.5f);
            // A negative speed moves the cards to the left and so brings up higher indices.
            list.Velocity = new Vector2(-speed, 0);
            player.Wait(5);
            // The list recycles its items, so the first card may have none after a long glide. The
            // way travelled is worked out from whichever item is shown first: index 1 with its
            // corner at -100 and a pitch of 400 means 400 + 100 = 500.
            ListItem shown = list.ShownItems[0];
            return (shown.Index * pitch) - list.GetItemCorner(shown).X;
        }
    });

    /// <summary>
    /// The game forgets its ranking at the full hour but goes on showing the rank it was given, which the chat lets a line wear only
    /// a little longer: a line typed later, by a player whom another has passed meanwhile, still reaches the room, under the new rank.
    /// </summary>
    [Fact]
    public void ALineTypedLongAfterTheRankingWasFetchedReachesTheRoomUnderTheRankOfTheMoment() => Play(static run =>
    {
        Player player = run.Start(Profile.New.With(account => account.ClearStages(4)));
        player.EnterLobby();
        GlobalData_Stage stages = GlobalData.pInstance.pDataStage;
        Assert.Equal(1, stages.pRankInfo_My._rank);
        // The rival passes the player on the server only. The game goes on holding rank 1 until it
        // fetches the ranking again.
        player.Game.Server.Accounts.Edit("rival", account => account.ClearStages(5));

        // An hour and a half on the server's clock and on the game's, which counts by frames.
        player.Game.Clock.Advance(TimeSpan.FromMinutes(90));
        GlobalData.pInstance.Tick(TimeSpan.FromMinutes(90).TotalSeconds);
        // Ninety minutes cross a full hour from any starting minute, so the ranking must count as
        // forgotten by now.
        Assert.False(stages.pIsReceivedRankInfo);

        player.Tap(EPanelType.Lobby, "ChatInput");
        player.Type("Hello");
        player.Press(Key.Enter);
        // The room's line carries more in front of the text, such as the rank, so only its end is
        // matched.
        player.WaitUntil(() => GlobalData.pInstance.pDataChat.pChatLogs.Any(line => line.EndsWith(": " + RichText.Isolate("Hello"), StringComparison.Ordinal)));
        // Nothing in the script asks for the ranking, so sending the line must have fetched it:
        // four cleared stages against the rival's five make rank 2.
        Assert.Equal(2, stages.pRankInfo_My._rank);
    });

    /// <summary>
    /// A restarted server has forgotten the rank it gave, so a line under that rank is refused: the strip fetches the ranking and sends
    /// the line again under the rank of the moment. A line refused for any other reason, here one typed faster than a person types, is
    /// shown to the player as not sent.
    /// </summary>
    [Fact]
    public void ALineRefusedForItsRankGoesAgainUnderTheRankOfTheMomentAndAnyOtherRefusalIsShown() => Play(static run =>
    {
        Player player = run.Start(Profile.New.With(account => account.ClearStages(4)));
        player.EnterLobby();
        GlobalData_Stage stages = GlobalData.pInstance.pDataStage;
        // This list is held across the restart, so the game has to empty and refill it in place. A
        // new list would leave the loops below watching the old one.
        List<string> log = GlobalData.pInstance.pDataChat.pChatLogs;
        Assert.Equal(1, stages.pRankInfo_My._rank);
        // Puts a line into the log, whose emptying is the sign that the chat is back. With an
        // empty log the loop after the restart would end at once.
        Say("before");
        player.WaitUntil(() => log.Count > 0);

        // Edited before the restart, so that the new server ranks the rival first while the game
        // still believes in its old rank.
        player.Game.Server.Accounts.Edit("rival", account => account.ClearStages(5));
        player.Game.StopServer();
        player.Game.StartServer();
        // The restarted hub's backlog, empty, replaces the log once the chat is back, which takes time on the wall's clock.
        for (var watch = Stopwatch.StartNew(); log.Count > 0; Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The chat never came back.");
            player.Game.Step();
        }

        // Errors logged during the outage are expected and would otherwise fail the run. Those
        // that come later still count.
        run.Errors.Clear();
        // The game must still take its ranking for current. Otherwise it could fetch the new rank
        // before sending, and the refusal would never come about.
        Assert.True(stages.pIsReceivedRankInfo);

        Say("Hello");
        player.WaitUntil(() => log.Any(line => line.EndsWith(": " + RichText.Isolate("Hello"), StringComparison.Ordinal)));
        Assert.Equal(2, stages.pRankInfo_My._rank);
        // Single shows that the refused attempt left no line of its own in the log; the one line
        // there wears the new rank.
        Assert.Contains(Manager_Table.GetRankText(2), Assert.Single(log));

        string tooFast = Manager_Table.GetText(HomeTexts.ChatTooFast);
        // No wait stands between the lines, so they come faster than the server accepts them.
        // Which one is refused does not matter, only that the notice appears.
        for (int i = 0; i < 10; i++)
        {
            Say($"line {i}");
        }

        // The message panel may not exist yet. The chain then yields null, which the comparison
        // with true counts as not shown.
        player.WaitUntil(() => Manager_UI.pInstance.GetPanel(EPanelType.SimpleMsg)?.Node.GetComponentsInChildren<Label>()
            .Any(label => label.Text == tooFast && label.Node.ActiveInHierarchy) == true);

        void Say(string text)
        {
            player.Tap(EPanelType.Lobby, "ChatInput");
            player.Type(text);
            player.Press(Key.Enter);
        }
    });

    /// <summary>The back key while the player types in the chat puts the strip down, with what was typed, and asks nothing.</summary>
    [Fact]
    public void TheBackKeyWhileTypingInTheChatStopsTheTypingAndAsksNoQuit() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "ChatInput");
        player.Type("wait");
        Assert.NotNull(TextField.Focused);

        player.Back();
        player.Wait(0.5f);
        Assert.False(Player.Sees(EPanelType.AskEscape));
        Assert.Null(TextField.Focused);

        // With no field focused the same key asks whether to quit, which shows that the first
        // press was used up by the chat.
        player.Back();
        player.WaitFor(EPanelType.AskEscape);
    });

    [Fact]
    public void TheChatStripSaysThatItIsEmptyUntilTheFirstLine() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        // Looked up while it is shown and then kept, because the first line hides the label and
        // the check below needs the same one.
        Label hint = Manager_UI.pInstance.GetPanel(EPanelType.Lobby)!.Node.GetComponentsInChildren<Label>()
            .Single(label => label.Text == Manager_Table.GetText(HomeTexts.NoChat));
        Assert.Empty(GlobalData.pInstance.pDataChat.pChatLogs);
        Assert.True(hint.Node.ActiveInHierarchy);

        player.Tap(EPanelType.Lobby, "ChatInput");
        player.Type("Hello");
        player.Press(Key.Enter);
        player.WaitUntil(() => GlobalData.pInstance.pDataChat.pChatLogs.Count > 0);
        Assert.False(hint.Node.ActiveInHierarchy);
    });

    [Fact]
    public void TheMenuAndTheCouponBoxDarkenTheBarsAsDeeplyAsTheHomeAndATapThereClosesTheTopOne() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        Assert.Empty(BarShades());

        player.Tap(EPanelType.Lobby, "Menu");
        AssertBarsLike(HomeShades().Single());
        player.Tap(EPanelType.Lobby, "Coupon");
        float[] home = [.. HomeShades()];
        Assert.Equal(2, home.Length);
        // Two shades on top of each other let through the product of what each lets through. Two
        // of 0.6 leave 0.4 * 0.4 = 0.16 of the light, so a bar must darken by 0.84.
        AssertBarsLike(1 - ((1 - home[0]) * (1 - home[1])));

        // On the tab of the shop: the tap closes the box instead of leaving the home.
        player.TapAt(Player.ScreenPointOf(Player.Find(EPanelType.MainMenu, "Shop").First()));
        player.Wait(0.5f);
        Assert.False(Player.Sees(EPanelType.Shop));
        // The tap may close only the coupon box, so the menu's shade remains and the bars return
        // to its depth alone.
        AssertBarsLike(HomeShades().Single());
        player.Back();
        Assert.Empty(BarShades());
        Assert.True(Player.IsAtHome);

        static IEnumerable<float> HomeShades() => Player.Find(EPanelType.Lobby, "Shade").Select(node => node.GetComponent<Box>()!.Color.A);

        static void AssertBarsLike(float alpha)
        {
            // Each bar has exactly one shade, even when two lie over the home, so a bar carries
            // the joint depth in a single node.
            Assert.Equal([EPanelType.TopMenu, EPanelType.MainMenu], BarShades().Select(shade => shade.Bar));
            Assert.All(BarShades(), shade => Assert.Equal(alpha, shade.Alpha, 0.001f));
        }
    });

    [Fact]
    public void APopupUnderABarLeavesItsBandToTheBarWhichDarkensItAsDeeplyAndATapThereClosesThePopup() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();

        // The settings are drawn over the tab bar and under the currency strip; the pub's tips under both.
        foreach ((EPanelType popup, EPanelType[] bars) in new[]
        {
            (EPanelType.LobbySetting, new[] { EPanelType.TopMenu }),
            (EPanelType.Shop_SpacePub_Tip, new[] { EPanelType.TopMenu, EPanelType.MainMenu }),
        })
        {
            Manager_UI.pInstance.ShowPanel(popup);
            player.Wait(0.5f);
            RectNode shade = Player.Find(popup, "Shade").Single();
            float alpha = shade.GetComponent<Box>()!.Color.A;
            // BarShades lists the top bar first, and the sequences are compared in order, so the
            // arrays above must keep that order too.
            Assert.Equal(bars, BarShades().Select(band => band.Bar));
            Assert.All(BarShades(), band => Assert.Equal(alpha, band.Alpha, 0.001f));
            float bands = (bars.Contains(EPanelType.TopMenu) ? UICom_BarShade.TopBand : 0) + (bars.Contains(EPanelType.MainMenu) ? UICom_BarShade.BottomBand : 0);
            // The popup's shade and those of the bars divide the height without overlapping. With
            // bands of 100 and 150, a panel 1920 high keeps a shade of 1670.
            Assert.Equal(Manager_UI.pInstance.GetPanel(popup)!.pRT.Rect.Height - bands, shade.Rect.Height, 0.01f);

            // The currency strip's bar is darkened in both rounds, so one target serves for both
            // popups. The tap must close the popup and not do what the strip does otherwise.
            player.TapAt(Player.ScreenPointOf(Player.Find(EPanelType.TopMenu, "Currency").Single()));
            player.Wait(0.5f);
            Assert.False(Player.Sees(popup));
            Assert.Empty(BarShades());
            Assert.True(Player.IsAtHome);
        }

    });

    /// <summary>The bars that darken their bands now, and how deeply.</summary>
    private static IEnumerable<(EPanelType Bar, float Alpha)> BarShades() => new[] { EPanelType.TopMenu, EPanelType.MainMenu }
        .SelectMany(bar => Player.Find(bar, "Shade").Select(node => (bar, node.GetComponent<Box>()!.Color.A)));

    /// <summary>A new account's name dialog, opened from the lobby's profile as a player opens it.</summary>
    private static Player OpenNameChange(GameRun run)
    {
        // The first name change of a new account is free, so no price stands between Confirm and
        // the check of the name.
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Profile");
        player.WaitFor(EPanelType.Account);
        player.Tap(EPanelType.Account, "pencil");
        player.WaitFor(EPanelType.Account_NameChange);
        return player;
    }
}
