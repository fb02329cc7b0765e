namespace Zelk.Game;

/// <summary>The run of the mine.</summary>
public sealed class GameData_ContentModeMine
{
    public string _enterCode = "";
    public double _maxTime;
    public double _remainTime;
    public int _killCount;

    /// <summary>The player's record when the run began.</summary>
    public long _damageBest;

    public void Init()
    {
        var mine = GlobalData.pInstance.pDataContentModeMine;
        _enterCode = mine._enterCode;
        _maxTime = Tuning.MineTime.Long;
        _killCount = 0;
        _damageBest = mine.pDamage;
    }
}
