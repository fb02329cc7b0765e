/*
 * Each tick compares the shared critical-bonus flag with what is on show, so aura and sound change
 * only when the flag does; the bonus itself is only read here.
 */
namespace Zelk.Game;

/// <summary>Shows an aura while the lane is full enough for the guardian's critical bonus.</summary>
public sealed class Character_AI_Data_Adrenaline(Character owner) : Character_AI_Data(owner)
{
    private const string _sound = "Skill_Adrenaline";

    private readonly GameData_Status.AdrenalineInfo _adrenalineInfo = GameData.pInstance._dataStatus._adrenalineInfo;
    private readonly Manager_Entity_Effect _managerEntityEffect = Manager_Entity_Effect.pInstance;
    private EffectHandle _gbjEff;
    private bool _isShown;

    public override void Tick(double deltaTime)
    {
        if (_adrenalineInfo._isAppliedCriChance == _isShown)
        {
            return;
        }

        _isShown = !_isShown;
        _gbjEff.Despawn();
        if (_isShown)
        {
            _gbjEff = _managerEntityEffect.SpawnLasting("CharacterSkill_Adrenaline", pOwner.GetPos(), pOwner);
            Sound.StopBus(_sound);
            Sound.Play(_sound);
        }
    }

    /// <summary>
    /// Ends an aura still on show; the next life gets a new data object and so starts with none.
    /// </summary>
    public override void OnDespawned() => _gbjEff.Despawn();
}
