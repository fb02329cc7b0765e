/*
 * Each tick compares the kind's grade total, which guardians raise on entering and lower on
 * despawning, with a threshold, and changes speed and effect only when the answer flips.
 */
namespace Zelk.Game;

/// <summary>Speeds the guardian up while the grades of all its kind on the board add up to enough.</summary>
public sealed class Character_AI_Data_Chorus(Character owner) : Character_AI_Data(owner)
{
    private readonly int _checkMergeGrade = Tuning.ChorusMergeGrade.Int;
    private readonly double _skillSpeedRate = owner.pSkillTableInfo._params[1];
    private readonly Manager_Entity_Effect _managerEntityEffect = Manager_Entity_Effect.pInstance;
    private EffectHandle _gbjEff;
    private bool _isChanged;

    public override void Tick(double deltaTime)
    {
        var isActive = pOwner._characterInfo._mergeGrade >= _checkMergeGrade;
        if (isActive == _isChanged)
        {
            return;
        }

        _isChanged = isActive;
        // Adds or takes back exactly its own share, so other additions to the rate stay.
        // Despawning needs no undo, because the status zeroes the rate when the next life begins.
        pOwner._status._skillSpeedRate += isActive ? _skillSpeedRate : -_skillSpeedRate;
        _gbjEff.Despawn();
        if (isActive)
        {
            _gbjEff = _managerEntityEffect.SpawnLasting("CharacterSkill_Chorus", pOwner.GetPos(), pOwner);
        }
    }

    public override void OnDespawned() => _gbjEff.Despawn();
}
