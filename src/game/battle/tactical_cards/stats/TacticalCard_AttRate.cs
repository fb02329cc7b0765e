namespace Zelk.Game;

/// <summary>More attack for every guardian.</summary>
public sealed class TacticalCard_AttRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._attRate += pLevelledParam;
}
