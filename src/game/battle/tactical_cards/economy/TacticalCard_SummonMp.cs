namespace Zelk.Game;

/// <summary>Every guardian from the spawn button pays MP.</summary>
public sealed class TacticalCard_SummonMp : TacticalCard
{
    private int _addMp;

    protected override void OnPicked()
    {
        _addMp = GetIntParam(0);
        ListenToSpawnButton(character =>
        {
            PlayUIActiveAnim();
            FlyIn.Mp(_addMp, pManagerMap.GetPos(character._cellPos));
        });
    }
}
