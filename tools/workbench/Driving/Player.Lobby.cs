namespace Velmoria.Workbench;

// The ways into the lobby.
public sealed partial class Player
{
    private const int MostBackPresses = 12;

    /// <summary>What is shown, or may be, while nothing covers the home.</summary>
    private static readonly EPanelType[] s_homePanels =
    [
        EPanelType.LobbyBack, EPanelType.Lobby, EPanelType.MainMenu, EPanelType.TopMenu, EPanelType.Guardian_Getter, EPanelType.ItemGetter,
        EPanelType.AttPowerChangeMsg, EPanelType.MissionTouch, EPanelType.Tutorial, EPanelType.TouchEffect,
    ];

    /// <summary>The lobby's entry is over, and no scene change has begun.</summary>
    public static bool IsInLobby =>
        Scene_Base.pInstance is Scene_Lobby lobby && lobby.GetCurState() == typeof(LobbyState_Nothing) && !Sees(EPanelType.Loading);

    public static bool IsAtHome => IsInLobby && ShownPanels.All(panel => s_homePanels.Contains(panel.GetPanelType()));

    public static bool CanPress(EPanelType panel, string path) => Find(panel, path).Any(CanReach);

    /// <summary>A box of the home is open, such as the menu that stays behind the settings, and it keeps the tabs from a tap.</summary>
    private static bool IsBarShaded => Find(EPanelType.MainMenu, "Shade").Any();

    /// <summary>Starts the game with that account and walks into the lobby.</summary>
    public void StartAs(Profile profile)
    {
        profile.ApplyTo(game);
        game.Start();
        EnterLobby();
    }

    /// <summary>
    /// From anywhere in the boot or on the way back from a battle: signs in as a guest, agrees to the terms and closes what
    /// the entry shows. A message box is left for the caller to deal with.
    /// </summary>
    public void EnterLobby() => WaitUntil(
        () =>
        {
            _ = TryTap(EPanelType.Logo, "Hotspot") || TryTap(EPanelType.Title, "Guest") || TryTap(EPanelType.Term, "Agree")
                || TryTap(EPanelType.Title, "Start");
            if (!IsInLobby && (Sees(EPanelType.NoticeBox) || Sees(EPanelType.Event) || Sees(EPanelType.RewardBox) || Sees(EPanelType.Mode_Boss_RankReward)))
            {
                Back();
            }

            return IsInLobby;
        },
        what: "the lobby");

    /// <summary>Goes back to the title and logs in again, which also brings what has been written to the account meanwhile.</summary>
    public void LogInAgain()
    {
        GameClient.pInstance.GoToLogoScene("");
        EnterLobby();
    }

    /// <summary>Gets back to the lobby's home from anywhere. A battle is simply abandoned.</summary>
    public void GoHome()
    {
        if (Scene_Base.pInstance is Zelk.Game.Scene_Game && !Sees(EPanelType.Loading))
        {
            Zelk.Game.Manager_SaveLoader.DelSaveFile();
            Manager_Scene.ChangeScene(ESceneType.Lobby, null);
        }

        EnterLobby();
        for (int presses = 0; (!IsAtHome || IsBarShaded) && presses < MostBackPresses; presses++)
        {
            if (!TryTap(EPanelType.MainMenu, "Stage/Off"))
            {
                Back();
            }

            Wait(0.5f);
        }

        if (!IsAtHome || IsBarShaded)
        {
            LogInAgain();
        }
    }

    /// <summary>Presses a node if it can be pressed right now.</summary>
    public bool TryTap(EPanelType panel, string path)
    {
        if (Find(panel, path).FirstOrDefault(CanReach) is not { } node)
        {
            return false;
        }

        TapAt(ScreenPointOf(node));
        return true;
    }
}
