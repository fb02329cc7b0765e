/*
 * Plays the tutorial through Novice and checks the guide's overlay, its steps and the saved
 * progress. Enter brings a new account to the lobby; Novice.Play then works through the steps and
 * keeps calling stopHere, which may check the screen and decides whether to go on: true hands
 * control back to the test, false continues. The overlay is judged by its alpha, 1 when shown and
 * 0 while it waits under a popup. PlayInterrupted builds on this to disturb the guide once at each
 * step it meets.
 */
using System.Numerics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;
using Zelk.Game;
using Zelk.Tutorial;

namespace Velmoria.Scenarios.Tests;

public sealed class TutorialTests : Scenario
{
    private static GlobalData Data => GlobalData.pInstance;

    /// <summary>The battle's mascot and the guide's figure of her, wherever they stand.</summary>
    private static int VisibleMascots => Manager_UI.pInstance.Node.GetComponentsInChildren<RigGraphic>()
        .Count(rig => rig.Source == "Operator" && rig.Node.ActiveInHierarchy);

    [Fact]
    public void FollowingTheHandsLeadsThroughEveryStepAndOnlyOnce()
    {
        Play(static run =>
        {
            Player player = Enter(run);
            HashSet<string> seen = [];
            // Counts how often the check of the plate was made, so the test cannot pass without it
            // if neither step is ever reached.
            int claimsPointedAt = 0;
            new Novice(player).Play(stopHere: () =>
            {
                // Gathers the names of the steps met, to be compared at the end with the steps
                // that exist.
                seen.Add(Novice.Step!.Name);
                Assert.True(Player.Sees(EPanelType.Loading) || VisibleMascots <= 1, $"{Novice.Step.Name} shows two mascots.");
                if (Novice.Step == typeof(TutorialState_Mission_00) || Novice.Step == typeof(TutorialState_CharacterLevelUp_00))
                {
                    // On the green plate that says so, not on the mission's name in the middle of the bar.
                    Assert.Contains(Player.Find(EPanelType.Lobby, "ClaimPlate"), plate => plate.WorldRect.Contains(Fingertip()));
                    claimsPointedAt++;
                }

                // While the skills are explained, their list covers the board, and the guide talks over what is left of it.
                bool isBoardInPlay = !Player.Sees(EPanelType.CommanderSkillInfos);
                Assert.False(
                    isBoardInPlay && Player.Find(EPanelType.Tutorial, "Ok").Any(ok => ok.ActiveInHierarchy && LiesOverBoard(ok.WorldRect)),
                    $"{Novice.Step.Name} hides a guardian under its OK.");

                // By this step the guide must have brought five different guardians onto the board
                // while the first wave is still running.
                if (Novice.Step == typeof(TutorialState_Battle_08))
                {
                    Assert.Equal(1, GameData.pInstance._dataContentStage._wave);
                    Assert.Equal(5, GameData.pInstance._dataCharacter.pCharacterInfos.Distinct().Count());
                }

                // The callback only watches, so play goes on until the guide has no more to show.
                return false;
            });

            // Reflection finds the steps by class: subclasses of TutorialState whose names end in
            // a digit. TutorialState_Battle_08 counts and TutorialState_Idle does not. A new step
            // with such a name is demanded without a change here.
            IEnumerable<string> steps = typeof(TutorialState).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(TutorialState)) && char.IsDigit(type.Name[^1])).Select(type => type.Name);
            Assert.Empty(steps.Except(seen));
            Assert.NotEqual(0, claimsPointedAt);
            Assert.Single(run.Events, "log_tutorial_end");

            // With the guide over, the panel it ended on must still work for a player who presses
            // by himself.
            player.Tap(EPanelType.GuardianDetail, "LevelUp");
            player.WaitUntil(() => Data.pDataCharacter.pCharacterInfos.Exists(guardian => guardian._level == 2));
        });
        Play(static run =>
        {
            // The second start uses the same saved account. The second of waiting gives an overlay
            // that wrongly returns the time to appear.
            Enter(run).Wait(1);
            Assert.False(Data.pDataTutorial.HasTutorial() || Player.Sees(EPanelType.Tutorial));
        });
    }

    [Fact]
    public void GivingUpEndsTheBattleGuideUntilTheNextBattle() => Play(static run =>
    {
        Player player = Enter(run);
        new Novice(player).Play(stopHere: () => Novice.Step == typeof(TutorialState_Battle_04));
        player.Back();
        player.Tap(EPanelType.GamePause, "GiveUp");
        var bot = new BattleBot(player);
        bot.Play();
        Assert.False(Player.Sees(EPanelType.Tutorial));

        // Without a stopping condition Novice plays on in the new battle, and only a guide that
        // has come back can bring HasTutorial to false.
        bot.Leave();
        player.Tap(EPanelType.Lobby, "Start");
        new Novice(player).Play();
        Assert.False(Data.pDataTutorial.HasTutorial());
    });

    [Fact]
    public void EscapeAtEveryStepLeavesNobodyStuck() => Play(static run => PlayInterrupted(run, static player =>
    {
        // The second press closes what the first may have opened: the pause menu, or the question whether to quit.
        player.Back();
        player.Wait(0.5f);
        // The second press depends on something being open, since on a bare lobby or battle it
        // would itself open the question or the menu.
        if (Player.Sees(EPanelType.GamePause) || Player.Sees(EPanelType.MessageBox))
        {
            player.Back();
        }
    }));

    /// <summary>Where the guide has locked all but the top row and points at the book, the pause menu opened there still takes its presses.</summary>
    [Fact]
    public void ThePauseMenuOpenedWhileTheGuideWaitsForTheBookAnswersAndTheGuideGoesOn() => Play(static run =>
    {
        Player player = Enter(run);
        // The step alone is not enough: the guide first talks with an OK button, and only when
        // that is gone does it wait for the press on the book.
        new Novice(player).Play(stopHere: () => Novice.Step == typeof(TutorialState_Battle_04) && !Player.Find(EPanelType.Tutorial, "Ok").Any());
        UIPanel_Base overlay = Manager_UI.pInstance.GetPanel(EPanelType.Tutorial)!;

        player.Back();
        player.WaitFor(EPanelType.GamePause);
        // The overlay gives way by turning transparent; the step stays current and must be the
        // same when the alpha is back at 1.
        Assert.Equal(0, overlay.pCG.Alpha);
        player.Tap(EPanelType.GamePause, "Continue");
        player.WaitUntil(() => !Player.Sees(EPanelType.GamePause));
        Assert.Equal((1f, typeof(TutorialState_Battle_04)), (overlay.pCG.Alpha, Novice.Step));

        // The end event is already due when the battle's part is finished, so the lobby's later
        // steps need not be played here.
        new Novice(player).Play(stopHere: () => Data.pDataTutorial.pStep_Battle == GlobalData_Tutorial.Finished);
        Assert.Single(run.Events, "log_tutorial_end");
    });

    [Fact]
    public void TheWelcomeWaitsUnseenWhileAPopupIsOpenOverTheLobby() => Play(static run =>
    {
        Player player = Enter(run);
        player.Wait(2);
        UIPanel_Base overlay = Manager_UI.pInstance.GetPanel(EPanelType.Tutorial)!;
        // Being shown and being visible are checked apart, because the overlay stays on while a
        // popup hides it and only its alpha drops to 0.
        Assert.True(overlay.pIsShow);
        Assert.Equal(1, overlay.pCG.Alpha);

        player.Tap(EPanelType.Lobby, "Mail");
        player.Wait(0.5f);
        Assert.True(Player.Sees(EPanelType.Mail));
        Assert.Equal(0, overlay.pCG.Alpha);

        player.Back();
        player.Wait(0.5f);
        Assert.False(Player.Sees(EPanelType.Mail));
        Assert.Equal(1, overlay.pCG.Alpha);
        // Opening and closing the mail must neither advance the guide nor set it back.
        Assert.Equal(typeof(TutorialState_First_00), Manager_Tutorial.pInstance.pCurStateId);
    });

    /// <summary>
    /// At each of these steps the player opens a popup over the control that the step points at, on the way through others, and
    /// closes them all with so many presses of the back key. A control of the popup must take presses meanwhile.
    /// </summary>
    private static readonly (Type Step, Action<Player> Open, EPanelType Popup, string Control, int Backs)[] s_popupsOverSteps =
    [
        (typeof(TutorialState_First_00), static player => player.Back(), EPanelType.AskEscape, "Quit", 1),
        (typeof(TutorialState_Battle_00), static player => player.Tap(EPanelType.HUD_Stage, "guardian"), EPanelType.CharacterInfosInGame, "Reset", 1),
        (typeof(TutorialState_Battle_01), static player => player.Back(), EPanelType.GamePause, "Continue", 1),
        (typeof(TutorialState_Mission_01), static player =>
        {
            player.Tap(EPanelType.Lobby, "Profile");
            player.WaitFor(EPanelType.Account);
            player.Tap(EPanelType.Account, "pencil");
        }, EPanelType.Account_NameChange, "Name", 2),
        (typeof(TutorialState_CharacterLevelUp_01), static player => player.Tap(EPanelType.Lobby, "Mail"), EPanelType.Mail, "TakeAll", 1),
        (typeof(TutorialState_CharacterLevelUp_01), static player =>
        {
            player.Tap(EPanelType.Lobby, "Menu");
            player.Tap(EPanelType.Lobby, "Settings");
        }, EPanelType.LobbySetting, "SignOut", 2),
    ];

    [Fact]
    public void AStepWaitsUnseenUnderWhatThePlayerOpensOverItsControlAndComesBackAsItWas() => Play(static run =>
    {
        Player player = Enter(run);
        UIPanel_Base overlay = Manager_UI.pInstance.GetPanel(EPanelType.Tutorial)!;
        // Index of the next table entry to try; at the end it must equal the table's length, which
        // proves that no entry was passed over.
        int done = 0;
        bool isPriceBoxSeen = false;
        new Novice(player).Play(stopHere: () =>
        {
            // The price box is what that step points at, so the step stays over it.
            if (Novice.Step == typeof(TutorialState_CharacterLevelUp_04))
            {
                Assert.True(Player.Sees(EPanelType.PriceBox));
                Assert.Equal(1, overlay.pCG.Alpha);
                isPriceBoxSeen = true;
            }

            // The index only moves forward, so the table must list its steps in the order in which
            // the guide reaches them. Entries that share a step run in the same call: at
            // TutorialState_CharacterLevelUp_01 it goes from 4 through 5 to 6.
            for (; done < s_popupsOverSteps.Length && s_popupsOverSteps[done].Step == Novice.Step && Player.Sees(EPanelType.Tutorial); done++)
            {
                (Type step, Action<Player> open, EPanelType popup, string control, int backs) = s_popupsOverSteps[done];
                // The bubble is looked up while it still shows; its place is needed later, when
                // the popup has hidden it.
                RectNode speaker = Player.Find(EPanelType.Tutorial, "Speaker").Single();
                open(player);
                player.WaitFor(popup);
                player.Wait(0.5f);
                Assert.Equal(0, overlay.pCG.Alpha);
                Assert.True(Player.CanPress(popup, control), $"{step.Name} holds the presses of {popup}.");
                // A transparent overlay could still catch the pointer, so the topmost hit at the
                // bubble is examined. Assert.False fails on null too, so something outside the
                // overlay has to be hit there.
                Assert.False(Raycaster.Top(Player.ScreenPointOf(speaker))?.IsWithin(overlay.pGbj), $"{step.Name}'s bubble stops the pointer.");
                if (popup == EPanelType.Account_NameChange)
                {
                    // Typing shows that the keyboard, and not just the pointer, reaches the popup.
                    player.Tap(popup, control);
                    player.Type("Oren");
                    Assert.Equal("Oren", Player.Find(popup, control).Single().GetComponent<TextField>()!.Text);
                }

                // Each press closes one layer, and the pause lets it go before the next press. The
                // name change needs two, one for itself and one for the account panel under it.
                for (int i = 0; i < backs; i++)
                {
                    player.Back();
                    player.Wait(0.5f);
                }

                // The battle's lists sink away before they close.
                player.WaitUntil(() => !Player.Sees(popup), seconds: 1);
                Assert.Equal((1f, step), (overlay.pCG.Alpha, Novice.Step));
            }

            return false;
        });

        Assert.Equal(s_popupsOverSteps.Length, done);
        Assert.True(isPriceBoxSeen);
        Assert.Single(run.Events, "log_tutorial_end");
    });

    /// <summary>A player who has left the missions' guide owing into the second chapter types in the chat, which rises over the lobby.</summary>
    [Fact]
    public void TheMissionsGuideWaitsUnseenWhileThePlayerTypesInTheChat() => Play(static run =>
    {
        Player player = run.Start(Profile.Talking.With(static account => account.Player.TutorialSteps[2] = 0));
        player.EnterLobby();
        UIPanel_Base overlay = Manager_UI.pInstance.GetPanel(EPanelType.Tutorial)!;
        // The right step may be current before its overlay is up, so both are awaited.
        player.WaitUntil(() => Novice.Step == typeof(TutorialState_Mission_01) && overlay.pIsShow);
        player.Wait(2);
        Assert.Equal(1, overlay.pCG.Alpha);

        player.Tap(EPanelType.Lobby, "ChatInput");
        player.Wait(0.5f);
        Assert.Equal(0, overlay.pCG.Alpha);
        player.Type("hello");
        Assert.Equal("hello", Player.Find(EPanelType.Lobby, "ChatInput").Single().GetComponent<TextField>()!.Text);

        player.Back();
        player.Wait(0.5f);
        Assert.Equal((1f, typeof(TutorialState_Mission_01)), (overlay.pCG.Alpha, Novice.Step));
        // The guide must not only reappear but also react: pressing the control it points at moves
        // it to the next step.
        player.Tap(EPanelType.Lobby, "Missions");
        player.WaitUntil(() => Novice.Step == typeof(TutorialState_Mission_02));
    });

    /// <summary>Signing out clears the steps and so puts the director to sleep; the login must wake it.</summary>
    [Fact]
    public void ANewLoginAtEveryStepTakesTheGuideUpAgain() => Play(static run => PlayInterrupted(run, static player => player.LogInAgain()));

    /// <summary>
    /// Takes the node position of the active hand as the point it shows. Single throws when no hand
    /// or more than one is active, so call it only at a step that points.
    /// </summary>
    private static Vector2 Fingertip() => Manager_UI.pInstance.GetPanel(EPanelType.Tutorial)!.Node
        .GetComponentsInChildren<Velmoria.Engine.Rigs.RigGraphic>().Single(rig => rig.Source == "UiHand" && rig.Node.ActiveInHierarchy).Node.Position;

    /// <summary>Whether the rectangle of the interface covers part of the battle's cells.</summary>
    private static bool LiesOverBoard(Rect rect)
    {
        // Outside a battle there is no map or camera, and so no board to cover.
        if (Manager_Map.pInstance is not { } map || Manager_Camera.pInstance is not { } camera)
        {
            return false;
        }

        // The corners of the guardians' area are turned from world into interface positions,
        // because the given rectangle is in interface units.
        Rect board = Rect.Between(
            camera.GetWorldToUIPosition(map.rtCharAreaLeftTop.Position), camera.GetWorldToUIPosition(map.rtCharAreaRightBottom.Position));
        // The rectangles overlap when each begins before the other ends on both axes, with Top
        // above Bottom. Touching edges do not count: 0 to 10 against a board from 10 to 20 gives
        // 10 < 10, which is false.
        return rect.Left < board.Right && board.Left < rect.Right && rect.Bottom < board.Top && board.Bottom < rect.Top;
    }

    private static Player Enter(GameRun run)
    {
        Player player = run.Start();
        player.EnterLobby();
        return player;
    }

    /// <summary>
    /// Add returns true only for a step not met before, so Novice stops once at each step, is
    /// interrupted there, and passes it on the next round. Idle is entered beforehand and never
    /// stops the play. The loop ends only when the guide has nothing left, so a step that an
    /// interruption had blocked would keep it from finishing.
    /// </summary>
    private static void PlayInterrupted(GameRun run, Action<Player> interrupt)
    {
        Player player = Enter(run);
        HashSet<Type?> interrupted = [typeof(TutorialState_Idle)];
        while (Data.pDataTutorial.HasTutorial())
        {
            new Novice(player).Play(stopHere: () => interrupted.Add(Novice.Step));
            interrupt(player);
        }

        // Two late steps, one in the battle and one in the lobby, must be among those interrupted;
        // otherwise a guide that broke off early would pass.
        Assert.Contains(typeof(TutorialState_Battle_08), interrupted);
        Assert.Contains(typeof(TutorialState_CharacterLevelUp_01), interrupted);
    }
}
