namespace Zelk.Game;

/// <summary>The owner gambles any guardian a grade up or down. Each grade that the owner is ahead improves the odds.</summary>
public sealed class Buff_RainbowType() : Buff_GradeUpChance(EBuffType.RainbowType)
{
    public double pGradeUpChancePerMergeGrade { get; private set; }

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        pGradeUpChancePerMergeGrade = parameters[2];
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }
}
