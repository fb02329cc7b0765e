namespace Zelk.Game;

/// <summary>Takes one boss skill in its owner's place.</summary>
public sealed class Buff_Shield() : Buff(EBuffType.Shield)
{
    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        base.Init(owner, casterEntityType, casterUniqueKey, parameters);
        ShowEffect_Local();
        return true;
    }
}
