namespace Velmoria.Tables.Rules;

/// <summary>
/// Stamina held as seconds of charge rather than points, so that it refills by adding elapsed time.
/// The game and the server both count with this, and so always agree.
/// </summary>
/// <param name="Max">The points at which refilling stops.</param>
/// <param name="SecondsPerPoint">The charge that makes one point.</param>
/// <param name="PassedTime">Charge gathered by waiting; it keeps growing when stamina is full.</param>
/// <param name="BonusTime">Charge above the maximum, from purchases and rewards.</param>
public readonly record struct StaminaClock(int Max, double SecondsPerPoint, double PassedTime, double BonusTime)
{
    public int Count => BonusTime > 0 ? Max + (int)(BonusTime / SecondsPerPoint) : Math.Clamp((int)(PassedTime / SecondsPerPoint), 0, Max);

    /// <summary>Zero when stamina is full.</summary>
    public double SecondsToNext => Count >= Max ? 0 : SecondsPerPoint - (PassedTime - SecondsPerPoint * Count);

    /// <summary>Negative once stamina is full.</summary>
    public double SecondsToFull => FullCharge - PassedTime;

    private double FullCharge => SecondsPerPoint * Max;

    public static StaminaClock Full(int max, double secondsPerPoint) => new(max, secondsPerPoint, max * secondsPerPoint, 0);

    public StaminaClock Advance(double seconds) => this with { PassedTime = PassedTime + seconds };

    public StaminaClock Add(int points)
    {
        double charge = SecondsPerPoint * points;
        if (BonusTime > 0)
        {
            return this with { BonusTime = BonusTime + charge };
        }

        double passed = Math.Min(PassedTime, FullCharge) + charge;
        return this with { PassedTime = passed, BonusTime = passed >= FullCharge ? passed - FullCharge : BonusTime };
    }

    /// <summary>Spends the bonus first. The caller checks <see cref="Count"/> beforehand.</summary>
    public StaminaClock Subtract(int points)
    {
        double cost = SecondsPerPoint * points;
        if (BonusTime > cost)
        {
            return this with { BonusTime = BonusTime - cost };
        }

        cost -= Math.Max(BonusTime, 0);
        return this with { PassedTime = cost > 0 ? Math.Min(PassedTime, FullCharge) - cost : PassedTime, BonusTime = 0 };
    }
}
