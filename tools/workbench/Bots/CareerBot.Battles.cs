/*
 * Picks the next battle and walks the menus into it and back out. TryFight goes through the
 * ticketed modes in a fixed order and otherwise hands over to TryFightChapter, so a call plays one
 * battle at most and is false only when stamina for a chapter is lacking. Both end in Fight, which
 * needs the right page open already and returns to the lobby afterwards. What has happened so far
 * is kept in _day, whose chapter results and lost gate steer the later choices.
 */
using static Zelk.EPanelType;

namespace Velmoria.Workbench;

// What to play next.
public sealed partial class CareerBot
{
    /// <summary>Defeats in a row after which the last chapter that was won is played once more, for its rewards.</summary>
    private const int DefeatsBeforeFarming = 2;

    private static GlobalData_Stage Stages => Data.pDataStage;

    private static bool HasStamina => Data.GetStaminaCount() >= Tuning.StageStaminaCost.Long;

    /// <summary>The day's tickets go first, then the stamina.</summary>
    private bool TryFight()
    {
        if (!IsOpen(ContentLocks.Mode))
        {
            return TryFightChapter();
        }

        if (Data.pDataContentModeBoss.pTicket > 0)
        {
            OpenMode("Raid");
            Fight(Mode_Boss);
        }
        else if (IsOpen(ContentLocks.ModeMine) && Data.pDataContentModeMine.pTicket > 0)
        {
            OpenMode("Mine");
            Fight(Mode_Mine);
        }
        else if (IsOpen(ContentLocks.ModeTower) && Has(EItemType.StargateTicket) && !_day.HasLostGate
            && _810_modeTowerInfo.GetItem(Data.pDataContentModeTower.pStageNum) is not null)
        {
            OpenMode("Tower");
            // A defeat closes this branch for as long as _day lasts, while a win leaves it open
            // for the next call.
            _day.HasLostGate = !Fight(Mode_Tower);
        }
        else
        {
            return TryFightChapter();
        }

        return true;
    }

    private bool TryFightChapter()
    {
        // Opens one pack at most; the check below reads the stamina afresh, so a pack that was not
        // enough still ends in false.
        if (!HasStamina && Has(EItemType.EnergyPack30))
        {
            Use(EItemType.EnergyPack30);
            player.GoHome();
        }

        if (!HasStamina)
        {
            return false;
        }

        // True only if two battles are on record and the last two were both lost. With chapter 7
        // as the last one won, the bot then plays 7 instead of 8; winning it breaks the row, so 8
        // is next. The clamp covers a start with nothing won and an end with no chapter left.
        bool isHeldUp = _day.Chapters.TakeLast(DefeatsBeforeFarming).Count(battle => !battle.IsWin) == DefeatsBeforeFarming;
        int chapter = Math.Clamp(Stages.pLastClearStageNum + (isHeldUp ? 0 : 1), 1, Stages.pStageInfos.Count);
        Select(chapter);
        _day.Chapters.Add((chapter, Fight(Lobby, "Start")));
        if (!_day.Chapters[^1].IsWin)
        {
            SkipBattles();
        }

        return true;
    }

    private bool Fight(EPanelType page, string button = "Enter")
    {
        Tap(page, button);
        TryTap(MessageBoxWithToggle, "Ok");
        player.WaitForOpening();
        // Read only after the battle has opened, when the content type is that of the battle to be
        // played.
        _modesPlayed.Add(Data.pContentType);
        bool isWin = _battleBot.Play().IsWin;
        _battleBot.Leave();
        player.GoHome();
        return isWin;
    }

    private void OpenMode(string mode)
    {
        player.GoHome();
        Tap(Lobby, "Mode");
        Tap(Mode, mode);
        // The reward panel can have several pages in front of the mode, so it is tapped until it
        // is gone.
        while (Player.Sees(Mode_Boss_RankReward))
        {
            Tap(Mode_Boss_RankReward, "Next");
        }
    }

    /// <summary>Goes through the carousel, taking the rewards for repeated clears on its way.</summary>
    private void Select(int chapter)
    {
        int shown = Stages.pSelectedStageInfo!._stageNum;
        Tap(Lobby, "Planet");
        for (int taken = -1; taken != Stages.pLastTakenTotalClearRewardIndex;)
        {
            taken = Stages.pLastTakenTotalClearRewardIndex;
            TryTap(Lobby_StageSelector, "TakeTotal");
            Close(RewardBox);
        }

        GlobalData_Stage.StageInfo stage = Stages.pSelectedStageInfo;
        // Thresholds and taken flags share an index. This looks at the chapter selected on entry,
        // not at the one being moved to.
        if (Stages.pRepeatRewardNeedCounts.Where((clears, i) => stage._repeatClearCount >= clears && !stage._isTakenRepeatRewards[i]).Any())
        {
            Tap(Lobby_StageSelector, "RepeatReward");
            TryTap(Lobby_RepeatReward, "Take");
            Close(RewardBox);
            Close(Lobby_RepeatReward);
        }

        // The position is counted here rather than read back, one step a tap: from 5 to 3 it taps
        // Left twice, and from 3 to 3 not at all.
        for (; shown != chapter; shown += Math.Sign(chapter - shown))
        {
            Tap(Lobby_StageSelector, shown < chapter ? "Right" : "Left");
            player.Wait(SecondsBetweenTaps);
        }

        Tap(Lobby_StageSelector, "Select");
    }

    /// <summary>Spends skip tickets on the stamina that the day's battles will not need.</summary>
    private void SkipBattles()
    {
        // Whole-number arithmetic: a cap of 30 gives 22, so skipping would start at 23.
        if (Has(EItemType.SweepTicket) && Stages.GetSkipAbleStageInfo() is not null && Data.GetStaminaCount() > Tuning.StaminaCap.Long * 3 / 4)
        {
            Tap(Lobby, "Skip");
            TryTap(Lobby_Stage_AskSkip, "Max");
            Tap(Lobby_Stage_AskSkip, "Skip");
            player.GoHome();
        }
    }
}
