namespace Zelk.Game;

/// <summary>Counts the attacks to the next volley.</summary>
public sealed class Character_AI_Data_Sakura(Character owner) : Character_AI_Data(owner)
{
    public int pRemainCountSpecialSkill { get; private set; } = GetPeriod(owner);

    /// <summary>Counts one attack, and says whether it is the volley.</summary>
    public bool CountAttack()
    {
        if (--pRemainCountSpecialSkill > 0)
        {
            return false;
        }

        pRemainCountSpecialSkill = GetPeriod(pOwner);
        return true;
    }

    private static int GetPeriod(Character character) => character.pSkillTableInfo._params[2].RoundToInt();
}
