/*
 * Lets a bot play a new account in a headless game over several game days, and prints its progress
 * after each. Run sets the game up in a scratch folder, has Novice play the guides, and then gives
 * CareerBot one sitting a day, moving the clock on to the next morning in between. Tell reads the
 * current state from GlobalData, so it describes the moment at which it is called.
 */
using System.CommandLine;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Workbench;

/// <summary>Has a bot play a new account for some days: two hours on the first, 45 minutes on each of the others.</summary>
internal sealed class CareerVerb : Command
{
    private static readonly TimeSpan s_firstSitting = TimeSpan.FromHours(2);
    private static readonly TimeSpan s_sitting = TimeSpan.FromMinutes(45);

    /// <summary>
    /// With 0 the loop does not run, and only the guides are played.
    /// </summary>
    private readonly Option<int> _days = new("--days") { DefaultValueFactory = _ => 7 };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string?> _pictures = new("--pictures") { Description = "A folder for a picture of where the bot got stuck" };

    public CareerVerb()
        : base("career", "Has a bot play a new account for days")
    {
        Array.ForEach<Option>([_days, _seed, _pictures], Add);
        SetAction(Run);
    }

    private static GlobalData Data => GlobalData.pInstance;

    private static void Tell(int number, CareerDay day)
    {
        // A win is marked + and a loss -, so chapter 3 lost and then won reads "3- 3+".
        IEnumerable<string> chapters = day.Chapters.Select(battle => $"{battle.Chapter}{(battle.IsWin ? '+' : '-')}");
        GlobalData_Character guardians = Data.pDataCharacter;
        IEnumerable<string> formation = guardians.GetEquipedCharacters()!.Select(member => $"{member?._tableInfo._resource} {member?._level}");
        IEnumerable<string> worn = Data.pDataEquipment.GetEquipedEquipments().Select(piece => $"{piece.pTableInfo._grade} {piece.pLevel}");
        (int gate, int boss) = (Data.pDataContentModeTower.pStageNum, Data.pDataContentModeBoss.pBossLevel);
        // Invariant formatting keeps the separators the same whatever the machine's culture.
        Console.WriteLine(FormattableString.Invariant($"""
            day {number}: chapters {string.Join(' ', chapters)}{(day.RanOutOfStamina ? ", then out of stamina" : "")}
              mission {Data.pDataMission.pMissionNum}, gate {gate}, raid boss {boss}, mine damage {Data.pDataContentModeMine.pDamage:#,0}
              level {Data.pLevel}, gold {Data.pGold}, {guardians.pCharacterInfos.Count} guardians of total level {guardians.pTotalLevel}
              power {Manager_GlobalStatus.pInstance.CalculateTotalAttPower():#,0}: {string.Join(", ", formation)}
              {Data.pDataPerk.pGoldLevelCur + Data.pDataPerk.pRubyLevelCur} perks; wearing {string.Join(", ", worn)}
            """));
    }

    private int Run(ParseResult arguments)
    {
        using var data = new ScratchFolder();
        var options = new HeadlessOptions(data.Path) { Seed = arguments.GetValue(_seed) };
        // Declared after the folder and so disposed before it, as the game keeps its data there.
        using var game = new HeadlessGame(options);
        var player = new Player(game);
        var bot = new CareerBot(player);
        try
        {
            game.Start();
            player.EnterLobby();
            new Novice(player).Play();
            for (int number = 1; number <= arguments.GetValue(_days); number++)
            {
                // Mornings are counted from the start time, not from the end of the last sitting,
                // so day 3 begins exactly 48 hours in.
                DateTimeOffset morning = options.StartTime.AddDays(number - 1);
                if (number > 1)
                {
                    // Only the rest of the day is skipped: after a first sitting that ended two
                    // hours in, the clock moves 22 hours.
                    game.Clock.Advance(morning - game.Clock.GetUtcNow());
                    player.LogInAgain();
                }

                // The limit is a point in time, not a duration, so what the guides took comes off
                // the first two hours.
                Tell(number, bot.Play(until: morning + (number == 1 ? s_firstSitting : s_sitting)));
            }
        }
        catch (PlayerStuckException exception)
        {
            // Getting stuck ends the days early, but the errors and the result line are still
            // reported below.
            Log.Error(exception.Message);
            if (arguments.GetValue(_pictures) is { } folder)
            {
                new Album(folder).Save("stuck");
            }
        }

        Report.List("error", game.Errors);
        (int tutorial, int chapter) = (Data.pDataTutorial.HasTutorial() ? 0 : 1, Data.pDataStage.pLastClearStageNum + 1);
        // The chapter is the last cleared stage plus one, so 4 cleared gives 5, and tutorial is 1
        // once HasTutorial is false. Only the game's errors decide between success and failure.
        return Report.Finish(
            game.Errors.IsEmpty,
            $"tutorial={tutorial} chapter={chapter} mission={Data.pDataMission.pMissionNum} modes={bot.ModesPlayed} errors={game.Errors.Count}");
    }
}
