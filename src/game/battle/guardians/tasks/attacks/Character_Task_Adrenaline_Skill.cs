namespace Zelk.Game;

/// <summary>Hits harder, and in the end more critically, as the lane fills.</summary>
public sealed class Character_Task_Adrenaline_Skill : Character_Task_Skill
{
    private static GameData_Status.AdrenalineInfo pAdrenaline => GameData.pInstance._dataStatus._adrenalineInfo;

    protected override double GetDamageRate(Monster target) => 1 + pAdrenaline._dmgRate;

    protected override void Fire(Monster target, Shot shot, float spread) =>
        base.Fire(target, shot with { AddCriChance = pAdrenaline._isAppliedCriChance ? pAdrenaline._criChance : 0 }, spread);
}
