/*
 * Goes through the settings panel and what it opens, and checks two effects: the vibration option
 * in the data and pUID on the clipboard. Back follows each popup, because the next tap is again
 * meant for the settings panel.
 */
namespace Velmoria.Workbench;

/// <summary>The settings, with their popups and the terms.</summary>
internal sealed class SettingsTour : Tour
{
    protected override void Walk()
    {
        Player.Tap(EPanelType.Lobby, "Menu");
        Player.Tap(EPanelType.Lobby, "Settings");
        Player.Tap(EPanelType.LobbySetting, "vibration/On");
        // Vibration must be on when the tour starts, as the tap needs the On button.
        Player.WaitUntil(() => !GlobalData.pInstance.pDataOption.pIsVibration);
        Shoot(EPanelType.LobbySetting);

        Player.Tap(EPanelType.LobbySetting, "copy");
        Player.WaitUntil(() => Player.Game.Clipboard == GlobalData.pInstance.pUID);

        Player.Tap(EPanelType.LobbySetting, "Google/Button");
        Player.Tap(EPanelType.MessageBox, "Confirm");
        Shoot(EPanelType.MessageBox);
        Player.Back();

        Player.Tap(EPanelType.LobbySetting, "globe");
        Shoot(EPanelType.LobbySetting, "language");
        Player.Back();

        Player.Tap(EPanelType.LobbySetting, "Delete");
        // The tour carries on with this account, so the word must not be one that confirms the
        // deletion.
        Player.Type("no");
        Player.Tap(EPanelType.LobbySetting, "Confirm");
        Shoot(EPanelType.LobbySetting, "delete");
        Player.Back();

        Player.Tap(EPanelType.LobbySetting, "scroll");
        Shoot(EPanelType.LobbySetting_Term);
    }
}
