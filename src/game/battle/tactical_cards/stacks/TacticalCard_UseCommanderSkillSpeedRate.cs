namespace Zelk.Game;

/// <summary>More attack speed with every commander skill.</summary>
public sealed class TacticalCard_UseCommanderSkillSpeedRate : TacticalCard_Stack
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;

    protected override void ListenToTrigger() => Listen<OnSpawnedCommanderSkill>(_ => Step());
}
