/*
 * Praises the merge after a locked second, then leads to the skills.
 */
namespace Zelk.Tutorial;

public sealed class TutorialState_Battle_03 : TutorialState_Board
{
    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        RunCoroutine(CoExplain(3, GoTo<TutorialState_Battle_04>));
    }
}
