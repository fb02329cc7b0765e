/*
 * At each wave start, draws a random guardian and regrades it to one above its present grade.
 */
namespace Zelk.Game;

/// <summary>Every new wave raises one guardian by a grade.</summary>
public sealed class TacticalCard_MergeGrade : TacticalCard
{
    protected override EUIType pUIType => EUIType.Progress;

    protected override void OnPicked() => Listen<OnStartedWave>(OnEvent);

    private void OnEvent(OnStartedWave msg)
    {
        PlayUIActiveAnim();
        // With no guardian to draw, nothing is raised, though the animation has already played.
        if (pManagerEntityCharacter.GetCharacter_Random(isIgnoreMaxMergeGrade: true, 0) is { } character)
        {
            pManagerEntityCharacter.Regrade(character, character.pMergeGrade + 1);
            RefreshMergeableCircles();
        }
    }
}
