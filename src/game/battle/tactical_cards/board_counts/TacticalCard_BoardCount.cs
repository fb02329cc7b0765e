namespace Zelk.Game;

/// <summary>
/// A card whose bonus follows a count taken on the board. Parameters: 0 the bonus for
/// each unit, 2 the most units that count.
/// </summary>
public abstract class TacticalCard_BoardCount : TacticalCard
{
    private int _count;
    private double _applied;

    protected override EUIType pUIType => EUIType.CountDown;

    /// <summary>The total that the card raises.</summary>
    protected abstract ref double pTotal { get; }

    public override void Tick_Late() => RefreshStatus();

    public void RefreshStatus()
    {
        var count = Math.Min(Count(), GetIntParam(2));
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

    /// <summary>The guardians whose grade is at least the fourth parameter.</summary>
    protected int CountHighGrades() => pManagerEntityCharacter.GetCharacterCount(GetIntParam(3), int.MaxValue);

    protected override void OnPicked()
    {
        (_applied, _count) = (0, -1);
        ShowBoardFlash();
        RefreshStatus();
    }
}
