namespace Zelk.Game;

/// <summary>Any kill may pay MP. Parameters: the chance, the MP.</summary>
public sealed class TacticalCard_KillMp : TacticalCard
{
    protected override void OnPicked() => Listen<OnDiedMonster>(OnEvent);

    private void OnEvent(OnDiedMonster msg)
    {
        if (ChanceCalculator.IsSuccess(pParams[0]))
        {
            PlayUIActiveAnim();
            FlyIn.Mp(GetIntParam(1), msg._monster.GetPos(EActorBoneType.Body_Center));
        }
    }
}
