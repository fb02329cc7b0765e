namespace Zelk.Game;

/// <summary>Every new wave pays MP.</summary>
public sealed class TacticalCard_WaveStart10mp2grade : TacticalCard
{
    protected override EUIType pUIType => EUIType.Progress;

    protected override void OnPicked() => Listen<OnStartedWave>(_ =>
    {
        pGameData.AddManaPoint(GetIntParam(0));
        PlayUIActiveAnim();
    });
}
