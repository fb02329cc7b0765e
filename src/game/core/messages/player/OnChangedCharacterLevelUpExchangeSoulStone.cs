namespace Observer.Msgs;

/// <summary>Soul stones were exchanged for copies of a guardian.</summary>
public readonly struct OnChangedCharacterLevelUpExchangeSoulStone(int characterKey)
{
    public readonly int _characterKey = characterKey;
}
