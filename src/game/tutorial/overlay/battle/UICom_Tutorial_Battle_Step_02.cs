/*
 * Shows how to merge by moving the hand from one guardian to another, without words. CoWatchPlayer
 * runs as long as the step is shown and starts CoFingerDrag, then stops it and hides the hand
 * while the player holds a guardian. Both routines are bound to the Node, so they end when the
 * step is hidden.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>Drags from the first guardian to the second, over and over, except while the player holds one.</summary>
public sealed class UICom_Tutorial_Battle_Step_02 : UICom_Tutorial_Step
{
    private const float DragSeconds = 0.5f;

    private Manager_Camera _managerCamera = null!;
    private Manager_Map _managerMap = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private Manager_CharacterMerge? _managerCharacterMerge;

    protected override Script pScript { get; } = new(0, 0);

    /// <summary>
    /// A missing or destroyed merge manager counts as not holding.
    /// </summary>
    private bool pIsHolding => _managerCharacterMerge is { IsDestroyed: false, pSelectedCharacter: not null };

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);
        (_managerCamera, _managerMap) = (Manager_Camera.pInstance, Manager_Map.pInstance);
        (_managerEntityCharacter, _managerCharacterMerge) = (Manager_Entity_Character.pInstance, Manager_CharacterMerge.pInstance);
        // Started last, as the routine needs the managers set above, and base.Show hides the hand
        // that it is to move.
        Routine.Start(CoWatchPlayer(), Node);
    }

    private Vector2 PlaceOf(Character character) => _managerCamera.GetWorldToUIPosition(_managerMap.GetPos(character._cellPos));

    private IEnumerator<float> CoWatchPlayer()
    {
        while (true)
        {
            Routine.Start(CoFingerDrag(_finger.pHand), Node, nameof(CoFingerDrag));
            while (!pIsHolding)
            {
                yield return Routine.NextFrame;
            }

            _finger.pHand.Node.SetActive(false);
            Routine.Kill(Node, nameof(CoFingerDrag));
            while (pIsHolding)
            {
                yield return Routine.NextFrame;
            }
        }
    }

    private IEnumerator<float> CoFingerDrag(RigGraphic hand)
    {
        if (_managerEntityCharacter is not { IsDestroyed: false, pCharacters: [var first, var second, ..] })
        {
            yield break;
        }

        (Vector2 start, Vector2 end) = (PlaceOf(first), PlaceOf(second));
        hand.Node.SetActive(true);
        // One round takes about 2.3 seconds: 0.5 to press, 0.5 to drag, 0.3 to rest and 1 to let
        // go.
        while (true)
        {
            hand.Node.Position = start;
            hand.Player.Play("UIF_GuidM_hand_05_Start", false);
            yield return Routine.Seconds(0.5f);

            for (float t = 0; t < DragSeconds; t += Time.Delta)
            {
                // At t = 0.25 the hand is halfway, as 0.25 / 0.5 = 0.5.
                hand.Node.Position = Vector2.Lerp(start, end, t / DragSeconds);
                yield return Routine.NextFrame;
            }

            hand.Node.Position = end;
            yield return Routine.Seconds(0.3f);

            hand.Player.Play("UIF_GuidM_hand_05_End", false);
            yield return Routine.Seconds(1);
        }
    }
}
