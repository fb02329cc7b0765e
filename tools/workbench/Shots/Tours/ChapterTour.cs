/*
 * Goes through the chapter carousel, claims its total-clear and repeat rewards, and then skips a
 * chapter for rewards that raise the account's level. Each claim is confirmed in the client's own
 * data as well as pictured. Skip edits the account and logs in again, so it starts from a fresh
 * lobby whatever Carousel left open.
 */
using Velmoria.Engine.Drawing;

namespace Velmoria.Workbench;

/// <summary>The carousel of chapters with its rewards, and skipping a chapter.</summary>
internal sealed class ChapterTour : Tour
{
    private const EPanelType Selector = EPanelType.Lobby_StageSelector;

    private static GlobalData_Stage Stages => GlobalData.pInstance.pDataStage;

    protected override void Walk()
    {
        Player.Tap(EPanelType.Lobby, "DropInfo");
        Shoot(EPanelType.Lobby_StageDropInfo);
        Player.Back();
        Carousel();
        Skip();
    }

    private void Carousel()
    {
        Player.Tap(EPanelType.Lobby, "Planet");
        Player.Tap(Selector, "Right");
        Shoot(Selector, "closed");
        Player.WaitUntil(() => !Player.CanPress(Selector, "Select"));

        // A short flick is enough for one card, and an arrow goes one more.
        Player.Drag(Screen.Size * new Vector2(0.4f, 0.5f), Screen.Size * new Vector2(0.6f, 0.5f), frames: 12);
        // Lets the cards come to rest before the arrow is used. From chapter n, Right showed n+1,
        // the flick returns to n and Left ends on n-1, which the last wait of this method expects
        // to be the last cleared one.
        Player.Wait(1.5f);
        Player.Tap(Selector, "Left");
        Shoot(Selector);

        Player.Tap(Selector, "TakeTotal");
        CloseRewards();
        Player.WaitUntil(() => Stages.pLastTakenTotalClearRewardIndex == 1);

        Player.Tap(Selector, "RepeatReward");
        Player.Tap(EPanelType.Lobby_RepeatReward, "Take");
        CloseRewards();
        Shoot(EPanelType.Lobby_RepeatReward);
        Player.Back();

        Player.Tap(Selector, "Select");
        // A missing stage or an empty reward list fails the pattern, so polling goes on without an
        // exception.
        Player.WaitUntil(() => Stages.pSelectedStageInfo is { _isTakenRepeatRewards: [true, ..] } stage && stage._stageNum == Stages.pLastClearStageNum);
    }

    /// <summary>The account is one point short of its next level, so that the skip's rewards are followed by the level-up.</summary>
    private void Skip()
    {
        // If the next level needs 500 points in total, the account gets 499. The new login makes
        // the client load the edited account.
        new Profile(account => account.Player.Exp = account.Tables.AccountLevels.Require(account.Player.Level + 1)._accumulatedExp - 1).ApplyTo(Player.Game);
        Player.LogInAgain();
        long tickets = GlobalData.pInstance.GetItemCount(EItemType.SweepTicket);
        Player.Tap(EPanelType.Lobby, "Skip");
        // One tap on plus turns one skip into two, hence the two tickets missing at the end.
        Player.Tap(EPanelType.Lobby_Stage_AskSkip, "plus");
        Shoot(EPanelType.Lobby_Stage_AskSkip);
        Player.Tap(EPanelType.Lobby_Stage_AskSkip, "Skip");
        CloseRewards();
        Shoot(EPanelType.AccountLevelUp, settleSeconds: 1.5f);
        Player.Tap(EPanelType.AccountLevelUp, "Close");
        Player.WaitUntil(() => GlobalData.pInstance.GetItemCount(EItemType.SweepTicket) == tickets - 2);
    }
}
