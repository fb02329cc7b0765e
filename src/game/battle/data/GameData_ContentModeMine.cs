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

    /// <summary>
    /// What the run's hits took from the villains, overkill left out: the run's score, which it reports, ranks and is graded by, and which
    /// the server holds to the health of the villains that a run can fell. The damage meter counts whole hits, as in every battle.
    /// </summary>
    public long _damage;

    public void Init()
    {
        var mine = GlobalData.pInstance.pDataContentModeMine;
        _enterCode = mine._enterCode;
        _maxTime = Tuning.MineTime.Long;
        _killCount = 0;
        _damage = 0;
        _damageBest = mine.pDamage;
    }
}
