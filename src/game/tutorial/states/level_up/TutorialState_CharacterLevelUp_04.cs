/*
 * Subscribes to panel closings before showing step 4, then moves to the closing step once the
 * price box hides.
 */
namespace Zelk.Tutorial;

/// <summary>Waits until the trade is made or declined.</summary>
public sealed class TutorialState_CharacterLevelUp_04 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        _subscriptions.Add<OnHidedPanel>(OnEvent);
        ShowOverlay().pCharacterLevelUp.Show_Step(4);
    }

    private void OnEvent(OnHidedPanel msg)
    {
        // Other panels may hide meanwhile; their messages are ignored.
        if (msg._panelType == EPanelType.PriceBox)
        {
            GoTo<TutorialState_CharacterLevelUp_05>();
        }
    }
}
