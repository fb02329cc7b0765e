/*
 * Plays battles in all four modes, ending them by fighting on and by giving up, and pictures the
 * popups on the way. Walk is one long sequence: the guardian, skill and card walks share the first
 * stage battle with the victory, whose retry starts the battle that the defeat walk gives up.
 * Tower, mine and raid each go through Enter, FightUntil, Retry, GiveUp and Exit. FightUntil does
 * the playing, while Retry and Exit leave the game where the next step expects it.
 */
using Velmoria.Engine.Timing;
using Zelk.Game;

namespace Velmoria.Workbench;

/// <summary>The popups over a battle, the card choice, and the endings of all four modes.</summary>
public sealed class ResultTour : Tour
{
    private const float BattleSeconds = 1200;

    /// <summary>
    /// Read afresh at each use, because a retry puts a new instance in its place. It can be null
    /// between battles.
    /// </summary>
    private static GameData Battle => GameData.pInstance;

    private static GameData_TacticalCard Cards => Battle._dataTacticalCard;

    protected override void Walk()
    {
        // Each mode is entered and then retried, and earlier tours have spent tickets.
        new Profile(account => account.Player.Mine.Tickets.Count = account.Player.Raid.Tickets.Count = 2).ApplyTo(Player.Game);
        Player.LogInAgain();

        Player.Tap(EPanelType.Lobby, "Start");
        // Damage must have been dealt before the guardian popups open, because their reset is
        // checked by seeing the total fall below the damage of the whole game, which it could not
        // do from zero.
        FightUntil(() => Battle?._dataCharacter.pTotalDamage > 3000);
        WalkGuardianPopups();
        WalkSkillPopups();
        WalkCardChoice();
        WalkStageVictory();
        WalkStageDefeat();
        WalkTower();
        WalkMine();
        WalkRaid();
    }

    private void WalkGuardianPopups()
    {
        Player.Tap(EPanelType.HUD_Stage, "guardian");
        Shoot(EPanelType.CharacterInfosInGame);
        Player.Tap(EPanelType.CharacterInfosInGame, "Guardian", 4);
        Player.Tap(EPanelType.CharacterDetailInGame, "PreviewStars");
        Shoot(EPanelType.CharacterDetailInGame);

        TapBeside(closes: EPanelType.CharacterDetailInGame, keeps: EPanelType.CharacterInfosInGame);
        Player.Tap(EPanelType.CharacterInfosInGame, "Reset");
        // The reset must lower the one total and leave the other: if both stood at 3,500, the
        // first has to drop while the second stays.
        Player.WaitUntil(() => Battle._dataCharacter.pTotalDamage < Battle._dataCharacter.pTotalDamageThisGame, 0);
        Player.Back();
        Player.WaitUntil(() => !Player.Sees(EPanelType.CharacterInfosInGame));
    }

    private void WalkSkillPopups()
    {
        Player.Tap(EPanelType.HUD_Stage, "book");
        Shoot(EPanelType.CommanderSkillInfos);
        Player.Tap(EPanelType.CommanderSkillInfos, "Skill", 4);
        Shoot(EPanelType.CommanderSkillDetail);
        TapBeside(closes: EPanelType.CommanderSkillDetail, keeps: EPanelType.CommanderSkillInfos);
        Player.Tap(EPanelType.CommanderSkillInfos, "close");
    }

    private void WalkCardChoice()
    {
        // With picksCards left on, FightUntil would pick a card as soon as the choice appeared,
        // and there would be nothing left to picture.
        FightUntil(() => Player.Sees(EPanelType.TacticalCard), picksCards: false);
        Shoot(EPanelType.TacticalCard, settleSeconds: 1.2f);
        // Typed as object, so that the comparison after the reroll asks whether it is the same
        // instance, not whether the contents are equal.
        object? before = Cards.pTacticalCardsToSelect[1];
        Player.Tap(EPanelType.TacticalCard, "Card1/Reroll");
        Shoot(EPanelType.TacticalCard, "reroll", 0.25f);
        Player.WaitUntil(() => Cards.pTacticalCardsToSelect[1] != before, 0);

        Player.Tap(EPanelType.TacticalCard, "ViewMode");
        Player.Tap(EPanelType.TacticalCard, "Card0/Info");
        Shoot(EPanelType.TacticalCard, "board", 0.3f);
        Player.Tap(EPanelType.TacticalCard, "ViewMode");

        object? offered = Cards.pTacticalCardsToSelect[1];
        Player.Tap(EPanelType.TacticalCard, "Card1/Pick");
        Shoot(EPanelType.TacticalCard_Effect, settleSeconds: 0.35f);
        // The card noted before the tap must be the last one added, and the game must be running
        // again before the pause button is tapped.
        Player.WaitUntil(() => Cards.pAddedCards[^1] == offered && !Manager_GameTime.pInstance.GetIsPause(), 0);

        Player.Tap(EPanelType.HUD_Stage, "pause");
        Player.Tap(EPanelType.GamePause, "Owned");
        Shoot(EPanelType.GamePause, "cards", 0.3f);
        Player.Tap(EPanelType.GamePause, "Continue");
    }

    private void WalkStageVictory()
    {
        FightUntil(() => Player.Sees(EPanelType.GameResult_Anim));
        Shoot(EPanelType.GameResult_Anim, settleSeconds: 1.5f);
        Shoot(EPanelType.GameResult_Stage, "boxes", 1.6f);
        Player.Tap(EPanelType.GameResult_Stage, "Box", 4);
        Shoot(EPanelType.GameResult_Stage, "picked", 1.4f);
        Player.Tap(EPanelType.GameResult_Stage, "CloseBoxes");
        Shoot(EPanelType.GameResult_Stage, settleSeconds: 6);
        Player.Tap(EPanelType.GameResult_Stage, "Guardian");
        Shoot(EPanelType.CharacterDetailInGame, "result");
        Player.Back();
        Retry(EPanelType.GameResult_Stage);
    }

    /// <summary>
    /// Goes on in the battle that the retry at the end of WalkStageVictory has started.
    /// </summary>
    private void WalkStageDefeat()
    {
        GiveUp(EPanelType.HUD_Stage);
        Shoot(EPanelType.GameResult_Anim, "defeat", 1.8f);
        // A check that cancels a message box counts as false, so the wait ends only on a later
        // one, with no box left to cancel and the result panel in sight.
        Player.WaitUntil(() => !Player.TryTap(EPanelType.MessageBox, "Cancel") && Player.Sees(EPanelType.GameResult_Stage));
        Shoot(EPanelType.GameResult_Stage, "defeat", 2.5f);
        Exit(EPanelType.GameResult_Stage);
    }

    private void WalkTower()
    {
        Enter("Tower");
        FightUntil(() => Player.Sees(EPanelType.GameResult_ModeTower));
        Shoot(EPanelType.GameResult_ModeTower, settleSeconds: 2.5f);
        Retry(EPanelType.GameResult_ModeTower);
        GiveUp(EPanelType.HUD_ModeTower);
        Exit(EPanelType.GameResult_ModeTower);
    }

    private void WalkMine()
    {
        Enter("Mine");
        // These picks are made by hand so that the panel can be pictured after them. From then on
        // FightUntil picks by itself.
        Player.Tap(EPanelType.TacticalCard_ModeMine, "Pick");
        Player.Wait(1);
        Player.Tap(EPanelType.TacticalCard_ModeMine, "Pick");
        Shoot(EPanelType.TacticalCard_ModeMine);
        FightUntil(() => Player.Sees(EPanelType.GameResult_ModeMine));
        Shoot(EPanelType.GameResult_ModeMine, settleSeconds: 2.5f);
        Player.Tap(EPanelType.GameResult_ModeMine, "Grades");
        Player.WaitFor(EPanelType.Mode_Mine_DamageGrade);
        Player.Back();
        Retry(EPanelType.GameResult_ModeMine);
        GiveUp(EPanelType.HUD_ModeMine);
        Exit(EPanelType.GameResult_ModeMine);
    }

    private void WalkRaid()
    {
        Enter("Raid");
        FightUntil(() => Player.Sees(EPanelType.GameResult_ModeBoss));
        Shoot(EPanelType.GameResult_ModeBoss, settleSeconds: 2);
        Retry(EPanelType.GameResult_ModeBoss);
        GiveUp(EPanelType.HUD_ModeBoss);
        Exit(EPanelType.GameResult_ModeBoss);
    }

    /// <summary>
    /// Taps close to the screen's edge, beside the popup, to close it. Both conditions matter: the
    /// upper popup must go, and the tap must not close the panel beneath it as well.
    /// </summary>
    private void TapBeside(EPanelType closes, EPanelType keeps)
    {
        Player.TapAt(new Vector2(4, 200));
        Player.Wait(0.7f);
        Player.WaitUntil(() => !Player.Sees(closes) && Player.Sees(keeps), 0);
    }

    private void Enter(string mode)
    {
        Player.Tap(EPanelType.Lobby, "Mode");
        Player.Tap(EPanelType.Mode, mode);
        // Each check presses one button at most, since the chain stops at the first tap that
        // succeeds. Repeating it until the command panel shows lets one method serve all three
        // modes, whether or not a message box comes up on the way.
        Player.WaitUntil(() =>
        {
            _ = Player.TryTap(EPanelType.MessageBoxWithToggle, "Ok") || Player.TryTap(EPanelType.Mode_Tower, "Enter")
                || Player.TryTap(EPanelType.Mode_Mine, "Enter") || Player.TryTap(EPanelType.Mode_Boss, "Enter");
            return Player.Sees(EPanelType.Command);
        });
    }

    private void Retry(EPanelType result)
    {
        // Kept so that the new battle can be told from the old one, which may still be current
        // just after the tap. Waiting only for a battle that is not null could then end too early.
        GameData finished = Battle;
        Player.Tap(result, "Retry");
        Player.WaitUntil(() => !Player.TryTap(EPanelType.AccountLevelUp, "Close") && Battle is not null && Battle != finished);
    }

    private void Exit(EPanelType result)
    {
        Player.Tap(result, "Exit");
        // Closing a level-up popup makes the check false, so the loading panel is looked for again
        // on the next one. GoHome is called only once loading has been seen.
        Player.WaitUntil(() => !Player.TryTap(EPanelType.AccountLevelUp, "Close") && Player.Sees(EPanelType.Loading));
        Player.GoHome();
    }

    /// <summary>Giving up works only in play, so it is tried until it does.</summary>
    private void GiveUp(EPanelType hud)
    {
        // Damage above zero shows that the battle is in play, including one that Retry has only
        // just started.
        FightUntil(() => Battle._dataCharacter.pTotalDamage > 0);
        // One check opens the pause menu and a later one presses GiveUp in it, which is why GiveUp
        // is tried first. FightUntil also picks any card that is offered meanwhile, so a card
        // choice does not block the way.
        FightUntil(() => !Player.TryTap(EPanelType.GamePause, "GiveUp") && !Player.TryTap(hud, "pause") && Player.Sees(EPanelType.GameResult_Anim));
    }

    /// <summary>Only summons, so the guardians are made strong enough to win without merging.</summary>
    private void FightUntil(Func<bool> isDone, bool picksCards = true) => Player.WaitUntil(
        () =>
        {
            // Set on each check, so that a battle begun by a retry gets it too. Without a battle
            // the assignment is skipped.
            Battle?._dataStatus._attRate = 20;
            // A picked card ends the chain, so no summon is tried in the same check. Otherwise a
            // summon is tried only on frames divisible by 30, such as 30, 60 and 90.
            _ = (picksCards && (Player.TryTap(EPanelType.TacticalCard, "Pick") || Player.TryTap(EPanelType.TacticalCard_ModeMine, "Pick")))
                || (Time.Frame % 30 == 0 && Player.TryTap(EPanelType.Command, "Summon"));
            return isDone();
        },
        BattleSeconds);
}
