namespace Zelk.Game;

/// <summary>The owner's merge leaves an extra guardian behind, with luck one of grade 2.</summary>
public sealed class Buff_Summon() : Buff(EBuffType.Summon)
{
    public double p2StarChance { get; private set; }

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        p2StarChance = parameters[0];
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }
}
