namespace Zelk.Game;

// One wave after another, the boost that hurries them, and the countdown after the last.
public abstract partial class WavesState_Playing<TTacticalCard, TGameOver, TGameClear>
{
    private const int _lastClearVibrationMs = 30;

    protected virtual void OnProceededWave()
    {
    }

    private void Tick_Late_Wave(double deltaTime)
    {
        pWaves._remainWaveTime -= deltaTime;
        bool isAllOut = !pMonsters._isSpawning;
        if (pWaves._remainWaveTime <= 0 || (isAllOut && (pWaves._isBoost || pMonsters.IsClearedMonsters())))
        {
            ProceedNextWave();
        }
    }

    private void Tick_Late_LastClearMode()
    {
        if (pMonsters.IsClearedMonsters())
        {
            pFSM.ChangeState<TGameClear>();
        }
        else if ((pWaves._remainLastClearModeTime -= _managerGameTime._deltaTime) <= 0)
        {
            End();
        }
    }

    private void ProceedNextWave()
    {
        if (pWaves._wave < pWaves._waveMaxCount)
        {
            pWaves._wave++;
            pWaves._remainWaveTime = pWaves.GetWaveTime();
            StartWave();
            OnProceededWave();
        }
        else if (pMonsters.IsClearedMonsters())
        {
            pFSM.ChangeState<TGameClear>();
        }
        else
        {
            pWaves._isLastClearMode = true;
            pWaves._remainLastClearModeTime = Tuning.LastClearTime.Long;
            EndBoost();
            Vibration.Vibrate(_lastClearVibrationMs);
            Tracker<OnStartedLastClearMode>.Track(default);
        }
    }

    private void StartWave()
    {
        (int wave, bool isBossWave) = (pWaves._wave, pWaves.IsBossWave());
        pUI.ShowPanel<UIPanel_WaveStart>(EPanelType.WaveStart).Init(wave);
        _gameData.AddCp(_gameDataStatus._addCpAtWaveStart);
        if (isBossWave)
        {
            StopBoost();
            pUI.ShowPanel<UIPanel_BossEnter>(EPanelType.BossEnter).Init(_gameDataMonster.GetSpawnInfo(wave)?._monTableInfo?._key ?? 0);
        }

        pMonsters.Spawns(wave, 0);
        Tracker<OnStartedWave>.Track(new OnStartedWave(wave, pWaves._waveMaxCount, isBossWave));
    }

    private void StartBoost()
    {
        if (!pWaves._isBoost && !pWaves.IsBossWave())
        {
            pWaves._isBoost = true;
            Sound.Play("BoosterStart");
            Sound.Play("Booster");
            Tracker<OnStartedBoost>.Track(default);
        }
    }

    private void StopBoost()
    {
        if (pWaves._isBoost)
        {
            EndBoost();
        }
    }

    private void EndBoost()
    {
        pWaves._isBoost = false;
        Sound.StopBus("Booster");
        Tracker<OnEndedBoost>.Track(default);
    }
}
