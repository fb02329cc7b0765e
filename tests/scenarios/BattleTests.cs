using System.Numerics;
using System.Reflection;
using Observer;
using Observer.Msgs;
using Velmoria.Desktop.Headless;
using Velmoria.Engine.Routines;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Storage;
using Velmoria.Engine.Timing;
using Velmoria.Engine.Tweens;
using Velmoria.Engine.UI;
using Velmoria.Tests;
using Zelk.Common;
using Zelk.Game;
using ZelkServer.Shared.Packets.ModeBoss;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Scenarios.Tests;

public sealed class BattleTests : Scenario
{
    private const int ExtraCardPerk = 1160000 + (int)EOptionType.StartTcCard;
    private const int AttackPerk = 1160000 + (int)EOptionType.AtkPercent;
    private const int Pippet = 1030001, Hilda = 1030004, Prisma = 1030009;

    /// <summary>The first chapter of twenty waves, which gives the grades the most room to climb.</summary>
    private const int LongChapter = 19;

    private static GameData Battle => GameData.pInstance;

    private static List<Character> Guardians => Manager_Entity_Character.pInstance.pCharacters;

    private static Manager_Entity_Monster Spawner => Manager_Entity_Monster.pInstance;

    [Fact]
    public void BattlesOfEveryModeInARowLeaveNothingBehind() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked.With(account => account.Player.Mine.Tickets.Count = account.Player.Raid.Tickets.Count = 9));
        EContentType[] modes = [EContentType.ModeTower, EContentType.ModeMine, EContentType.ModeBoss, EContentType.Stage];
        List<(int Handlers, int Tweens, int Routines, int Roots)> rests = [];
        for (int round = 0; round < 3; round++)
        {
            foreach (EContentType mode in modes)
            {
                var bot = new BattleBot(player);
                player.EnterBattle(mode);
                bot.PlayUntil(() => Battle._dataCharacter.pTotalDamageThisGame > 0 && Player.BattlePhase is BattleState_Playing);
                GiveUp(player).Leave();
            }

            player.GoHome();
            player.Wait(10);
            rests.Add((CountHandlers(), Tween.RunningCount, Routine.RunningCount, Stage.Roots.Count));
        }

        Assert.Equal(rests[1], rests[2]);
        Assert.Null(Manager_Entity_Monster.pInstance);
    });

    [Fact]
    public void GoingToTheBackgroundSavesARunningGateButNoMineRun() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked.With(account => account.Player.Mine.Tickets.Count = 9));
        foreach ((EContentType mode, EContentType saved) in new[] { (EContentType.ModeMine, EContentType.None), (EContentType.ModeTower, EContentType.ModeTower) })
        {
            player.EnterBattle(mode);
            new BattleBot(player).PlayUntil(() => Player.BattlePhase is BattleState_Playing);
            player.Game.Loop.IsInBackground = true;
            player.Game.Loop.IsInBackground = false;
            Assert.Equal(saved, SavedMode());

            // The result that the server has taken ends the save.
            GiveUp(player).Leave();
            Assert.Equal(EContentType.None, SavedMode());
        }
    });

    [Fact]
    public void AResultThatTheServerHasTakenEndsTheSaveWhileItsVerdictStillPlays() => Play(static run =>
    {
        // A gate's result is sent as its verdict begins, and the reply, a few frames late, comes long before the verdict ends.
        Player player = run.Start(Profile.Stocked, options => options with { LagFrames = 10 });
        player.EnterBattle(EContentType.ModeTower);
        new BattleBot(player).PlayUntil(() => Player.BattlePhase is BattleState_Playing);
        player.Game.Loop.IsInBackground = true;
        player.Game.Loop.IsInBackground = false;
        Assert.Equal(EContentType.ModeTower, SavedMode());

        player.Back();
        player.Tap(EPanelType.GamePause, "GiveUp");
        player.WaitUntil(() => RpcActivity.PendingCalls > 0);
        player.WaitUntil(() => RpcActivity.PendingCalls == 0);
        Assert.True(Player.Sees(EPanelType.GameResult_Anim));
        Assert.Equal(EContentType.None, SavedMode());

        var bot = new BattleBot(player, BotPolicy.Idle);
        bot.Play();
        bot.Leave();
    });

    [Fact]
    public void ClosingWhenTheBattleCannotBeWrittenSaysSoOnceAndTheNextCloseAfterMakingRoomSavesIt() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterBattle(EContentType.Stage);
        new BattleBot(player).PlayUntil(() => Player.BattlePhase is BattleState_Playing);

        // A folder where the draft must go refuses the write, as a folder that may not be written does; the battle waits meanwhile.
        string draft = DataFolder.PathOf("save.dat.tmp");
        File.WriteAllText(Directory.CreateDirectory(draft).FullName + "/block", "");
        Assert.False(player.Game.Loop.TryClose());
        run.ExpectBox(BootTexts.FolderUnwritable);
        double waveTime = Battle.pDataWaves!._remainWaveTime;
        int monsters = Manager_Map.pInstance.pMonsters.Count;
        player.Wait(5);
        Assert.Equal((waveTime, monsters), (Battle.pDataWaves!._remainWaveTime, Manager_Map.pInstance.pMonsters.Count));
        run.Answer();
        player.Wait(1);
        Assert.NotEqual(waveTime, Battle.pDataWaves!._remainWaveTime);
        Assert.Equal(EContentType.None, SavedMode());

        Directory.Delete(draft, recursive: true);
        Assert.True(player.Game.Loop.TryClose());
        Assert.Equal(EContentType.Stage, SavedMode());

        // Once told, a player who closes again means it; the save already written stays.
        player.Game.Loop.IsInBackground = false;
        Directory.CreateDirectory(draft);
        File.WriteAllText(draft + "/block", "");
        Assert.False(player.Game.Loop.TryClose());
        run.Answer();
        Assert.True(player.Game.Loop.TryClose());
        Assert.Equal(EContentType.Stage, SavedMode());
        Directory.Delete(draft, recursive: true);
        Assert.Contains(run.Errors, error => error.Contains("save.dat.tmp", StringComparison.Ordinal));
        run.Errors.Clear();
    });

    /// <summary>
    /// A defeat whose end cannot be written, closed before its result went out: the close says so once, and the older wave that the
    /// file held is never offered in its place.
    /// </summary>
    [Fact]
    public void ABattleWhoseEndCannotBeWrittenIsNeverOfferedFromAnOlderWave()
    {
        Play(static run =>
        {
            LeaveAChapter(run);
            Player player = run.Player;
            BlockTheSave();
            player.Back();
            player.Tap(EPanelType.GamePause, "GiveUp");
            player.WaitUntil(() => Player.BattlePhase is GameState_Stage_12_GameOver);
            CloseOverTheNotice(run, player);
        });
        Play(static run =>
        {
            UnblockTheSave(run);
            Player player = run.Start();
            run.BootUntil(() => Scene_Base.pInstance is Scene_Lobby);
            player.EnterLobby();
            Assert.False(Player.Sees(EPanelType.MessageBox), "an older wave of the battle is offered");
            Assert.Equal(EContentType.None, SavedMode());
        });
    }

    /// <summary>
    /// A battle whose later wave could not be written, closed after the notice: the next start, once the folder takes files again, offers
    /// the wave that the file holds and says that it is an earlier point than the one that the battle had reached.
    /// </summary>
    [Fact]
    public void ABattleWhoseLaterWaveCannotBeWrittenIsOfferedAsResumingFromAnEarlierPoint()
    {
        Play(static run =>
        {
            LeaveAChapter(run);
            Player player = run.Player;
            new BattleBot(player).PlayUntil(() => Battle.pDataWaves!._wave == 2);
            BlockTheSave();
            CloseOverTheNotice(run, player);
        });
        Play(static run =>
        {
            UnblockTheSave(run);
            Player player = StartUntilTheLobbysBox(run);
            run.ExpectBox(Manager_Table.GetText(9001234));
            run.Answer("Confirm");
            player.WaitForOpening();
            Assert.Equal(1, Battle.pDataWaves!._wave);
        });
    }

    /// <summary>
    /// A resumed battle's save stays until the battle has written its own: a close at any frame of the opening, from the answer to the
    /// first move, leaves it to be offered at the next start.
    /// </summary>
    [Fact]
    public void AResumedBattleClosedAtAnyFrameOfItsOpeningIsOfferedAgain()
    {
        Play(LeaveAChapter);
        Play(static run =>
        {
            Player player = StartUntilTheLobbysBox(run);
            run.Answer("Confirm");
            int frames = 0;
            for (; Player.BattlePhase is not BattleState_Playing && frames < 3600; frames++)
            {
                Assert.True(player.Game.Loop.TryClose());
                player.Game.Loop.IsInBackground = false;
                Assert.True(SavedMode() == EContentType.Stage, $"a close at frame {frames} of the opening leaves no battle");
                player.Game.Step();
            }

            Assert.True(frames > 200, $"{frames} frames");
        });
        Play(static run =>
        {
            Resume(run);
            Assert.IsType<GameState_Stage_10_Playing>(Player.BattlePhase);
        });
    }

    /// <summary>
    /// A chapter or a gate won or lost and closed during its show, before its result was sent: the next start sends it, with no
    /// question, so the clear is counted and what the battle earned is paid as it would have been, and no older wave is offered.
    /// </summary>
    [Theory]
    [InlineData(EContentType.Stage, true)]
    [InlineData(EContentType.ModeTower, true)]
    [InlineData(EContentType.Stage, false)]
    [InlineData(EContentType.ModeTower, false)]
    public void ABattleEndedAndClosedBeforeItsResultWasSentIsReportedAtTheNextStart(EContentType mode, bool isWin)
    {
        // The runs are processes of their own: the case, and what was counted before the end, go to them in the run's folder.
        File.WriteAllText(Path.Combine(Folder, "case"), $"{mode} {isWin}");
        Play(static run =>
        {
            (EContentType mode, bool isWin) = CaseOf(run);
            LeaveABattle(run, mode);
            Player player = run.Player;
            var (clears, gate) = Counted();
            File.WriteAllText(Path.Combine(run.Folder, "counted"), isWin switch
            {
                false => $"{clears} {gate}",
                true when mode == EContentType.Stage => $"{clears + 1} {gate}",
                true => $"{clears} {gate + 1}",
            });
            if (isWin)
            {
                GameData_ContentWaves waves = Battle.pDataWaves!;
                Spawner.StopSpawns();
                waves._wave = waves._waveMaxCount;
                Array.ForEach([.. Manager_Map.pInstance.pMonsters], monster => monster.InstaKill());
            }
            else
            {
                player.Back();
                player.Tap(EPanelType.GamePause, "GiveUp");
            }

            player.WaitUntil(IsEnding);
            player.Wait(1);
            Assert.True(player.Game.Loop.TryClose());
        });
        Play(static run =>
        {
            Player player = run.Start();
            run.BootUntil(() => Scene_Base.pInstance is Scene_Lobby);
            player.WaitUntil(
                () =>
                {
                    Assert.False(Player.Sees(EPanelType.MessageBox), "an ended battle is offered as one to resume");
                    return IsEnding();
                },
                seconds: 60);
            Assert.Equal(CaseOf(run).IsWin, new BattleBot(player, BotPolicy.Idle).Play().IsWin);
            Assert.Equal(EContentType.None, SavedMode());
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "counted")), $"{Counted().Clears} {Counted().Gate}");
            new BattleBot(player, BotPolicy.Idle).Leave();
        });
        Play(static run =>
        {
            run.Start().EnterLobby();
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "counted")), $"{Counted().Clears} {Counted().Gate}");
            Assert.Equal(EContentType.None, SavedMode());
        });

        static (EContentType Mode, bool IsWin) CaseOf(GameRun run) =>
            File.ReadAllText(Path.Combine(run.Folder, "case")).Split(' ') is [var mode, var isWin]
                ? (Enum.Parse<EContentType>(mode), bool.Parse(isWin))
                : throw new InvalidDataException("no case");

        static (int Clears, int Gate) Counted() =>
            (GlobalData.pInstance.pDataStage.pTotalClearCount, GlobalData.pInstance.pDataContentModeTower.pStageNum);

        static bool IsEnding() => Player.BattlePhase is GameState_Stage_12_GameOver or GameState_Stage_13_GameClear
            or GameState_ModeTower_12_GameOver or GameState_ModeTower_13_GameClear;
    }

    /// <summary>
    /// A win whose result the server took, but whose save was still there when the game went (killed before the reply let it go): the
    /// next start plays the victory again with what the battle paid and each guardian's damage, and pays nothing twice.
    /// </summary>
    [Fact]
    public void AWinTakenBeforeTheGameWentShowsWhatItPaidAtTheNextStartAndPaysItOnce()
    {
        Play(static run =>
        {
            LeaveAChapter(run);
            new BattleBot(run.Player).PlayUntil(() => Battle._dataCharacter.pCharacterInfos.Count(info => info?._damage > 0) >= 2);
            GameData_ContentWaves waves = Battle.pDataWaves!;
            Spawner.StopSpawns();
            waves._wave = waves._waveMaxCount;
            Array.ForEach([.. Manager_Map.pInstance.pMonsters], monster => monster.InstaKill());
            run.Player.WaitUntil(() => Player.BattlePhase is GameState_Stage_13_GameClear);
            byte[] ended = File.ReadAllBytes(DataFolder.PathOf("save.dat"));
            File.WriteAllText(Path.Combine(run.Folder, "damages"), Damages());
            run.Player.WaitUntil(() => Player.BattlePhase is GameState_Stage_20_Result && SavedMode() == EContentType.None);
            Assert.True(run.Player.Game.Loop.TryClose());
            File.WriteAllBytes(DataFolder.PathOf("save.dat"), ended);
        });
        Play(static run =>
        {
            Player player = run.Start();
            run.BootUntil(() => Player.BattlePhase is GameState_Stage_13_GameClear);
            long gold = GlobalData.pInstance.pGold;
            player.WaitUntil(
                () =>
                {
                    _ = player.TryTap(EPanelType.GameResult_Stage, "CloseBoxes") || player.TryTap(EPanelType.GameResult_Stage, "Boxes/Box");
                    return IsExpCounted(RewardsShown());
                },
                seconds: 60);
            player.Wait(5);
            Assert.True(IsExpCounted(RewardsShown()), string.Join(" | ", RewardsShown()));
            Assert.DoesNotContain(Manager_Table.GetText(9115040), RewardsShown());
            Assert.Equal((gold, File.ReadAllText(Path.Combine(run.Folder, "damages"))), (GlobalData.pInstance.pGold, Damages()));
            Assert.Equal(EContentType.None, SavedMode());
        });

        static string Damages() => string.Join(' ', Battle._dataCharacter.pCharacterInfos.Select(info => info?._damage ?? 0));

        static List<string> RewardsShown() => [.. Manager_UI.pInstance.GetPanel(EPanelType.GameResult_Stage)!.Node.GetComponentsInChildren<Label>()
            .Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text)];

        static bool IsExpCounted(List<string> texts) => texts.Any(text => text.Contains("EXP", StringComparison.Ordinal) && !text.StartsWith("+0 ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A win reported at the next start whose file cannot go once its result is taken (a folder that may not be written, here a file
    /// that may not be deleted): the lobby says once that it is counted and offered no more, and calls nothing of it unreadable.
    /// </summary>
    [Fact]
    public void AnEndedBattleWhoseFileCannotGoAfterItsResultIsToldOnlyAsCounted()
    {
        // Only the superuser, on a file system that keeps the flag, can make a file that cannot be deleted.
        if (!UndeletableFile.CanMake())
        {
            return;
        }

        Play(WinAndClose);
        Play(static run =>
        {
            string save = ReportWithTheFileKept(run);
            try
            {
                run.Answer();
                run.Player.Wait(3);
                Assert.False(Player.Sees(EPanelType.MessageBox), "a second box over the counted battle");
                Assert.True(File.Exists(save));
            }
            finally
            {
                UndeletableFile.Set(save, false);
            }

            run.Errors.Clear();
        });
    }

    /// <summary>
    /// The same kept file at the start after: the server holds that battle open no more, so it is told once as counted and not offered.
    /// </summary>
    [Fact]
    public void AnEndedBattleWhoseFileCannotGoIsNotOfferedAtTheNextStart()
    {
        if (!UndeletableFile.CanMake())
        {
            return;
        }

        Play(WinAndClose);
        string save = Path.Combine(Folder, "data", "save.dat");
        try
        {
            Play(static run =>
            {
                ReportWithTheFileKept(run);
                run.Answer();
                run.Player.Wait(3);
                Assert.True(run.Player.Game.Loop.TryClose());
                run.Errors.Clear();
            });
            Play(static run =>
            {
                Player player = run.Start();
                run.BootUntil(() => Scene_Base.pInstance is Scene_Game || (Scene_Base.pInstance is Scene_Lobby && Player.Sees(EPanelType.MessageBox)));
                Assert.IsType<Scene_Lobby>(Scene_Base.pInstance);
                run.ExpectBox(Manager_Table.GetText(9001233));
                run.Answer();
                player.Wait(3);
                Assert.False(Player.Sees(EPanelType.MessageBox), "the counted battle offered again");
                run.Errors.Clear();
            });
        }
        finally
        {
            if (File.Exists(save))
            {
                UndeletableFile.Set(save, false);
            }
        }
    }

    private static void WinAndClose(GameRun run)
    {
        LeaveAChapter(run);
        GameData_ContentWaves waves = Battle.pDataWaves!;
        Spawner.StopSpawns();
        waves._wave = waves._waveMaxCount;
        Array.ForEach([.. Manager_Map.pInstance.pMonsters], monster => monster.InstaKill());
        run.Player.WaitUntil(() => Player.BattlePhase is GameState_Stage_13_GameClear);
        run.Player.Wait(1);
        Assert.True(run.Player.Game.Loop.TryClose());
    }

    /// <summary>
    /// Resumes the won battle at the start, makes its file undeletable, and goes from its result to the lobby, which says that it is
    /// counted. Returns the file, which the caller makes deletable again.
    /// </summary>
    private static string ReportWithTheFileKept(GameRun run)
    {
        Player player = run.Start();
        run.BootUntil(() => Player.BattlePhase is GameState_Stage_13_GameClear);
        string save = DataFolder.PathOf("save.dat");
        UndeletableFile.Set(save, true);
        try
        {
            player.WaitUntil(() => Player.Sees(EPanelType.GameResult_Stage), seconds: 60);
            player.Wait(8);
            bool isLeft = false;
            player.WaitUntil(
                () =>
                {
                    if (!player.TryTap(EPanelType.AccountLevelUp, "Close") && !isLeft && Player.Sees(EPanelType.GameResult_Stage))
                    {
                        Zelk.UI.UIPanel_GameResult.OnBtnExit();
                        isLeft = true;
                    }

                    return Scene_Base.pInstance is Scene_Lobby && Player.Sees(EPanelType.MessageBox);
                },
                seconds: 60);
            run.ExpectBox(Manager_Table.GetText(9001233));
        }
        catch
        {
            UndeletableFile.Set(save, false);
            throw;
        }

        return save;
    }

    /// <summary>
    /// A win closed before its result was sent, whose chapter the account has since entered elsewhere: the server does not know the
    /// battle and ends the login over its result. The lobby that comes next keeps it beside and tells so, rather than send it at every
    /// login and in place of every chapter, and a new chapter goes in.
    /// </summary>
    [Fact]
    public void AnEndedBattleThatTheServerDoesNotKnowIsKeptBesideAfterOneTry()
    {
        Play(WinAndClose);
        Play(static run =>
        {
            Player player = run.Start(new Profile(account => account.Player.Stages.Entry.OpenCode = new string('e', 32)));
            run.BootUntil(() => Scene_Base.pInstance is Scene_Game);
            run.BootUntil(() => Scene_Base.pInstance is Scene_Logo && Player.Sees(EPanelType.MessageBox));
            run.Answer();
            BootUntilTheLobbysBox(run);
            run.ExpectBox(Manager_Table.GetText(9001232));
            run.Answer();
            player.EnterLobby();
            Assert.Equal(EContentType.None, SavedMode());
            Assert.True(File.Exists(DataFolder.PathOf("save.dat.damaged")));
            run.Errors.Clear();
            player.EnterBattle(EContentType.Stage);
            Assert.IsAssignableFrom<BattleState_Playing>(Player.BattlePhase);
            GiveUp(player).Leave();
        });
    }

    /// <summary>The lobby's question gives the battle up by its Cancel button alone: the back key and a tap beside it do nothing.</summary>
    [Fact]
    public void OnlyTheCancelButtonGivesUpTheBattleThatTheLobbyOffers()
    {
        Play(LeaveAChapter);
        Play(static run =>
        {
            Player player = StartUntilTheLobbysBox(run);
            // Beside the window, at the left edge of the shade.
            Vector2 beside = Player.ScreenPointOf(Player.Find(EPanelType.MessageBox, "Hotspot").Single()) with { X = 4 };
            foreach (Action stray in new Action[] { player.Back, () => player.TapAt(beside) })
            {
                stray();
                player.Wait(1);
                run.ExpectBox(Manager_Table.GetText(9001231));
                Assert.Equal(EContentType.Stage, SavedMode());
            }

            Assert.False(Player.CanPress(EPanelType.MessageBox, "Window/close"));
            run.Answer("Cancel");
            player.EnterLobby();
            Assert.Equal(EContentType.None, SavedMode());
        });
    }

    /// <summary>
    /// Another program may take the battle's file, or let it go, while the player answers the lobby or picks a chapter: the battle that
    /// was taken up comes back as the lobby read it, and one that the lobby could not read is no battle forced on a chapter entered afresh.
    /// </summary>
    [Fact]
    public void AFileTakenOrLetGoAfterTheLobbysLookNeitherLosesTheResumeNorTakesOverANewBattle()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.Stocked);
            player.EnterBattle(EContentType.ModeTower);
            new BattleBot(player).PlayUntil(() => Player.BattlePhase is BattleState_Playing && Manager_Map.pInstance.pMonsters.Count > 0);
            player.Game.Loop.IsInBackground = true;
            player.Game.Loop.IsInBackground = false;
        });
        Play(static run =>
        {
            Player player = StartUntilTheLobbysBox(run);
            run.Answer("Confirm");
            using (new FileStream(DataFolder.PathOf("save.dat"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                player.WaitForOpening();
            }

            Assert.Equal(EContentType.ModeTower, GameData.pInstance.pContentType);
            Assert.True(GameData.pInstance._dataContentModeTower._playTime > 1, "the battle taken up was started afresh");
        });
        Play(static run =>
        {
            Player player;
            using (new FileStream(Path.Combine(run.Folder, "data", "save.dat"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                player = run.Start();
                player.EnterLobby();
                Assert.False(Player.Sees(EPanelType.MessageBox));
            }

            player.EnterBattle(EContentType.Stage);
            Assert.Equal(EContentType.Stage, GameData.pInstance.pContentType);
            Assert.Equal(GlobalData.pInstance.pDataContentStage.pStageNum, GameData.pInstance._dataContentStage._stageNum);
        });
    }

    [Fact]
    public void AChapterComesBackAsItWasLeftAndTheOpeningPickIsNotLost()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.New.With(account => account.Player.Perks.Levels[ExtraCardPerk] = 1));
            player.EnterBattle(EContentType.Stage);
            player.WaitFor(EPanelType.TacticalCard);
        });
        Play(static run =>
        {
            Player player = Resume(run);
            Assert.IsType<GameState_Stage_11_TacticalCard>(Player.BattlePhase);
            var bot = new BattleBot(player);
            bot.PlayUntil(() => Manager_Map.pInstance.pMonsters.Count > 0);
            Assert.Equal(1, Battle._dataContentStage._wave);

            bot.PlayUntil(() => Battle._dataContentStage._clearBossCount == 1 && Player.Sees(EPanelType.TacticalCard));
            File.WriteAllText(Path.Combine(run.Folder, "board"), DescribeBattle());
        });
        Play(static run =>
        {
            Player player = Resume(run);
            Assert.IsType<GameState_Stage_11_TacticalCard>(Player.BattlePhase);
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "board")), DescribeBattle());

            Assert.True(new BattleBot(player).Play().IsWin);
            Assert.Equal(1, GlobalData.pInstance.pDataStage.pLastClearStageNum);
        });
    }

    [Fact]
    public void AChapterResumedInItsLastStandStartsItsCountdownSoundOnceTheBattleSoundsAreIn()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.New);
            player.EnterBattle(EContentType.Stage);
            new BattleBot(player).PlayUntil(() => Player.BattlePhase is BattleState_Playing && Manager_Map.pInstance.pMonsters.Count > 0);

            // The last stand comes once the last wave is out, and lasts as long as the battle gives it.
            GameData_ContentStage stage = Battle._dataContentStage;
            Spawner.StopSpawns();
            (stage._wave, stage._isLastClearMode, stage._remainLastClearModeTime) = (stage._waveMaxCount, true, Tuning.LastClearTime.Long);
            player.Game.Loop.IsInBackground = true;
            player.Game.Loop.IsInBackground = false;
        });
        Play(static run =>
        {
            // The wave counter is shown behind the loading screen, while the lobby's sounds are still the ones loaded.
            Resume(run);
            Assert.True(Battle._dataContentStage._isLastClearMode);
        });
    }

    [Fact]
    public void ATowerGateComesBackWithItsMonstersAndItsResultIsAccepted()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.Stocked);
            player.EnterBattle(EContentType.ModeTower);
            new BattleBot(player).PlayUntil(() => Battle._dataContentModeTower._wave == 2 && Manager_Map.pInstance.pMonsters.Count > 0);
            File.WriteAllText(Path.Combine(run.Folder, "board"), DescribeBattle());
        });
        Play(static run =>
        {
            Player player = Resume(run);
            Assert.IsType<GameState_ModeTower_10_Playing>(Player.BattlePhase);
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "board")), DescribeBattle());
            GiveUp(player).Leave();
        });
    }

    [Fact]
    public void AChapterLeftWhileAWaveArrivesSendsTheRestOfThatWaveOnceResumed()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.New);
            player.EnterBattle(EContentType.Stage);
            new BattleBot(player, BotPolicy.Idle).PlayUntil(() => Battle._dataContentStage._wave == 2 && Spawner.pSpawningProgress.SpawnedCount == 3);
        });
        Play(static run =>
        {
            Player player = Resume(run);
            Assert.Equal((true, 2, 3), (Spawner._isSpawning, Spawner.pSpawningProgress.Wave, Spawner.pSpawningProgress.SpawnedCount));
            new BattleBot(player, BotPolicy.Idle).PlayUntil(() => !Spawner._isSpawning);
            Assert.Equal(
                (2, Battle._dataMonster.GetSpawnInfo(2)!._spawnCount),
                (Battle._dataContentStage._wave, Spawner.pSpawningProgress.SpawnedCount));
            GiveUp(player).Leave();
        });
    }

    [Fact]
    public void AChapterLeftInABossWavesLeadTimeComesBackWithTheSameBossAndGoldCarriersWhateverTheChance()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.New);
            player.EnterBattle(EContentType.Stage);
            new BattleBot(player).PlayUntil(() => Battle._dataContentStage.IsBossWave() && Spawner._isSpawning);
            Assert.Equal(0, Spawner.pSpawningProgress.SpawnedCount);
            File.WriteAllText(Path.Combine(run.Folder, "waves"), DescribeWaves());
        });
        Play(static run =>
        {
            Player player = Resume(run, seed: 7);
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "waves")), DescribeWaves());
            int boss = Battle._dataMonster.GetSpawnInfo(Battle._dataContentStage._wave)!._monTableInfo!._key;
            new BattleBot(player).PlayUntil(() => Manager_Map.pInstance.pMonsters.Any(monster => monster.pIsRealBoss));
            Assert.Equal(boss, Manager_Map.pInstance.pMonsters.Single(monster => monster.pIsRealBoss)._tableInfo._key);
            GiveUp(player).Leave();
        });

        // Each wave's monster and the places in it that carry gold.
        static string DescribeWaves() => string.Join(
            '\n', Battle._dataMonster.pSpawnInfos.Select(wave => $"{wave._monTableInfo?._key}: {string.Join(',', wave._goldDropMonIndexes)}"));
    }

    /// <summary>
    /// A battle may be saved at any frame of its play or of a card choice. Those of a chapter with elite waves, whose few monsters come
    /// further apart than the lead time before the first, must all be taken, those saved between two elites too.
    /// </summary>
    [Fact]
    public void EverySaveOfAChapterPlayedThroughCanBeResumed() => Play(static run =>
    {
        Player player = run.Start(Profile.Mid.With(Profile.Admitted(EContentType.Stage, 5).Write));
        player.EnterBattle(EContentType.Stage);
        (List<string> refused, int frames, int saves, int betweenElites) = ([], 0, 0, 0);
        new BattleBot(player).PlayUntil(() =>
        {
            if (Player.BattlePhase is GameState_Stage_10_Playing or GameState_Stage_11_TacticalCard && ++frames % 2 == 0)
            {
                BattleSave save = SaveAndCheck(refused);
                saves++;
                betweenElites += save.spawningInfo is { isSpawning: true, spawnedCount: > 0 } spawner
                    && Battle._dataMonster.GetSpawnInfo(spawner.wave)!._spawnGap > Tuning.FirstSpawnDelay.Double ? 1 : 0;
            }

            return BattleBot.ResultPanel is not null;
        });

        Assert.Empty(refused.Take(5));
        Assert.True(saves > 1000 && betweenElites > 100, $"{saves} saves, {betweenElites} of them between two elites");
    });

    /// <summary>
    /// A guardian that merges with anyone, a joker and a grade-up guardian each lift a grade past the cap. A chapter played with those
    /// merges taken, and saved at every other frame, makes no save that is refused; left with grades above the cap, it comes back as it
    /// was and plays on to its end, saved likewise. The draws of this run's chance take each of the three past the cap in the chapter.
    /// </summary>
    [Fact]
    public void EverySaveOfAChapterMergedPastTheCapCanBeResumed()
    {
        Play(static run =>
        {
            int[] formation = [Pippet, Hilda, Prisma, 1030002, 1030008];
            Player player = run.Start(Profile.Stocked.WithFormation(formation)
                .With(account => Array.ForEach(formation, key => account.SetGuardian(key, account.Tables.CharacterLevels[^1]._key)))
                .With(Profile.Admitted(EContentType.Stage, LongChapter).Write), options => options with { Seed = 6 });
            var bot = new BattleBot(player) { IsMergingPastTheCap = true };
            List<string> refused = [];
            player.EnterBattle(EContentType.Stage);
            bool isEveryKind = PlaySaving(bot, refused, () => bot.KindsMergedPastTheCap.IsSupersetOf([Pippet, Hilda, Prisma]));
            Assert.Empty(refused.Take(5));
            Assert.True(isEveryKind, $"Past the cap: {string.Join(", ", bot.KindsMergedPastTheCap)}, of "
                + string.Join(", ", bot.TriesPastTheCap.Select(tries => $"{tries.Key} {tries.Value} times")));

            player.Game.Loop.IsInBackground = true;
            player.Game.Loop.IsInBackground = false;
            File.WriteAllText(Path.Combine(run.Folder, "board"), DescribeBattle());
        });
        Play(static run =>
        {
            Player player = Resume(run);
            Assert.Equal(File.ReadAllText(Path.Combine(run.Folder, "board")), DescribeBattle());
            Assert.Contains(Guardians, guardian => guardian.pMergeGrade > Battle._dataCharacter.pMergeGradeMaxCount);

            List<string> refused = [];
            PlaySaving(new BattleBot(player) { IsMergingPastTheCap = true }, refused, () => false);
            Assert.Empty(refused.Take(5));
        });
    }

    [Fact]
    public void AnUnfinishedBattleThatCannotBeReadIsNotOfferedButSaidAndKeptBeside()
    {
        Play(static run =>
        {
            Player player = run.Start(Profile.New);
            player.EnterBattle(EContentType.Stage);
            new BattleBot(player, BotPolicy.Idle).PlayUntil(() => Player.BattlePhase is BattleState_Playing);
        });
        Play(static run =>
        {
            string file = Path.Combine(run.Folder, "data", "save.dat");
            byte[] damaged = File.ReadAllBytes(file)[..^20];
            File.WriteAllBytes(file, damaged);
            Player player = run.Start();
            run.BootUntil(() => Player.Sees(EPanelType.MessageBox));
            run.ExpectBox(Manager_Table.GetText(9001232));
            run.Answer();
            player.EnterLobby();
            Assert.False(File.Exists(file));
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
            run.Errors.Clear();
        });
    }

    /// <summary>
    /// Bytes that are no battle in place of the save are told once at the lobby and kept beside, and Start goes into a battle; so too
    /// when they come between the lobby's look and the battle's own read.
    /// </summary>
    [Fact]
    public void ASaveOfRandomBytesIsToldOnceKeptBesideAndStartGoesIntoABattle() => Play(static run =>
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(run.Folder, "data")).FullName, "save.dat");
        byte[] ones = [.. Enumerable.Repeat((byte)0xFF, 64)];
        File.WriteAllBytes(file, ones);
        Player player = run.Start(Profile.New);
        run.BootUntil(() => Player.Sees(EPanelType.MessageBox));
        run.ExpectBox(Manager_Table.GetText(9001232));
        run.Answer();
        player.EnterLobby();
        Assert.False(Player.Sees(EPanelType.MessageBox));
        Assert.Equal(ones, File.ReadAllBytes(file + ".damaged"));

        byte[] noise = new byte[5000];
        new Random(33).NextBytes(noise);
        File.WriteAllBytes(file, noise);
        player.EnterBattle(EContentType.Stage);
        Assert.IsAssignableFrom<BattleState_Playing>(Player.BattlePhase);
        Assert.Equal(noise, File.ReadAllBytes(file + ".damaged.1"));
        run.Errors.Clear();
        GiveUp(player).Leave();
        Assert.False(Player.Sees(EPanelType.MessageBox));
    });

    /// <summary>
    /// A battle that is played for real makes no save that its check refuses: saves are taken every few seconds, and at each boss's fall
    /// and each pick, in a chapter and a gate whose bosses the bot kills, with the opening card of the perk taken first; and the one that
    /// its end writes itself, which the next start reports, is taken too.
    /// </summary>
    [Fact]
    public void NoSaveOfABattleAsItIsPlayedIsRefused() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked.With(account => account.Player.Perks.Levels[ExtraCardPerk] = 1));
        foreach (EContentType mode in (EContentType[])[EContentType.Stage, EContentType.ModeTower])
        {
            player.EnterBattle(mode);
            (int bosses, int cards, int saves, float nextSave) = (0, 0, 0, 0);
            List<string> faults = [];
            bool? ending = null;
            new BattleBot(player).PlayUntil(() =>
            {
                if (ending is null && Player.BattlePhase is GameState_Stage_12_GameOver or GameState_Stage_13_GameClear
                    or GameState_ModeTower_12_GameOver or GameState_ModeTower_13_GameClear)
                {
                    BattleSave end = BattleSave.FromBson(Crypto.Decrypt(File.ReadAllBytes(DataFolder.PathOf("save.dat"))))!;
                    ending = end.isWon;
                    faults.AddRange(BattleSaveCheck.FindFault(end) is { } fault ? [$"the end's save: {fault}"] : []);
                }

                GameData_ContentWaves waves = Battle.pDataWaves!;
                bool isMoment = Time.SinceStart >= nextSave || waves._clearBossCount != bosses || Battle._dataTacticalCard.pAddedCards.Count != cards;
                if (isMoment && Player.BattlePhase is (BattleState_Playing or BattleState_TacticalCard) && Manager_SaveLoader.pInstance.Save())
                {
                    (bosses, cards, nextSave) = (waves._clearBossCount, Battle._dataTacticalCard.pAddedCards.Count, Time.SinceStart + 3);
                    BattleSave save = BattleSave.FromBson(Crypto.Decrypt(File.ReadAllBytes(DataFolder.PathOf("save.dat"))))!;
                    saves++;
                    if (BattleSaveCheck.FindFault(save) is { } fault)
                    {
                        faults.Add($"wave {save.wave}, {save.clearBossCount} bosses, {save.tacticalCardsInfos.Length} cards: {fault}");
                    }
                }

                return BattleBot.ResultPanel is not null;
            });

            Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
            Assert.True(bosses >= 2 && cards >= bosses, $"{mode}: {bosses} bosses and {cards} cards in {saves} saves");
            Assert.Equal(Player.BattlePhase?.pFSM.GetPreviousState() is GameState_Stage_13_GameClear or GameState_ModeTower_13_GameClear, ending);
            Manager_SaveLoader.DelSaveFile();
            new BattleBot(player).Leave();
        }
    });

    [Fact]
    public void MonstersSlainByACardAsItIsPickedCountAndPayTheirGold() => Play(static run =>
    {
        Player player = run.Start(Profile.New.With(account => account.Player.Perks.Levels[ExtraCardPerk] = 1));
        player.EnterBattle(EContentType.Stage);
        Battle._dataTacticalCard.pTacticalCardsToSelect[0] = CardOf(ETacticalCardType.InstaKill15Kill);
        Manager_UI.pInstance.HidePanel(EPanelType.TacticalCard);
        Manager_UI.pInstance.ShowPanel(EPanelType.TacticalCard);
        foreach (bool isDropGold in (bool[])[true, false])
        {
            _105_monster.Values walker = _105_monster._list.First(row => row._type == EMonsterType.Normal);
            Manager_Entity_Monster.pInstance.Spawn(walker, 1, 100, 1, isDropGold, false, Manager_Map.pInstance.GetPosMonsterSpawn(), false);
        }

        player.Tap(EPanelType.TacticalCard, "Card0/Pick");

        Assert.Equal((2, 1), (Battle._dataContentStage._clearMonsterCount, Battle._dataContentStage._clearGoldDropMonCount));
    });

    [Fact]
    public void AimedSkillsActOnTheTappedGuardianAndATapBesideItCancels() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterBattle(EContentType.Stage);
        player.Tap(EPanelType.Command, "Summon");
        (int firstKey, Vector2 cell) = (Guardians.Single().pOriginKey, Guardians.Single().GetPos());

        (bool IsSameKind, int Grade, bool IsShielded) Aim(ECommanderSkillType skill, Vector2 pos)
        {
            Cast(skill);
            player.TapAt(Manager_Camera.pInstance.pMainCamera.WorldToScreen(pos));
            Assert.False(Manager_GameTime.pInstance.GetIsPause());
            return (Guardians.Single().pOriginKey == firstKey, Guardians.Single().pMergeGrade, Guardians.Single().pIsShielded);
        }

        Assert.Equal((true, 1, false), Aim(ECommanderSkillType.Shield, Manager_Map.pInstance.GetPosMonsterSpawn()));
        Assert.Equal((true, 1, true), Aim(ECommanderSkillType.Shield, cell));
        Assert.Equal((true, 2, true), Aim(ECommanderSkillType.RandomGrow, cell));
        Assert.Equal((false, 2, false), Aim(ECommanderSkillType.Substitution, cell));
    });

    [Fact]
    public void LevelsEquipmentAndPerksEachRaiseTheDamageInBattle() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        Profile[] upgrades =
        [
            new(_ => { }),
            new(account => account.SetGuardian(account.Player.Formations[0][0], 5)),
            new(account => account.AddPiece(account.Tables.Equipment.First(row => row._parts == EEquipmentPartsType.Weapon)._key, 10, isWorn: true)),
            new(account => account.Player.Perks.Levels[AttackPerk] = 5),
        ];

        long weaker = 0;
        foreach (Profile upgrade in upgrades)
        {
            upgrade.ApplyTo(player.Game);
            player.LogInAgain();
            player.EnterBattle(EContentType.Stage);
            Character guardian = Manager_Entity_Character.pInstance.Spawn(Battle._dataCharacter.pCharacterInfos[0], 5, default, false, null)!;
            long damage = new DamageFormula(guardian._status, Battle._dataStatus, 5, 5).GetDamage(EMonsterType.Normal, 1, false, 0, 1);
            Assert.True(damage > weaker, $"Upgrade {Array.IndexOf(upgrades, upgrade)} deals {damage} after {weaker}.");
            weaker = damage;
            GiveUp(player).Leave();
        }
    });

    [Fact]
    public void TheLastFreeSummonIsFreeAndBothRevivesFireTogether() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterBattle(EContentType.Stage);
        Battle.SetCp(0);
        Take(ETacticalCardType.OhMyGod);
        while (Battle._dataStatus._isFreeSpawn)
        {
            player.Tap(EPanelType.Command, "Summon");
            Guardians.Single().Despawn();
        }

        Assert.Equal((0, Tuning.SpawnCostBase.Int), (Battle.pCp, Battle.pNeedSpawnCp));

        Take(ETacticalCardType.LastResistance);
        Take(ETacticalCardType.LastResistanceMp);
        player.WaitUntil(() => !Battle._dataStatus._isReviveCp, seconds: 200);
        Assert.False(Battle._dataStatus._isReviveMp);
        Assert.Equal(Battle._dataStatus._reviveCpMonCount + Battle._dataStatus._reviveMpMonCount, Battle._dataContentStage._clearMonsterCount);
        Assert.IsAssignableFrom<BattleState_Playing>(Player.BattlePhase);
        Assert.False(new BattleBot(player, BotPolicy.Idle).Play().IsWin);
    });

    [Fact]
    public void ASkillThatWaitsForItsTargetHangsNeitherTheCardChoiceNorTheNextBattle() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        var bot = new BattleBot(player, BotPolicy.Spawn);
        player.EnterBattle(EContentType.ModeMine);
        bot.PlayUntil(() => Guardians.Count > 0);
        Cast(ECommanderSkillType.RandomGrow);
        GiveUp(player).Leave();

        player.EnterBattle(EContentType.Stage);
        Assert.True(Player.CanPress(EPanelType.Command, "Summon"));
        bot.PlayUntil(() => Manager_Entity_Monster.pInstance.GetBoss() is not null);
        Manager_Entity_Monster.pInstance.GetBoss()!.InstaKill();
        Cast(ECommanderSkillType.Shield);
        bot.PlayUntil(() => Battle._dataTacticalCard.pAddedCards.Count == 1);
    });

    [Fact]
    public void ARaidOrMineResultIsHeldFromTheStepInWhichTheServerConfirmsIt() => Play(static run =>
    {
        // Replies that take some frames show in which step the client takes the result in.
        Player player = run.Start(
            Profile.Stocked.With(account => (account.Player.Mine.Tickets.Count, account.Player.Mine.BestKills, account.Player.Mine.BestDamage) = (9, 0, 0)),
            options => options with { LagFrames = 10 });
        GlobalData_ContentModeBoss raid = GlobalData.pInstance.pDataContentModeBoss;
        player.EnterBattle(EContentType.ModeBoss);
        new BattleBot(player).PlayUntil(() => Manager_Entity_Character.pInstance.GetHighMergeGrade() > 1);
        Assert.False(raid.pIsSavedUnit);
        GiveUpUntilTheReply(player);
        Assert.True(raid.pIsSavedUnit);
        Assert.Equal(Battle._dataCharacter.pCharacterInfos.Select(info => info._tableInfo._key), raid.pEntryCharacterInfos.Select(info => info._charTableKey));
        Leave(player);

        player.EnterBattle(EContentType.ModeMine);
        new BattleBot(player).PlayUntil(() => Battle._dataContentModeMine._killCount > 0);
        GiveUpUntilTheReply(player);
        Assert.Equal(Battle._dataContentModeMine._killCount, GlobalData.pInstance.pDataContentModeMine.pKillCount);

        // The run scores what its hits took from the villains; the meter counts whole hits, the one that felled a villain too.
        Assert.Equal(Battle._dataContentModeMine._damage, GlobalData.pInstance.pDataContentModeMine.pDamage);
        Assert.InRange(Battle._dataContentModeMine._damage, 1, Battle._dataCharacter.pTotalDamageThisGame - 1);
        Leave(player);

        static void GiveUpUntilTheReply(Player player)
        {
            player.Back();
            player.Tap(EPanelType.GamePause, "GiveUp");
            player.WaitUntil(() => RpcActivity.PendingCalls > 0);
            player.WaitUntil(() => RpcActivity.PendingCalls == 0);
        }

        static void Leave(Player player)
        {
            var bot = new BattleBot(player, BotPolicy.Idle);
            bot.Play();
            bot.Leave();
        }
    });

    [Fact]
    public void TheRaidKeepsItsBoardCreditsNoUnfoughtBossAndEndsAfterItsLast() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        int lastLevel = _121_modBoss_stage._list[^1]._step;
        Profile.Admitted(EContentType.ModeBoss, lastLevel).With(account => account.Player.Raid.Tickets.Count = 2).ApplyTo(player.Game);
        player.LogInAgain();
        GlobalData_ContentModeBoss raid = GlobalData.pInstance.pDataContentModeBoss;

        player.EnterBattle(EContentType.ModeBoss);
        new BattleBot(player).PlayUntil(() => Manager_Entity_Character.pInstance.GetHighMergeGrade() > 1);
        Assert.IsType<GameState_ModeBoss_10_Ready>(Player.BattlePhase);
        string board = DescribeBoard();
        GiveUp(player).Leave();
        Assert.Equal((lastLevel, _121_modBoss_stage._list[^1]._hp), (raid.pBossLevel, raid.pBossHp));

        player.EnterBattle(EContentType.ModeBoss);
        Assert.Equal(board, DescribeBoard());
        Manager_Entity_Monster.pInstance.GetBoss()!.InstaKill();
        new BattleBot(player, BotPolicy.Idle).Play();
        Assert.Equal((lastLevel, 0), (raid.pBossLevel, raid.pBossHp));
    });

    [Fact]
    public void ARaidFoughtAcrossTheSeasonsEndShowsItsResultAndCountsForTheSeason() => Play(static run =>
    {
        (long medals, long won) = FightAcrossTheSeasonsEnd(run, midway: null);
        Assert.False(Player.Sees(EPanelType.MessageBox));
        Assert.Equal(medals + won, GlobalData.pInstance.GetItemCount(EItemType.BossPoint));

        // The season is still being tallied: the claim gets nothing yet, and the next one, once the tally is over, the reward.
        bool? isPaid = null;
        GameClient.pInstance.ModeBoss_RankReward((isSuccess, _) => isPaid = isSuccess);
        run.Player.WaitUntil(() => isPaid != null);
        Assert.False(isPaid);

        // The step past the tally fetches the new season, whose damage starts again.
        long damage = GlobalData.pInstance.pDataContentModeBoss.pBossDamageReceived;
        run.Player.Game.Clock.Advance(PastTheTally);
        ModeBossRankReward_Response? reward = null;
        GameClient.pInstance.ModeBoss_RankReward((_, reply) => reward = reply);
        run.Player.WaitUntil(() => reward != null);
        Assert.Equal((1, damage), (reward!.pRewardTakenSeason, reward.pBossDamageReceived));
    });

    [Fact]
    public void TheStrongestAccountsRaidEnteredAtTheSeasonsLastMomentStillCountsForIt() => Play(static run =>
    {
        // A finished account beats twenty bosses and more in one battle, whose clock stops at each: the tally waits for it.
        (long medals, long won) = FightAcrossTheSeasonsEnd(run, midway: null, Profile.Finished, secondsBefore: 15);
        Assert.True(Battle._dataMonster.pBossLevel > 20, "a finished account's battle beats twenty bosses");
        Assert.False(Player.Sees(EPanelType.MessageBox));
        Assert.Equal(medals + won, GlobalData.pInstance.GetItemCount(EItemType.BossPoint));
    });

    [Fact]
    public void ARaidThatItsSeasonNoLongerTakesSaysSoOverItsResult() => Play(static run =>
    {
        // The battle goes on past the season's tally, as one held paused: the medals are paid all the same.
        (long medals, long won) = FightAcrossTheSeasonsEnd(run, midway: game => game.Clock.Advance(PastTheTally));
        run.ExpectBox(Manager_Table.GetText(ClientTexts.RaidUncounted));
        Assert.Equal(medals + won, GlobalData.pInstance.GetItemCount(EItemType.BossPoint));
    });

    [Fact]
    public void ARaidReportedASeasonTooLateSaysThatTheSeasonHasEndedOverItsResult() => Play(static run =>
    {
        (long medals, _) = FightAcrossTheSeasonsEnd(run, midway: game => game.Clock.Advance(TimeSpan.FromDays(7) + PastTheTally));
        run.ExpectBox(Manager_Table.GetText(ClientTexts.RaidSeasonOver));
        Assert.Equal(medals, GlobalData.pInstance.GetItemCount(EItemType.BossPoint));
    });

    /// <summary>
    /// The last ticket spent on a raid fought over the week's turn: its result's retry enters the new season on the new day's tickets,
    /// which the battle fetched as the day turned, without a word that none are left or that the season is over. The server is one
    /// that tallies no time, so that the new season opens with the day.
    /// </summary>
    [Fact]
    public void ARetryAfterTheSeasonsEndEntersTheNewSeasonOnTheNewDaysTickets() => Play(static run =>
    {
        var seasonsEnd = new DateTimeOffset(2027, 1, 11, 0, 0, 0, TimeSpan.Zero);
        Player player = run.Start(
            Profile.Stocked.With(account => account.Player.Raid.Tickets.Count = 1),
            options => GameRun.WithoutRaidTally(options with { StartTime = seasonsEnd.AddSeconds(-50) }));
        player.EnterLobby();
        GlobalData_ContentModeBoss raid = GlobalData.pInstance.pDataContentModeBoss;
        int season = raid.pSeason;
        player.EnterBattle(EContentType.ModeBoss);
        Assert.Equal(0, raid.pTicket);

        var bot = new BattleBot(player);
        bot.PlayUntil(() => player.Game.Clock.GetUtcNow() > seasonsEnd.AddSeconds(2));
        bot.Play();
        Assert.Equal((season + 1, Tuning.RaidTicketMax.Int), (raid.pSeason, raid.pTicket));

        // Without a tally the battle came after its season's end, which its result says.
        run.ExpectBox(Manager_Table.GetText(ClientTexts.RaidUncounted));
        run.Answer();
        player.Tap(EPanelType.GameResult_ModeBoss, "Retry");
        player.WaitUntil(() => raid.pTicket == Tuning.RaidTicketMax.Int - 1);
        Assert.False(Player.Sees(EPanelType.MessageBox));
    });

    [Fact]
    public void ARefusedRetryAfterALevelUpLeadsHome() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterBattle(EContentType.Stage);
        new BattleBot(player).Play();

        // A chapter that is not open yet, so that the server refuses.
        Battle._dataContentStage._stageNum = 9;
        player.WaitUntil(() =>
        {
            _ = player.TryTap(EPanelType.GameResult_Stage, "CloseBoxes") || player.TryTap(EPanelType.GameResult_Stage, "Boxes/Box")
                || player.TryTap(EPanelType.GameResult_Stage, "Retry");
            return Player.Sees(EPanelType.AccountLevelUp);
        });
        player.Tap(EPanelType.AccountLevelUp, "Close");
        player.WaitUntil(() => !player.TryTap(EPanelType.MessageBox, "Ok") && Player.IsInLobby);
    });

    /// <summary>Leaves chapter 1 being played, with its save written.</summary>
    private static void LeaveAChapter(GameRun run) => LeaveABattle(run, EContentType.Stage);

    /// <summary>Starts the game on the folder of the last run, up to the box that the lobby opens with.</summary>
    private static Player StartUntilTheLobbysBox(GameRun run)
    {
        Player player = run.Start();
        BootUntilTheLobbysBox(run);
        return player;
    }

    private static void BootUntilTheLobbysBox(GameRun run) =>
        run.BootUntil(() => Scene_Base.pInstance is Scene_Lobby && Player.Sees(EPanelType.MessageBox));

    /// <summary>Leaves chapter 1, or the next gate of a stocked account's tower, being played, with its save written.</summary>
    private static void LeaveABattle(GameRun run, EContentType mode)
    {
        Player player = run.Start(mode == EContentType.Stage ? Profile.New : Profile.Stocked);
        player.EnterBattle(mode);
        new BattleBot(player).PlayUntil(() => Player.BattlePhase is BattleState_Playing && Manager_Map.pInstance.pMonsters.Count > 0);
        player.Game.Loop.IsInBackground = true;
        player.Game.Loop.IsInBackground = false;
        Assert.Equal(mode, SavedMode());
    }

    /// <param name="seed">The chance of this run, which need not be that of the run that left the battle.</param>
    private static Player Resume(GameRun run, int seed = 1)
    {
        Player player = run.Start(adjust: options => options with { Seed = seed });
        run.BootUntil(() => Scene_Base.pInstance is Scene_Lobby);
        run.Answer("Confirm");
        player.WaitForOpening();
        return player;
    }

    /// <summary>Saves the battle as it stands, reads the file back, and notes what the check finds wrong with it.</summary>
    private static BattleSave SaveAndCheck(List<string> refused)
    {
        Assert.True(Manager_SaveLoader.pInstance.Save());
        BattleSave save = BattleSave.FromBson(Crypto.Decrypt(File.ReadAllBytes(DataFolder.PathOf("save.dat"))))!;
        refused.AddRange(BattleSaveCheck.FindFault(save) is { } fault ? [$"wave {save.wave}: {fault}"] : []);
        return save;
    }

    /// <summary>Plays to the result, saving at every other frame of play, or stops when the end comes first; says whether it did.</summary>
    private static bool PlaySaving(BattleBot bot, List<string> refused, Func<bool> isEnd)
    {
        (int frames, bool isEnded) = (0, false);
        bot.PlayUntil(() =>
        {
            if (Player.BattlePhase is BattleState_Playing or BattleState_TacticalCard && ++frames % 2 == 0)
            {
                SaveAndCheck(refused);
            }

            isEnded = isEnd();
            return isEnded || BattleBot.ResultPanel is not null;
        });
        return isEnded;
    }

    private static EContentType SavedMode()
    {
        Manager_SaveLoader.IsLoadAble(out bool isLoadAble, out EContentType contentType);
        return isLoadAble ? contentType : EContentType.None;
    }

    /// <summary>
    /// Enters a raid just before Monday 00:00, when the week's season ends, and plays it out after that; <paramref name="midway"/>
    /// runs once the new season has begun.
    /// </summary>
    /// <returns>The raid medals held before the battle, and those that it has earned.</returns>
    /// <summary>Longer than the tally that the server holds by default after a raid season's end.</summary>
    /// <summary>A folder where the save's draft must go refuses the write, as a folder that may not be written does.</summary>
    private static void BlockTheSave() =>
        File.WriteAllText(Directory.CreateDirectory(DataFolder.PathOf("save.dat.tmp")).FullName + "/block", "");

    private static void UnblockTheSave(GameRun run) => Directory.Delete(Path.Combine(run.Folder, "data", "save.dat.tmp"), recursive: true);

    /// <summary>A close that cannot write the battle says so; the player answers, and the close after goes through.</summary>
    private static void CloseOverTheNotice(GameRun run, Player player)
    {
        Assert.False(player.Game.Loop.TryClose());
        run.ExpectBox(BootTexts.FolderUnwritable);
        run.Answer();
        Assert.True(player.Game.Loop.TryClose());
        run.Errors.Clear();
    }

    private static readonly TimeSpan PastTheTally = TimeSpan.FromMinutes(15);

    private static (long Medals, long Won) FightAcrossTheSeasonsEnd(GameRun run, Action<HeadlessGame>? midway, Profile? profile = null, int secondsBefore = 50)
    {
        var seasonsEnd = new DateTimeOffset(2027, 1, 11, 0, 0, 0, TimeSpan.Zero);
        Player player = run.Start(profile ?? Profile.Stocked, options => options with { StartTime = seasonsEnd.AddSeconds(-secondsBefore) });
        player.EnterLobby();
        long medals = GlobalData.pInstance.GetItemCount(EItemType.BossPoint);
        player.EnterBattle(EContentType.ModeBoss);
        Assert.True(player.Game.Clock.GetUtcNow() < seasonsEnd, "the raid was entered before the season's end");

        var bot = new BattleBot(player);
        bot.PlayUntil(() => player.Game.Clock.GetUtcNow() > seasonsEnd.AddSeconds(2));
        midway?.Invoke(player.Game);
        bot.Play();
        return (medals, Tuning.RaidPointsBase.Long + (Tuning.RaidPointsPerLevel.Long * (Battle._dataMonster.pBossLevel - 1)));
    }

    private static BattleBot GiveUp(Player player)
    {
        player.Back();
        player.Tap(EPanelType.GamePause, "GiveUp");
        var bot = new BattleBot(player, BotPolicy.Idle);
        bot.Play();
        return bot;
    }

    private static _118_tacticalCard.Values CardOf(ETacticalCardType type) => _118_tacticalCard._list.Single(card => card._type == type);

    private static void Take(ETacticalCardType type) => Manager_Entity_TacticalCard.pInstance.Spawn(CardOf(type), false, null);

    private static void Cast(ECommanderSkillType type) =>
        Manager_Entity_CommanderSkill.pInstance.Spawn(_109_commanderSkill._list.Single(skill => skill._type == type), default);

    private static string DescribeBoard() =>
        string.Join(' ', Guardians.Select(guardian => $"{guardian._cellPos}:{guardian.pOriginKey}*{guardian.pMergeGrade}").Order());

    private static string DescribeBattle() =>
        $"{DescribeBoard()} wave {Battle.pDataWaves!._wave} cp {Battle.pCp}/{Battle.pNeedSpawnCp} mp {Battle.pManaPoint} "
        + $"monsters {string.Join(' ', Manager_Map.pInstance.pMonsters.Select(monster => monster._status._hp))} "
        + $"cards {string.Join(' ', Battle._dataTacticalCard.pAddedCards.Select(card => card._key))}";

    private static int CountHandlers() => typeof(OnChangedScene).Assembly.GetTypes()
        .Where(type => type is { Namespace: "Observer.Msgs", IsPublic: true })
        .Select(message => typeof(Tracker<>).MakeGenericType(message).GetField("_events", BindingFlags.NonPublic | BindingFlags.Static)!)
        .Sum(handlers => ((Array)handlers.GetValue(null)!).Length);
}
