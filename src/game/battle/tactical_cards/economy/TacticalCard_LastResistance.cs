namespace Zelk.Game;

/// <summary>Arms one revive: at the monster limit, monsters die and CP is paid instead of the battle being lost.</summary>
public sealed class TacticalCard_LastResistance : TacticalCard_OneShot
{
    protected override EUIType pUIType => EUIType.Revive;

    protected override void Apply()
    {
        (pGameDataStatus._reviveCpMonCount, pGameDataStatus._reviveCp) = (GetIntParam(0), GetIntParam(1));
        if (pIsLoaded && !pGameDataStatus._isReviveCp)
        {
            HideUIReviveIcon();
        }
    }

    protected override void Grant() => pGameDataStatus._isReviveCp = true;
}
