namespace Zelk.Game;

/// <summary>A card whose bonus follows a count taken on the board. The first parameter is the bonus for each unit.</summary>
public abstract class TacticalCard_BoardCount : TacticalCard
{
    private int _count;
    private double _applied;

    protected override EUIType pUIType => EUIType.CountDown;

    /// <summary>The total that the card raises.</summary>
    protected abstract ref double pTotal { get; }

    /// <summary>The most units that count.</summary>
    protected abstract int pMaxCount { get; }

    public override void Tick_Late() => RefreshStatus();

    public void RefreshStatus()
    {
        var count = Math.Min(Count(), pMaxCount);
        if (count == _count)
        {
            return;
        }

        if (count > _count)
        {
            PlayUIActiveAnim();
        }

        var bonus = (double)pParams[0] * count;
        pTotal += bonus - _applied;
        (_applied, _count) = (bonus, count);
        SetUIPercent(bonus * 100);
    }

    protected abstract int Count();

    /// <summary>Takes the limits of the count from the card's parameters.</summary>
    protected abstract void ReadCounting();

    protected override void OnPicked()
    {
        (_applied, _count) = (0, -1);
        ReadCounting();
        ShowBoardFlash();
        RefreshStatus();
    }
}
