namespace Zelk.Game;

/// <summary>The owner can be spent on any guardian to raise its critical chance. Parameters: gain for each grade, limit.</summary>
public sealed class Buff_CriticalType() : Buff(EBuffType.CriticalType)
{
    public double pCriChance { get; private set; }

    public double pCriChanceMax { get; private set; }

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        if (casterEntityType != EEntityType.Character || owner.pOwner is not Character character)
        {
            return false;
        }

        (pCriChance, pCriChanceMax) = (parameters[0] * character._status._mergeGrade, parameters[1]);
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }
}
