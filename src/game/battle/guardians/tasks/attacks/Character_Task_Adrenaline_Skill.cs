/*
 * Adds the shared adrenaline status to the standard attack: GetDamageRate scales the shot, and
 * Fire adds critical chance once that bonus applies.
 */
namespace Zelk.Game;

/// <summary>Hits harder, and in the end more critically, as the lane fills.</summary>
public sealed class Character_Task_Adrenaline_Skill : Character_Task_Skill
{
    private GameData_Status.AdrenalineInfo _adrenalinInfo = null!;

    protected override void OnSetUp()
    {
        // The base call sets the managers that firing needs.
        base.OnSetUp();
        _adrenalinInfo = GameData.pInstance._dataStatus._adrenalineInfo;
    }

    protected override double GetDamageRate(Monster target) => 1 + _adrenalinInfo._dmgRate;

    protected override void Fire(Monster target, Shot shot, float spread) =>
        base.Fire(target, shot with { AddCriChance = _adrenalinInfo._isAppliedCriChance ? _adrenalinInfo._criChance : 0 }, spread);
}
