namespace Zelk.Game;

/// <summary>A monster's health.</summary>
public sealed class Monster_Status
{
    public long _hp;

    /// <summary>What will be left once the shots on their way have landed.</summary>
    public long _hpExpect;

    public long _hpMax;

    /// <summary>Above 1 for a fresh monster whose maximum the player's bonuses have lowered.</summary>
    public double pHpPercent => _hpMax <= 0 ? 0 : (double)_hp / _hpMax;

    public bool pIsHpMax => _hp == _hpMax;

    /// <summary>The damage of an instant kill: the maximum, or what the monster has if that is more.</summary>
    public long pLethalDamage => Math.Max(_hp, _hpMax);

    /// <summary>The player's health reduction lowers the maximum only.</summary>
    public void Init(EMonsterType type, long hp, long hpMax)
    {
        var bonus = GameData.pInstance._dataStatus;
        var reduction = type switch
        {
            EMonsterType.Normal => bonus._monHpReduce_Nor,
            EMonsterType.Elite or EMonsterType.Boss => bonus._monHpReduce_Boss,
            _ => 0,
        };
        Set(Math.Min(hp, hpMax), (long)Math.Floor((1 - reduction) * hpMax));
    }

    public void Set(long hp, long hpMax) => (_hp, _hpExpect, _hpMax) = (hp, hp, hpMax);
}
