namespace Zelk.Game;

/// <summary>
/// A card that adds a step to a total whenever something happens. Parameters: 0 the step, 2
/// the number of steps after which it ends.
/// </summary>
public abstract class TacticalCard_Stack : TacticalCard
{
    private int _stackMaxCount;

    public int pStackCount { get; private set; }

    protected override EUIType pUIType => EUIType.CountDown;

    /// <summary>The total that the card raises.</summary>
    protected abstract ref double pTotal { get; }

    public static int GetStackMaxCount(_118_tacticalCard.Values tableInfo) => tableInfo._params[2].RoundToInt();

    /// <summary>Has <see cref="Step"/> called on the card's trigger.</summary>
    protected abstract void ListenToTrigger();

    protected override void OnPicked()
    {
        ListenToTrigger();
        _stackMaxCount = GetStackMaxCount(pTableInfo);
        pStackCount = 0;
        SetUIPercent(0);
        if (pLoadValues is [> 0 and var savedCount, ..])
        {
            AddSteps(savedCount);
        }
    }

    protected void Step()
    {
        PlayUIActiveAnim();
        AddSteps(1);
    }

    private void AddSteps(int count)
    {
        double step = pParams[0];
        pTotal += step * count;
        pStackCount += count;
        SetUIPercent(step * 100 * pStackCount);
        if (pStackCount >= _stackMaxCount)
        {
            Despawn();
        }
    }
}
