/*
 * Flies a card for each new guardian from a world position to the place of the guardian tab,
 * shrinking it to nothing. Add takes a pooled slot and gives it back when the shrinking ends; the
 * flight is purely visual and grants nothing.
 */
namespace Zelk;

/// <summary>Flies the cards of new guardians into the guardian tab.</summary>
[Panel(EPanelType.Guardian_Getter)]
public sealed class UIPanel_Guardian_Getter : UIPanel_Slots<UICom_CharacterSlot>
{
    private const float FlightSeconds = 0.7f;
    private const float ShrinkSeconds = 1;

    private RectNode _rtTarget = null!;

    /// <param name="pos">A world position.</param>
    public void Add(int characterTableKey, Vector2 pos)
    {
        UICom_CharacterSlot card = ActivateSlot();
        card.Init(characterTableKey);
        Tween.Kill(card.pRT);
        (card.pRT.Position, card.pRT.LocalScale) = (pos, Vector2.One);
        card.pRT.TweenPosition(_rtTarget.Position, FlightSeconds).Ease(Ease.OutCubic);
        // The card arrives after 0.7 seconds and shrinks until 1, so the longer tween is the one
        // that returns it.
        card.pRT.TweenScale(0, ShrinkSeconds).Ease(Ease.InCubic).OnComplete(() => DeactivateSlot(card));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // An empty marker in the guardian tab's cell; the cell count comes from the menu's enum
        // and so follows its tabs.
        _rtTarget = root.Group("Tabs").Bottom(0, Theme.MainMenuHeight).Group("Target")
            .Cell((int)UIPanel_MainMenu.EViewType.Guardian, Enum.GetValues<UIPanel_MainMenu.EViewType>().Length);
        (_slotContainer, _prefabSlot) = (root.Group("Cards").PassThrough(), Kit.TemplateOf<UICom_CharacterSlot>());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stopped first, so that no completion later returns a card that is already back.
        pSlots.ForEach(card => Tween.Kill(card.pRT));
        DeactivateSlots();
    }
}
