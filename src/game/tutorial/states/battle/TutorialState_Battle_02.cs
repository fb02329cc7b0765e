/*
 * Shows the drag until a merge is reported or seen; Watch also catches one made just before the
 * subscription.
 */
namespace Zelk.Tutorial;

/// <summary>Shows the drag until the player has merged.</summary>
public sealed class TutorialState_Battle_02 : TutorialState_Board
{
    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        _subscriptions.Add<OnMergedCharacter>(_ => PraiseMerge());
        ShowOverlay().pBattle.Show_Step(2);
    }

    protected override void Watch()
    {
        if (pHasMerged)
        {
            PraiseMerge();
        }
    }
}
