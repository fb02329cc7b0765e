/*
 * Loads a tower gate's wave rows and summary and hands them to InitWaves, which sets the wave
 * count. If either is missing, it logs an error and leaves the wave data unset, though stage and
 * wave numbers are already stored.
 */
namespace Zelk.Game;

/// <summary>The run of a tower gate.</summary>
public sealed class GameData_ContentModeTower : GameData_ContentWaves
{
    public override void Init(int stageNum, int wave, string enterCode)
    {
        _stageNum = stageNum;
        _wave = wave;
        if (_910_modeTower.GetList(stageNum) is not { Count: > 0 } rows)
        {
            Log.Error($"GameData_ContentModeTower::Init, _910_modeTower not found, stageNum = {stageNum}");
        }
        else if (_810_modeTowerInfo.GetItem(stageNum) is not { } summary)
        {
            Log.Error($"GameData_ContentModeTower::Init, _810_modeTowerInfonot found, stageNum = {stageNum}");
        }
        else
        {
            InitWaves(rows, summary._maxWave, enterCode);
        }
    }
}
