using System.Runtime.CompilerServices;

namespace Velmoria.Workbench;

/// <summary>Compares the client's state with what a fresh load from the server gives.</summary>
public static class Drift
{
    private const double ClockToleranceSeconds = 3;

    /// <summary>Every difference, as "path: client X, server Y". The game must be in the lobby, with today's state.</summary>
    /// <param name="secondsAtTitle">How long the title stayed up after the load; the client's clocks stand still there.</param>
    public static List<string> Find(HeadlessGame game, double secondsAtTitle = 0)
    {
        game.AwaitReplies();
        GlobalData data = GlobalData.pInstance;
        var held = new StateSheet(data, data.pDataStatus);
        var fresh = new StateSheet(LoadAfresh(game), SumBonusesAfresh());
        return [.. held.Differences(fresh, ClockToleranceSeconds + secondsAtTitle)
            .Select(entry => $"{entry.Path}: client {entry.Own ?? 0}, server {entry.Other ?? 0}")];
    }

    /// <summary>Has the game's own client load into a second state, so that the screens keep the records that they hold.</summary>
    private static GlobalData LoadAfresh(HeadlessGame game)
    {
        GameClient client = GameClient.pInstance;
        var fresh = new GlobalData();
        fresh.Init();
        fresh.pPacketSecretKey = GlobalData.pInstance.pPacketSecretKey;
        bool isLoaded = false;

        StateOf(client) = fresh;
        client.Player_GetInfo(isSuccess => isLoaded = isSuccess);
        game.AwaitReplies();
        StateOf(client) = GlobalData.pInstance;
        return isLoaded ? fresh : throw new PlayerStuckException("the server did not give the player's state");
    }

    /// <summary>The client adds and removes bonuses one by one; a lobby entry sums them from nothing.</summary>
    private static GlobalData_Status SumBonusesAfresh()
    {
        Manager_GlobalOption options = Manager_GlobalOption.pInstance;
        var status = new GlobalData_Status();
        options.Init(status);
        options.ApplyCharTotalLevelOptions();
        options.ApplyEquipmentOptions();
        options.ApplyPerkOptions();
        options.Init(GlobalData.pInstance.pDataStatus);
        return status;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_globalData")]
    private static extern ref GlobalData StateOf(GameClient client);
}
