using Velmoria.Engine.Timing;
using Zelk.Game;

namespace Velmoria.Workbench;

/// <summary>Plays a battle of any mode. It reads the board from the game's data, but acts only by the pointer and at a person's pace.</summary>
public sealed partial class BattleBot(Player player, BotPolicy policy = BotPolicy.Merge)
{
    private const float SecondsBetweenMoves = 0.35f;
    private const float LongestBattleSeconds = 3600;

    /// <summary>Words in a card's type, the most wanted first.</summary>
    private static readonly string[] s_cardTaste = ["Tremendous", "AttRate", "SpeedRate", "Upgrade", "Summon", "Cri", "Cp"];

    /// <summary>The result panel that is shown, which it is only once the server has accepted the result.</summary>
    public static EPanelType? ResultPanel => Battle?.pContentType switch
    {
        EContentType.Stage => EPanelType.GameResult_Stage,
        EContentType.ModeTower => EPanelType.GameResult_ModeTower,
        EContentType.ModeMine => EPanelType.GameResult_ModeMine,
        _ => EPanelType.GameResult_ModeBoss,
    } is var panel && Player.Sees(panel) ? panel : null;

    private static GameData Battle => GameData.pInstance;

    /// <summary>Plays the battle that is running, up to its result panel.</summary>
    public BattleOutcome Play()
    {
        PlayUntil(() => ResultPanel is not null);
        return new BattleOutcome(
            IsWin: Player.BattlePhase?.pFSM.GetPreviousState() is not (GameState_Stage_12_GameOver or GameState_ModeTower_12_GameOver),
            Reached: Battle.pDataWaves?._wave ?? Math.Max(Battle._dataMonster.pBossLevel, Battle._dataContentModeMine._killCount),
            Battle.pContentType == EContentType.ModeMine ? Battle._dataContentModeMine._damage : Battle._dataCharacter.pTotalDamageThisGame,
            Time.SinceStart - Manager_Scene.pChangedSceneTime);
    }

    /// <exception cref="PlayerStuckException">It did not come true in an hour of game time.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        float nextMove = 0;
        player.WaitUntil(
            () =>
            {
                if (Time.SinceStart >= nextMove && !isDone())
                {
                    Move();
                    nextMove = Time.SinceStart + SecondsBetweenMoves;
                }

                return isDone();
            },
            LongestBattleSeconds,
            "the battle to get there");
    }

    /// <summary>From a result panel, through its reward boxes and a level-up, into the lobby.</summary>
    public void Leave()
    {
        EPanelType panel = ResultPanel ?? throw new PlayerStuckException("there is no result to leave");
        player.WaitUntil(
            () =>
            {
                _ = player.TryTap(panel, "CloseBoxes") || player.TryTap(panel, "Boxes/Box") || player.TryTap(panel, "Exit")
                    || player.TryTap(EPanelType.AccountLevelUp, "Close");
                return Player.Sees(EPanelType.Loading);
            },
            what: "the way out of the result");
        player.EnterLobby();
    }

    private static int RankOf(_118_tacticalCard.Values card) => Taste.RankOf(card._type, s_cardTaste);

    private void Move()
    {
        switch (Player.BattlePhase)
        {
            case BattleState_TacticalCard:
                _ = TryAimSkill() || TryPickCard(EPanelType.TacticalCard);
                break;
            case GameState_ModeMine_10_TacticalCard:
                TryPickCard(EPanelType.TacticalCard_ModeMine);
                break;
            case BattleState_Playing when policy != BotPolicy.Idle:
                Command();
                break;
            case BattleState_Result:
                // The offer of an advertisement after a defeat.
                player.TryTap(EPanelType.MessageBox, "Cancel");
                break;
        }
    }

    private bool TryPickCard(EPanelType panel)
    {
        _118_tacticalCard.Values?[] offers = Battle._dataTacticalCard.pTacticalCardsToSelect;
        return player.TryTap(panel, $"Card{Array.IndexOf(offers, offers.OfType<_118_tacticalCard.Values>().MinBy(RankOf))}/Pick");
    }
}
