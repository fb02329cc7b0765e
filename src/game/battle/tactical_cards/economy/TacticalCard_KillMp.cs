namespace Zelk.Game;

/// <summary>Any kill may pay MP. Parameters: the chance, the MP.</summary>
public sealed class TacticalCard_KillMp : TacticalCard
{
    private int _addMp;

    protected override void OnPicked()
    {
        _addMp = GetIntParam(1);
        Listen<OnDiedMonster>(OnEvent);
    }

    private void OnEvent(OnDiedMonster msg)
    {
        if (ChanceCalculator.IsSuccess(pParams[0]))
        {
            PlayUIActiveAnim();
            FlyIn.Mp(_addMp, msg._monster.GetPos(EActorBoneType.Body_Center));
        }
    }
}
