namespace Zelk.Game;

/// <summary>The owner can be spent on any guardian to speed up its attacks. Parameters: gain for each grade, limit.</summary>
public sealed class Buff_SpeedType() : Buff(EBuffType.SpeedType)
{
    public double pSkillSpeedRate { get; private set; }

    public double pSkillSpeedRateMax { get; private set; }

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        if (casterEntityType != EEntityType.Character || owner.pOwner is not Character character)
        {
            return false;
        }

        (pSkillSpeedRate, pSkillSpeedRateMax) = (parameters[0] * character._status._mergeGrade, parameters[1]);
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }
}
