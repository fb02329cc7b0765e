namespace Zelk.Game;

/// <summary>Every guardian in one row or column has more attack.</summary>
/// <param name="lineCount">How many such lines the board has.</param>
public abstract class TacticalCard_Line(string markerKey, int lineCount) : TacticalCard_Zone
{
    private double _attRate;

    protected int pIndex { get; private set; }

    protected abstract Vector2Int pMiddleCell { get; }

    protected sealed override void OnPicked()
    {
        pIndex = pLoadValues?[0] ?? Rng.Range(0, lineCount);
        pManagerEntityEffect.SpawnLasting(markerKey, pManagerMap.GetPos(pMiddleCell));
        _attRate = pLevelledParam;
        WatchBoard();
    }

    protected override void OnEntered(Character character) => character._status._attRate += _attRate;

    protected override void OnLeft(Character character) => character._status._attRate -= _attRate;
}
