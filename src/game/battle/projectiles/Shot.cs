namespace Zelk.Game;

/// <summary>What a guardian puts into one projectile, beyond its own numbers.</summary>
public readonly record struct Shot()
{
    /// <summary>The first shot of an attack, which carries the guardian's instant kill when one is armed.</summary>
    public Shot(bool isInstaKill, double instaKillBossDmgPercent)
        : this()
    {
        IsInstaKill = isInstaKill;
        InstaKillBossDmgPercent = instaKillBossDmgPercent;
    }

    /// <summary>Kills a normal monster outright and takes <see cref="InstaKillBossDmgPercent"/> of any other's health.</summary>
    public bool IsInstaKill { get; init; }

    public double InstaKillBossDmgPercent { get; init; }

    public bool IsCriAble { get; init; } = true;

    public double AddAttRate { get; init; }

    public double AddCriChance { get; init; }

    /// <summary>A factor on the finished damage.</summary>
    public double LastDamageRate { get; init; } = 1;

    public bool IsHitSound { get; init; } = true;
}
