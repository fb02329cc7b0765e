namespace Zelk.Game;

/// <summary>The guardian on the marked cell carries a buff that counts its attacks. Parameters: every how many, and the reward.</summary>
public abstract class TacticalCard_BuffCell(string tileKey, EBuffType buffType) : TacticalCard_Cell(tileKey)
{
    private int _interval;

    protected override EUIType pUIType => EUIType.CountDown;

    /// <summary>What the buff gives on every n-th attack.</summary>
    protected abstract double pReward { get; }

    protected override void OnMarked()
    {
        HideUIRemainCount();
        _interval = GetIntParam(0);
        WatchBoard();
    }

    protected override void OnEntered(Character character) =>
        character._buffs.Add(EEntityType.TacticalCard, 0, buffType, [_interval, pReward, pTableInfo._key]);

    protected override void OnLeft(Character character) => character._buffs.Remove(buffType);
}
