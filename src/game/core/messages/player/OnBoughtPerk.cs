namespace Observer.Msgs;

/// <summary>A perk has gained a level.</summary>
public readonly struct OnBoughtPerk(int perkTableKey)
{
    public readonly int _perkTableKey = perkTableKey;
}
