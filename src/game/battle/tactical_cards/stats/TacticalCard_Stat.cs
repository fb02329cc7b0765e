namespace Zelk.Game;

/// <summary>A card that raises one of the guardians' totals once, with a flash over the board.</summary>
public abstract class TacticalCard_Stat : TacticalCard_OneShot
{
    protected sealed override void Apply()
    {
        Raise(pGameDataStatus);
        ShowBoardFlash();
    }

    protected abstract void Raise(GameData_Status status);
}
