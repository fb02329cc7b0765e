namespace Zelk;

/// <summary>One way of getting stamina: what it gives, what is left of it, and its button.</summary>
public sealed class UICom_StaminaOffer : UICom_Base
{
    private Label _textAddStamina = null!;
    private Label _textRemain = null!;
    private Label? _textRemainRefreshTime;

    public FaceButton pButton { get; private set; } = null!;

    /// <param name="resetsDaily">Shows the time until its uses come back.</param>
    public static UICom_StaminaOffer Build(ISceneObject parent, string sprite, Tone tone, bool resetsDaily) =>
        parent.Widget<UICom_StaminaOffer>((offer, root) =>
        {
            Box card = root.Card();
            card.Glow(Theme.Good).At(Anchor.Top, 0, -10, 360, 360);
            card.Picture(sprite).At(Anchor.Top, 0, 50, 230, 230);
            (_, offer._textAddStamina) = card.Pill().Top(300, 100, 30).Amount("stamina", 72);
            offer._textRemain = card.Body().OneLine().Top(resetsDaily ? 470 : 420, resetsDaily ? 60 : 110, 14);
            if (resetsDaily)
            {
                card.Caption(AccountTexts.LeftToday).OneLine().Top(420, 50, 14);
                (_, offer._textRemainRefreshTime) = card.Group().Top(540, 50, 14).Amount("clock", 44);
            }

            offer.pButton = card.Button(tone).Bottom(26, 140, 22);
        });

    public void Draw(long stamina, string remain, bool isAvailable)
    {
        (_textAddStamina.Text, _textRemain.Text, pButton.Interactable) = ($"+{stamina}", remain, isAvailable);
        _textRemainRefreshTime?.Text = TimeUtils.GetRemainTimeString_14((int)GlobalData.pInstance._remainTimeOfToday);
    }
}
