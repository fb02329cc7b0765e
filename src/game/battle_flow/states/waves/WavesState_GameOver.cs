/*
 * Clears the field at a defeat and then advances only the effects for two seconds, after which the
 * base changes to TResult.
 */
namespace Zelk.Game;

/// <summary>The defeat show: every monster bursts, and nothing else moves.</summary>
public abstract class WavesState_GameOver<TResult>() : WavesState_Ending<TResult>(isWin: false)
    where TResult : FSMState
{
    private const int _vibrationMs = 100;
    private const int _burstKinds = 6;

    protected override Step Show()
    {
        if (_gameData.pDataWaves is { _isLastClearMode: true })
        {
            Sound.Play("ui_fx_buzzerTime_end");
        }

        Vibration.Vibrate(_vibrationMs);
        // Reverse buffers the living monsters before the loop starts, so Despawn can change the
        // manager's collection meanwhile.
        foreach (Monster monster in _managerEntityMonster.pMonsters.Where(monster => monster.IsLive()).Reverse())
        {
            string size = monster._tableInfo._type == EMonsterType.Normal ? "Smal" : "Large";
            // The upper bound is exclusive, hence the + 1: bursts run from 1 to 6.
            _managerEntityEffect.Spawn($"MonsterDie_{size}_{Rng.Range(1, _burstKinds + 1)}", monster.GetPos(), monster.GetBonePos(EActorBoneType.Body_Center));
            monster.Despawn();
        }

        Tracker<OnGameOver>.Track(default);
        return TickFor(_showSeconds, AdvanceEffects);
    }
}
