namespace Zelk.Game;

/// <summary>A card that does all it does when it is picked. Its slot stays lit.</summary>
public abstract class TacticalCard_OneShot : TacticalCard
{
    protected sealed override void OnPicked()
    {
        Apply();
        if (!pIsLoaded)
        {
            Grant();
        }

        Despawn();
    }

    /// <summary>The part that a resumed battle needs again, because the save does not hold it.</summary>
    protected virtual void Apply()
    {
    }

    /// <summary>The part that happens only once: CP, MP and changes to the board.</summary>
    protected virtual void Grant()
    {
    }
}
