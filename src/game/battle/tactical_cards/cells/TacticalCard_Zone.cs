namespace Zelk.Game;

/// <summary>A card that marks a part of the board and follows who comes onto it and who leaves.</summary>
public abstract class TacticalCard_Zone : TacticalCard
{
    private int _lastSpawnedKey;

    protected abstract bool Covers(Vector2Int cellPos);

    protected abstract void OnEntered(Character character);

    /// <summary>Not called for a guardian that despawns: what it had goes with it.</summary>
    protected abstract void OnLeft(Character character);

    /// <summary>Begins with the guardians that stand in the zone already.</summary>
    protected void WatchBoard()
    {
        Listen<OnSpawnedCharacter>(OnEvent);
        Listen<OnSwapedCharacter>(OnEvent);
        Listen<OnMovedCharacter>(OnEvent);
        foreach (var character in pManagerEntityCharacter.pCharacters.Where(character => Covers(character._cellPos)))
        {
            OnEntered(character);
        }
    }

    private void OnEvent(OnSpawnedCharacter msg)
    {
        // An earlier card may have replaced the guardian during this very message. We have then heard of its heir already.
        var character = msg._character;
        if (character._isSpawned && character._uniqueKey != _lastSpawnedKey && Covers(character._cellPos))
        {
            _lastSpawnedKey = character._uniqueKey;
            OnEntered(character);
        }
    }

    private void OnEvent(OnSwapedCharacter msg)
    {
        OnMoved(msg._character_1, msg._character_2._cellPos);
        OnMoved(msg._character_2, msg._character_1._cellPos);
    }

    private void OnEvent(OnMovedCharacter msg) => OnMoved(msg._character, msg._posBefore);

    private void OnMoved(Character character, Vector2Int posBefore)
    {
        var (wasInside, isInside) = (Covers(posBefore), Covers(character._cellPos));
        if (isInside && !wasInside)
        {
            OnEntered(character);
        }
        else if (wasInside && !isInside)
        {
            OnLeft(character);
        }
    }
}
