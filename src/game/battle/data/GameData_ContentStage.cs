/*
 * Runs a chapter's waves on the shared base, adding a count of gold-carrying monsters killed. Init
 * needs both the wave rows and the summary; without them it logs an error and neither the waves
 * nor the kill counts are set up.
 */
namespace Zelk.Game;

/// <summary>The run of a chapter.</summary>
public sealed class GameData_ContentStage : GameData_ContentWaves
{
    /// <summary>The tutorial holds the wave timer and the play time with this.</summary>
    public bool _isStopWaveTime;

    public int _clearGoldDropMonCount;

    public override void Init(int stageNum, int wave, string enterCode)
    {
        _stageNum = stageNum;
        _wave = wave;
        if (_900_stage.GetList(stageNum) is not { Count: > 0 } rows)
        {
            Log.Error($"GameData_ContentStage::Init, stageTableInfo not found, stageNum = {stageNum}");
        }
        else if (_800_stageInfo.GetItem(stageNum) is not { } summary)
        {
            Log.Error($"GameData_ContentStage::Init, stageSummaryTableInfo not found, stageNum = {stageNum}");
        }
        else
        {
            InitWaves(rows, summary._maxWave, enterCode);
            _clearGoldDropMonCount = 0;
            _clearBossCount = 0;
        }
    }

    public override void CountKill(Monster monster)
    {
        base.CountKill(monster);
        // Summoned monsters, elites and bosses are left out, so only normal monsters sent by the
        // waves count towards gold.
        if (monster is { _isSummoned: false, _isDropGold: true, _tableInfo._type: EMonsterType.Normal })
        {
            _clearGoldDropMonCount++;
        }
    }
}
