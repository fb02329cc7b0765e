namespace Zelk.Game;

/// <summary>Hits everything around one monster at once, under a fading mark of the area. It leaves an instant kill unused.</summary>
public abstract class Character_Task_AreaSkill(string markerKey) : Character_Task_Skill
{
    private const float _markerHoldTime = 0.5f;
    private const float _markerFadeTime = 0.5f;

    protected override void OnProjectile()
    {
        if (_managerMonster.SearchTargetWithExpectHP(pSlotTargetType) is { } target)
        {
            Manager_Entity_Effect.pInstance.Spawn(markerKey, target.GetPos())
                ?.SetColor(Color.White.WithAlpha(0), _markerHoldTime, _markerFadeTime, false);
            _managerProjectile.Spawn_ImmediateArea(pProjectileKey, pOwner, target, new Shot { LastDamageRate = pParams[0].RoundToInt() });
        }
    }
}
