/*
 * Keeps stamina as two amounts of seconds rather than as a count, and works the count out through
 * a StaminaClock whenever it is asked for. GlobalData's Tick adds real seconds to the passed time,
 * so the count can change with no event raised. InitStamina has to run before the figures mean
 * anything, since it loads the cap and the time for one point.
 */
using Velmoria.Tables.Rules;

namespace Zelk;

public partial class GlobalData
{
    public double _staminaPassedTime;
    public double _staminaBonusTime;
    public int _staminaMax;
    public double _staminaTimeTakeForOne;

    /// <summary>Stamina ever spent: the measure of its pass.</summary>
    public int _staminaTotalUsedCount;

    /// <summary>
    /// Each read builds a new clock, so a change lasts only when the result is assigned back. The
    /// setter stores the two times alone and leaves the cap untouched.
    /// </summary>
    private StaminaClock pStamina
    {
        get => new(_staminaMax, _staminaTimeTakeForOne, _staminaPassedTime, _staminaBonusTime);
        set => (_staminaPassedTime, _staminaBonusTime) = (value.PassedTime, value.BonusTime);
    }

    public int GetStaminaCount() => pStamina.Count;

    /// <summary>Seconds until the next point; 0 when full.</summary>
    public double GetStaminaRemainTime_Next() => pStamina.SecondsToNext;

    /// <summary>Seconds until full; negative once it is.</summary>
    public double GetStaminaRemainTime_Max() => pStamina.SecondsToFull;

    public void SetStaminaTime(double staminaPassedTime, double staminaBonusTime)
    {
        (_staminaPassedTime, _staminaBonusTime) = (staminaPassedTime, staminaBonusTime);
        Tracker<OnChangedAsset>.Track(new(EItemType.Stamina));
    }

    public void AddStaminaCount(int count)
    {
        pStamina = pStamina.Add(count);
        Tracker<OnChangedAsset>.Track(new(EItemType.Stamina));
    }

    /// <summary>Raises no event.</summary>
    public void SubStaminaCount(int count) => pStamina = pStamina.Subtract(count);

    private void InitStamina()
    {
        _staminaTotalUsedCount = 0;
        _staminaPassedTime = _staminaBonusTime = 0;
        _staminaMax = Tuning.StaminaCap.Int;
        _staminaTimeTakeForOne = Tuning.StaminaRegenTime.Double;
    }
}
