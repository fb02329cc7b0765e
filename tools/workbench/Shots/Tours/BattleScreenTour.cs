/*
 * Plays one stage battle and then the tower, mine and boss modes, saving pictures of each HUD and
 * of the panels that open during a fight. Walk starts the stage from the lobby and gives it up at
 * the end; Enter reaches the other modes by asking the server directly. FightUntil keeps a battle
 * going by tapping cards and summons while it polls a condition, and both WalkStage and Play rely
 * on it. The stage's steps build on one another, since casting a targeted skill needs the
 * characters that Play has gathered.
 */
using Zelk.Game;

namespace Velmoria.Workbench;

/// <summary>The heads-up displays of all four modes, the command bar, the banners and the pause menu.</summary>
public sealed class BattleScreenTour : Tour
{
    /// <summary>
    /// Limit that FightUntil hands to WaitUntil, 15 minutes, for conditions that need a fight to
    /// progress and not just one tap.
    /// </summary>
    private const float BattleSeconds = 900;

    private static GameData Battle => GameData.pInstance;

    protected override void Walk()
    {
        Player.Tap(EPanelType.Lobby, "Start");
        WalkStage();

        Enter(EContentType.ModeTower, go => GameClient.pInstance.ModeTower_Enter(_ => go()));
        Play(EPanelType.HUD_ModeTower);
        Enter(EContentType.ModeMine, go => GameClient.pInstance.ModeMine_Enter(_ => go()));
        Play(EPanelType.HUD_ModeMine);
        Enter(EContentType.ModeBoss, go => GameClient.pInstance.ModeBoss_Enter(GlobalData.pInstance.pDataContentModeBoss.pSeason, _ => go()));
        Play(EPanelType.HUD_ModeBoss);
    }

    private void WalkStage()
    {
        Shoot(EPanelType.WaveStart);
        Play(EPanelType.HUD_Stage);
        Album.Save(EPanelType.Command);

        Player.Tap(EPanelType.HUD_Stage, "boost");
        Player.WaitUntil(() => Battle._dataContentStage._isBoost);
        Shoot(EPanelType.Operator);
        Player.Tap(EPanelType.HUD_Stage, "BoostCancel");
        Player.WaitUntil(() => !Battle._dataContentStage._isBoost);

        Cast(ECommanderSkillType.Shield);
        Shoot(EPanelType.CommanderSkillSupport, settleSeconds: 1.6f);
        // The support skill waits for a target, so the first character's map position is turned
        // into a screen point and tapped. Index 0 exists because Play has waited for five
        // characters.
        Player.TapAt(Manager_UI.pInstance.pCamera.WorldToScreen(Manager_Map.pInstance.pCharacters[0].GetPos()));
        Player.WaitUntil(() => !Player.Sees(EPanelType.CommanderSkillSupport));

        FightUntil(() => Player.Sees(EPanelType.BossEnter));
        Shoot(EPanelType.BossEnter);
        CrowdTheBanner();

        Player.Tap(EPanelType.HUD_Stage, "pause");
        Shoot(EPanelType.GamePause);
        Player.Tap(EPanelType.GamePause, "Continue");
        Player.WaitUntil(() => !Manager_GameTime.pInstance.GetIsPause());

        // Back brings up the pause menu a second time, now to give the battle up.
        Player.Back();
        Player.Tap(EPanelType.GamePause, "GiveUp");
        Shoot(EPanelType.HUD_Stage, "lost");
    }

    /// <summary>Goes straight into a mode; the way there through its lobby screens has a tour of its own.</summary>
    private void Enter(EContentType mode, Action<Action> askServer)
    {
        Player.GoHome();
        // The scene changes only once the server has answered. The content type is set first,
        // because the same Game scene serves these modes.
        askServer(() =>
        {
            GlobalData.pInstance.pContentType = mode;
            Manager_Scene.ChangeScene(ESceneType.Game, null);
        });
    }

    private void Play(EPanelType hud)
    {
        Player.WaitFor(hud);
        FightUntil(() => Manager_Map.pInstance.pCharacters.Count >= 5);
        Shoot(hud, settleSeconds: 4);
    }

    private void FightUntil(Func<bool> isDone) => Player.WaitUntil(
        () =>
        {
            // The chain stops at the first tap that succeeds, so an open card choice is answered
            // before another summon is tried. The result is discarded, as isDone alone decides
            // when to stop.
            _ = Player.TryTap(EPanelType.TacticalCard, "Card0")
                || Player.TryTap(EPanelType.TacticalCard_ModeMine, "Card0")
                || Player.TryTap(EPanelType.Command, "Summon");
            return isDone();
        },
        BattleSeconds);

    /// <summary>Both short messages of a battle while the boss's banner is up: a summon on a full board, and a skill without the MP.</summary>
    private void CrowdTheBanner()
    {
        // Spawns until null comes back, which means the board is full; that last refused call is
        // the summon on a full board.
        while (Manager_Entity_Character.pInstance.SpawnRandom(1, true, "CharacterSpawn_Normal", "CharacterSpawn") is not null)
        {
        }

        Battle.SetManaPoint(0);
        Manager_UI.pInstance.GetPanel<UIPanel_Command>(EPanelType.Command).Refresh();
        Player.Tap(EPanelType.Command, "Skill0");
        Player.Wait(0.5f);
        Album.Save(EPanelType.SimpleMsg, "boss");
    }

    /// <summary>Deals the skill to the first card, with the MP for it, and taps that card.</summary>
    private void Cast(ECommanderSkillType type)
    {
        List<_109_commanderSkill.Values> queue = Battle._dataCommanderSkill.pSkillTableInfos;
        // The swap works on the game's own list, so the panel deals the new order after Refresh.
        // With Shield third, [A, B, Shield] becomes [Shield, B, A]. The type must be in the list:
        // FindIndex would give -1 and the swap would throw.
        int index = queue.FindIndex(skill => skill._type == type);
        (queue[0], queue[index]) = (queue[index], queue[0]);
        // Comes after the swap, so that queue[0] is the wanted skill and its own cost is what gets
        // added.
        Battle.AddManaPoint(queue[0]._mp);
        Manager_UI.pInstance.GetPanel<UIPanel_Command>(EPanelType.Command).Refresh();
        Player.Tap(EPanelType.Command, "Skill0");
    }
}
