/*
 * Pays in Grant, so a resumed battle does not pay again.
 */
namespace Zelk.Game;

/// <summary>Gives MP.</summary>
public sealed class TacticalCard_Mp : TacticalCard_OneShot
{
    protected override void Grant() => pGameData.AddManaPoint(GetIntParam(0));
}
