namespace Zelk.Game;

/// <summary>The guardian on the marked cell carries a buff that counts its attacks. Parameters: every how many, and the reward.</summary>
public abstract class TacticalCard_BuffCell(string tileKey, EBuffType buffType) : TacticalCard_Cell(tileKey)
{
    protected override EUIType pUIType => EUIType.CountDown;

    protected override void OnMarked()
    {
        HideUIRemainCount();
        WatchBoard();
    }

    protected override void OnEntered(Character character) =>
        character._buffs.Add(EEntityType.TacticalCard, 0, buffType, [pParams[0], pParams[1], pTableInfo._key]);

    protected override void OnLeft(Character character) => character._buffs.Remove(buffType);
}
