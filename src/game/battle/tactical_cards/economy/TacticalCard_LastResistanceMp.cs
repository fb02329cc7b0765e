/*
 * Writes the revive's numbers on a pick and on a load, but arms it only on a pick.
 */
namespace Zelk.Game;

/// <summary>Arms one revive that pays MP.</summary>
public sealed class TacticalCard_LastResistanceMp : TacticalCard_OneShot
{
    protected override EUIType pUIType => EUIType.Revive;

    protected override void Apply()
    {
        (pGameDataStatus._reviveMpMonCount, pGameDataStatus._reviveMp) = (GetIntParam(0), GetIntParam(1));
        // On a fresh pick Grant has not raised the flag yet, so the flag alone would hide the
        // icon.
        if (pIsLoaded && !pGameDataStatus._isReviveMp)
        {
            HideUIReviveIcon();
        }
    }

    protected override void Grant() => pGameDataStatus._isReviveMp = true;
}
