namespace Zelk.Game;

/// <summary>Every guardian from the spawn button pays MP.</summary>
public sealed class TacticalCard_SummonMp : TacticalCard
{
    protected override void OnPicked() => ListenToSpawnButton(character =>
    {
        PlayUIActiveAnim();
        FlyIn.Mp(GetIntParam(0), pManagerMap.GetPos(character._cellPos));
    });
}
