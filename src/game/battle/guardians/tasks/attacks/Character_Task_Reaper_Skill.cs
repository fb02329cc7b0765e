namespace Zelk.Game;

/// <summary>Hits a badly wounded monster much harder.</summary>
public sealed class Character_Task_Reaper_Skill : Character_Task_Skill
{
    protected override double GetDamageRate(Monster target) => target._status.pHpPercent <= Tuning.ReaperHealthRate.Double ? pParams[0] : 1;
}
