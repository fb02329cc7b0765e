namespace Zelk.Game;

/// <summary>Every commander skill gives some MP back.</summary>
public sealed class TacticalCard_UseCommanderSkillMp : TacticalCard
{
    protected override void OnPicked() => Listen<OnSpawnedCommanderSkill>(_ =>
    {
        PlayUIActiveAnim();
        pGameData.AddManaPoint(GetIntParam(0));
    });
}
