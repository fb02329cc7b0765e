namespace Observer.Msgs;

/// <summary>A guardian has gained a level.</summary>
public readonly struct OnChangedCharacterLevel(int characterKey)
{
    public readonly int _characterKey = characterKey;
}
