namespace Zelk.Game;

/// <summary>Hits harder for every grade that has been merged into its kind.</summary>
public sealed class Character_Task_PiggyBank_Skill : Character_Task_Skill
{
    protected override bool pIsInstaKillKept => true;

    protected override double GetDamageRate(Monster target) => pParams[0] * GameData.pInstance._dataStatus._piggyBankStack + 1;
}
