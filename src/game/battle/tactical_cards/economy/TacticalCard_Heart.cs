namespace Zelk.Game;

/// <summary>A card that moves the monster limit.</summary>
public abstract class TacticalCard_Heart : TacticalCard_OneShot
{
    protected override EUIType pUIType => EUIType.Heart;

    protected void AddMonsterLimit(int addCount)
    {
        SetUIHeartMonsterCount(addCount);
        pGameDataMonster.AddMonsterMaxCount(addCount);
    }
}
