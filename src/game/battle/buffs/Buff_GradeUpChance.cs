namespace Zelk.Game;

/// <summary>A merge ability whose first parameter is its chance of a better grade.</summary>
public abstract class Buff_GradeUpChance(EBuffType buffType) : Buff(buffType)
{
    public double pGradeUpChance { get; private set; }

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        pGradeUpChance = parameters[0];
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }
}
