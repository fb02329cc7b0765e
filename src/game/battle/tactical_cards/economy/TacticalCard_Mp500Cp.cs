/*
 * Pays both sums in Grant, which the base skips for a loaded card.
 */
namespace Zelk.Game;

/// <summary>Gives MP and CP.</summary>
public sealed class TacticalCard_Mp500Cp : TacticalCard_OneShot
{
    protected override void Grant()
    {
        pGameData.AddManaPoint(GetIntParam(0));
        pGameData.AddCp(GetIntParam(1));
    }
}
