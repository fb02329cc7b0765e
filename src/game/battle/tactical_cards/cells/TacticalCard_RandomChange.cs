/*
 * Each wave start arms a timer and shows a targeting effect on the marked cell; Tick runs the
 * timer down and then rerolls whoever stands there. OnMarked listens for waves instead of calling
 * WatchBoard, so nobody is followed on or off the cell.
 */
namespace Zelk.Game;

/// <summary>Soon after each wave begins, the guardian on the marked cell is drawn anew, unless it has the highest grade.</summary>
public sealed class TacticalCard_RandomChange() : TacticalCard_Cell("TacticalCard_Tile_RandomChange")
{
    private EffectHandle _effTargeting;
    private bool _isActivated;
    private double _remainTime;

    protected override EUIType pUIType => EUIType.Progress;

    public override void Tick()
    {
        base.Tick();
        // Time is subtracted only while armed, because || stops at a true left side. With 0.1 left
        // and a delta of 0.2, the result is -0.1 and the reroll goes ahead.
        if (!_isActivated || (_remainTime -= pManagerGameTime._deltaTime) > 0)
        {
            return;
        }

        Deactivate();
        // Looked up at the end of the countdown, so a guardian that moved in meanwhile is the one
        // changed.
        if (pManagerMap.GetCharacaterWithCellPos(pTargetCellPos) is { pIsMaxMergeGrade: false } character)
        {
            pManagerEntityCharacter.Reroll(character, character.pMergeGrade, "CharacterSpawn_Normal", "CharacterChange");
            RefreshMergeableCircles();
        }
    }

    public override bool Despawn()
    {
        Deactivate();
        return base.Despawn();
    }

    protected override void OnMarked() => Listen<OnStartedWave>(OnEvent);

    private void OnEvent(OnStartedWave msg)
    {
        // Ends a countdown still running before its effect handle is overwritten below.
        Deactivate();
        _effTargeting = pManagerEntityEffect.SpawnLasting("CharacterTargeting_Positive_1", pManagerMap.GetPos(pTargetCellPos));
        _remainTime = Tuning.RandomChangeCardTime.Double;
        _isActivated = true;
        PlayUIActiveAnim();
    }

    private void Deactivate()
    {
        _isActivated = false;
        _effTargeting.Despawn();
    }
}
