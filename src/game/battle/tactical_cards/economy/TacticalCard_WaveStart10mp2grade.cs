/*
 * Reads the amount once when picked, then adds it directly at each wave start that follows, with
 * the card's animation.
 */
namespace Zelk.Game;

/// <summary>Every new wave pays MP.</summary>
public sealed class TacticalCard_WaveStart10mp2grade : TacticalCard
{
    protected override EUIType pUIType => EUIType.Progress;

    private int _addMp;

    protected override void OnPicked()
    {
        _addMp = GetIntParam(0);
        Listen<OnStartedWave>(_ =>
        {
            pGameData.AddManaPoint(_addMp);
            PlayUIActiveAnim();
        });
    }
}
