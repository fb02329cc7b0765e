namespace Zelk.Tutorial;

/// <summary>Explains merging, unless the player finds it out first.</summary>
public sealed class TutorialState_Battle_01 : TutorialState_Board
{
    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        RunCoroutine(CoExplain(1, GoTo<TutorialState_Battle_02>));
    }

    protected override void Watch()
    {
        if (pHasMerged)
        {
            PraiseMerge();
        }
    }
}
