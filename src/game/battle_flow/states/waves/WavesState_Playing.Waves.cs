/*
 * Decides when a wave gives way to the next and how the last one ends, with its state kept in
 * pWaves. Tick_Late_Rules calls Tick_Late_Wave until _isLastClearMode is set, and
 * Tick_Late_LastClearMode from that same frame on. The battle leaves through TGameClear once the
 * field is empty after the last wave, or through End when the countdown runs out.
 */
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
        bool isAllOut = !_managerEntityMonster._isSpawning;
        // Time running out ends a wave even while monsters still come. Before that they must all
        // be out, and then a boost is enough; without one the field must also be empty. With 12
        // seconds left, a boosted wave moves on at its last spawn.
        if (pWaves._remainWaveTime <= 0 || (isAllOut && (pWaves._isBoost || _managerEntityMonster.IsClearedMonsters())))
        {
            ProceedNextWave();
        }
    }

    private void Tick_Late_LastClearMode()
    {
        // Checked before the countdown, so a last kill in the frame where time would run out still
        // wins.
        if (_managerEntityMonster.IsClearedMonsters())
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
        // With 20 waves, wave 19 leads to 20, while the end of 20 means victory or the countdown.
        // The number rises first, because StartWave and OnProceededWave read it.
        if (pWaves._wave < pWaves._waveMaxCount)
        {
            pWaves._wave++;
            StartWave(isSetElapsedTime: true);
            OnProceededWave();
        }
        else if (_managerEntityMonster.IsClearedMonsters())
        {
            pFSM.ChangeState<TGameClear>();
        }
        else
        {
            pWaves._isLastClearMode = true;
            pWaves._remainLastClearModeTime = GameData_ContentWaves.LastClearModeTime;
            EndBoost();
            Vibration.Vibrate(_lastClearVibrationMs);
            Tracker<OnStartedLastClearMode>.Track(default);
        }
    }

    /// <param name="isSetElapsedTime">False for a wave whose time limit the entry has set, or a save has kept.</param>
    private void StartWave(bool isSetElapsedTime)
    {
        if (isSetElapsedTime)
        {
            pWaves._remainWaveTime = pWaves.GetWaveTime();
        }

        (int wave, bool isBossWave) = (pWaves._wave, pWaves.IsBossWave());
        _managerUI.ShowPanel<UIPanel_WaveStart>(EPanelType.WaveStart).Init(wave);
        _gameData.AddCp(_gameDataStatus._addCpAtWaveStart);
        if (isBossWave)
        {
            // A boss wave runs without a boost: a running one ends here, and StartBoost refuses a
            // new one.
            StopBoost();
            _managerUI.ShowPanel<UIPanel_BossEnter>(EPanelType.BossEnter).Init(_gameDataMonster.GetSpawnInfo(wave)?._monTableInfo?._key ?? 0);
        }

        _managerEntityMonster.Spawns(wave, GameDefine._waveSpawnDelay);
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
