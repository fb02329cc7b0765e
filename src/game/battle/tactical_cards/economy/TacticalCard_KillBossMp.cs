/*
 * Listens for monster deaths once picked and, when the dead monster's type is Boss, sends the MP
 * flying in from its body.
 */
namespace Zelk.Game;

/// <summary>Killing a boss pays MP.</summary>
public sealed class TacticalCard_KillBossMp : TacticalCard
{
    private int _addMp;

    protected override void OnPicked()
    {
        _addMp = GetIntParam(0);
        Listen<OnDiedMonster>(OnEvent);
    }

    private void OnEvent(OnDiedMonster msg)
    {
        if (msg._monster._tableInfo._type == EMonsterType.Boss)
        {
            PlayUIActiveAnim();
            FlyIn.Mp(_addMp, msg._monster.GetPos(EActorBoneType.Body_Center));
        }
    }
}
