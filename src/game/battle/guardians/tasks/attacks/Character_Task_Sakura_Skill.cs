namespace Zelk.Game;

/// <summary>Every n-th attack is a volley from the second skill slot. Parameters: its damage rate, its targets, n.</summary>
public sealed class Character_Task_Sakura_Skill : Character_Task_Skill
{
    private const int _volleySlot = 1;

    protected override int pTargetCount => _skillIndex == _volleySlot ? pParams[1].RoundToInt() : 1;

    protected override void OnStart()
    {
        base.OnStart();
        _skillIndex = ((Character_AI_Data_Sakura)pOwner._aiData).CountAttack() ? _volleySlot : 0;
    }

    protected override double GetDamageRate(Monster target) => _skillIndex == _volleySlot ? pParams[0] : 1;
}
