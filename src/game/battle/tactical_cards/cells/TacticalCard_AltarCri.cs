namespace Zelk.Game;

/// <summary>The guardian on the marked cell has more attack.</summary>
public sealed class TacticalCard_AltarCri() : TacticalCard_Cell("TacticalCard_Tile_AltarCri")
{
    protected override void OnEntered(Character character) => character._status._attRate += pParams[0];

    protected override void OnLeft(Character character) => character._status._attRate -= pParams[0];
}
