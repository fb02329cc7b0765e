namespace Zelk.Game;

/// <summary>The time until the guardian grows. At the highest grade the bar stands still.</summary>
public sealed class Character_AI_Data_Growth(Character owner) : Character_AI_Data_Bar(owner)
{
    public override void Tick(double deltaTime)
    {
        if (!pOwner.pIsMaxMergeGrade)
        {
            base.Tick(deltaTime);
        }
    }
}
