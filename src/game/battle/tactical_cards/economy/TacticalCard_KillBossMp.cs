namespace Zelk.Game;

/// <summary>Killing a boss pays MP.</summary>
public sealed class TacticalCard_KillBossMp : TacticalCard
{
    protected override void OnPicked() => Listen<OnDiedMonster>(OnEvent);

    private void OnEvent(OnDiedMonster msg)
    {
        if (msg._monster._tableInfo._type == EMonsterType.Boss)
        {
            PlayUIActiveAnim();
            FlyIn.Mp(GetIntParam(0), msg._monster.GetPos(EActorBoneType.Body_Center));
        }
    }
}
