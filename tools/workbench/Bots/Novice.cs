using Zelk.Tutorial;

namespace Velmoria.Workbench;

/// <summary>A new player, who has nothing but the screen to go by: taps OK when it is there, and otherwise where a hand points.</summary>
public sealed class Novice(Player player)
{
    private const float ReadingSeconds = 2.6f;
    private const int MostMoves = 120;

    private readonly BattleBot _battleBot = new(player);

    public static Type? Step => Manager_Tutorial.pInstance?.pCurStateId;

    private static bool IsGuided => Player.Sees(EPanelType.Tutorial);

    /// <summary>Plays from wherever the tutorial stands, to its end or until <paramref name="stopHere"/> says so before a move.</summary>
    public void Play(Func<bool>? stopHere = null)
    {
        for (int moves = 0; GlobalData.pInstance.pDataTutorial.HasTutorial(); moves++)
        {
            if (moves == MostMoves)
            {
                throw new PlayerStuckException($"the tutorial does not get past {Step?.Name}");
            }

            player.Wait(ReadingSeconds);
            if (stopHere?.Invoke() == true)
            {
                return;
            }

            Move();
        }
    }

    private static Vector2? Fingertip(EPanelType panel) => Player.Sees(panel)
        && Manager_UI.pInstance.GetPanel(panel)!.Node.GetComponentsInChildren<Velmoria.Engine.Rigs.RigGraphic>()
            .FirstOrDefault(rig => rig.Source == "UiHand" && rig.Node.ActiveInHierarchy) is { } hand
            ? Manager_UI.pInstance.pCamera.WorldToScreen(hand.Node.Position)
            : null;

    private void Move()
    {
        if (player.TryTap(EPanelType.Tutorial, "Ok"))
        {
            return;
        }

        if (Step == typeof(TutorialState_Battle_02))
        {
            CopyTheDrag();
        }
        else if ((Fingertip(EPanelType.Tutorial) ?? Fingertip(EPanelType.MissionTouch)) is { } fingertip)
        {
            player.TapAt(fingertip);
        }
        else if (Player.BattlePhase is null)
        {
            FollowMission();
        }
        else if (Step == typeof(TutorialState_Idle) && !IsGuided)
        {
            _battleBot.Play();
            _battleBot.Leave();
        }
    }

    private void FollowMission()
    {
        if (!Player.IsAtHome)
        {
            player.GoHome();
        }
        else if (!IsGuided)
        {
            _ = player.TryTap(EPanelType.Lobby, "Claim") || player.TryTap(EPanelType.Lobby, "Go");
        }
    }

    /// <summary>Watches the hand for one whole round, in which it rests at two places, and drags between them.</summary>
    private void CopyTheDrag()
    {
        var seen = new List<Vector2>();
        for (int frame = 0; frame < 3 * HeadlessGame.FramesPerSecond; frame++)
        {
            player.Game.Step();
            seen.Add(Fingertip(EPanelType.Tutorial) ?? throw new PlayerStuckException("no hand shows the merge"));
        }

        Vector2[] rests = [.. seen.CountBy(place => place).OrderByDescending(rest => rest.Value).Select(rest => rest.Key)];
        player.Drag(rests[1], rests[0]);
    }
}
