/*
 * Reads the amount once when picked, then adds it directly to the MP whenever a commander skill is
 * spawned.
 */
namespace Zelk.Game;

/// <summary>Every commander skill gives some MP back.</summary>
public sealed class TacticalCard_UseCommanderSkillMp : TacticalCard
{
    private int _addMp;

    protected override void OnPicked()
    {
        _addMp = GetIntParam(0);
        Listen<OnSpawnedCommanderSkill>(_ =>
        {
            PlayUIActiveAnim();
            pGameData.AddManaPoint(_addMp);
        });
    }
}
