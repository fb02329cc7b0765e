namespace Zelk.Game;

/// <summary>The run of a battle that comes in waves: a chapter or a tower gate.</summary>
public abstract class GameData_ContentWaves
{
    public string _enterCode = "";
    public int _stageNum;
    public double _playTime;
    public int _waveMaxCount;

    /// <summary>Counted from 1.</summary>
    public int _wave;

    public double _remainWaveTime;

    /// <summary>The last wave is out and the countdown to clear the board runs.</summary>
    public bool _isLastClearMode;

    public double _remainLastClearModeTime;
    public int _clearMonsterCount;
    public int _clearBossCount;
    public int _maxBossCount;
    public bool _isBoost;

    private IReadOnlyList<WaveRow> _waveRows = [];

    public abstract void Init(int stageNum, int wave, string enterCode);

    public bool IsBossWave(int wave) => wave >= 1 && wave <= _waveRows.Count && _waveRows[wave - 1]._isBoss;

    public bool IsBossWave() => IsBossWave(_wave);

    /// <summary>How long the current wave lasts in all, in seconds.</summary>
    public long GetWaveTime() => WaveTimeOf(IsBossWave());

    /// <summary>How long a boss wave or another wave lasts in all, in seconds.</summary>
    public static long WaveTimeOf(bool isBossWave) => (isBossWave ? Tuning.BossWaveTime : Tuning.NormalWaveTime).Long;

    /// <summary>How long the last-clear phase after the final wave lasts in all, in seconds.</summary>
    public static long LastClearModeTime => Tuning.LastClearTime.Long;

    public virtual void CountKill(Monster monster)
    {
        _clearMonsterCount++;
        if (monster.pIsRealBoss)
        {
            _clearBossCount++;
        }
    }

    protected void InitWaves(IReadOnlyList<WaveRow> rows, int summaryWaveCount, string enterCode)
    {
        if (rows.Count < summaryWaveCount)
        {
            EditorDebug.LogError($"{GetType().Name}::Init, waveMaxCount miss match, "
                + $"summaryTableWaveMax = {summaryWaveCount}, stageTableWaveMax = {rows.Count}");
        }

        _waveRows = rows;
        _waveMaxCount = Math.Min(summaryWaveCount, rows.Count);
        _maxBossCount = rows.Count(row => row._isBoss);
        _enterCode = enterCode;
    }
}
