namespace Zelk.Game;

/// <summary>Kills the healthiest normal monsters outright.</summary>
public sealed class TacticalCard_InstaKill15Kill : TacticalCard_OneShot
{
    protected override void Apply() => pManagerEntityMonster.InstaKill(GetIntParam(0));
}
