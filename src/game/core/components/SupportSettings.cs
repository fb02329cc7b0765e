/*
 * Holds plain mutable fields and no logic; game and chat each have their own location, so changing
 * one leaves the other as it was.
 */
namespace Zelk.Common;

/// <summary>A developer's choice of servers and debugging aids.</summary>
public class SupportSettings
{
    public ELocationType _locationTypeGame = ELocationType.InternalTest;
    public ELocationType _locationTypeChat = ELocationType.InternalTest;
    public int _serverId = 1;
    public string _gameServiceId = "";
    public bool _isShowMapCellCharacter;
    public bool _isDieMonster = true;

    public enum ELocationType
    {
        InternalTest,
        Live_1,
    }
}
