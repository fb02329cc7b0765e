#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The account: name, flags and level.</summary>
[MessagePackObject(true)]
public class PlayerInfo
{
    public int pPlayerId { get; set; }
    public string pPlayerName { get; set; }
    public bool pIsTerm { get; set; }
    public bool pIsChangedName { get; set; }
    public bool pIsReview { get; set; }
    public int pLevel { get; set; }

    /// <summary>A running total that does not restart at a level-up.</summary>
    public int pExp { get; set; }

    public int pFanBuffLevel { get; set; }
}
