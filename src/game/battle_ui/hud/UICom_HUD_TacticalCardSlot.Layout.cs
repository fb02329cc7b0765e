/*
 * Builds the card button with one back and one cover for each card colour, and the groups for
 * text, progress, heart and revive that the other half switches on and off. The start animation
 * hangs on the root and not on the button, so it can play while the button is hidden.
 */
namespace Zelk.UI;

public sealed partial class UICom_HUD_TacticalCardSlot
{
    private const string EffectRig = "HudCardSlot";
    private const float Radius = 22;

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(92, 92).Pressable();
        (_btnPopup, _gbjContainer, button.MinTouchSize) = (button, button.Node, 0);

        // None is left out, so the first real colour stands at index 0. Init relies on this when
        // it takes 1 from the colour's value.
        Color[] colors = [.. Enum.GetValues<ETacticalCardColor>().Where(color => color != ETacticalCardColor.None).Select(Theme.Of)];
        _gbjIconBackEffects = [.. colors.Select(color => button.Box(
            Theme.Card with { Radius = Radius, Top = color, Bottom = Color.Lerp(color, Theme.Outline, 0.5f) }).Node)];
        _imgIcons = button.Picture().Fill(10);
        // Made from the same colour list as the backs, so one index lights a matching pair.
        _gbjIconCoverEffects = [.. colors.Select(color => button.Box(
            new BoxStyle(Color.Clear) { Radius = Radius - 6, Edge = 3, EdgeColor = Color.Lerp(color, Theme.Text, 0.5f) }).Fill(6).Node)];

        _gbjNormal = button.Group("Normal");
        _text = button.Tag().OneLine().Bottom(-16, 46, -12);
        _gbjText = _text.Node;

        Box track = button.Box(Theme.Pill with { Outline = 4 }).Bottom(-6, 24, 4);
        (_gbjProgress, _imgProgress) = (track.Node, track.Box(Theme.Level(Tone.Main)).Fill(4));

        _gbjHeart = button.Group("Heart");
        _gbjHeart.Icon("heart").At(Anchor.TopRight, -8, -10, 44, 44);
        _textAddMonsterCount = _gbjHeart.Tag().OneLine().Bottom(-16, 46, -12);

        _gbjRevive = button.Group("Revive");
        _gbjRevive.Shade(Radius).Tinted(Theme.Shade.WithAlpha(0.25f));
        // Kept apart from its group, so that the icon can go while the shade over the card stays.
        _gbjReviveIcon = _gbjRevive.Icon("heart").At(Anchor.BottomRight, -8, -10, 52, 52).Node;

        _animStart = root.Animation(EffectRig);

        // Built as a template of its own, so that the flashes can be copied from it.
        _gbjAnimActiveSource = root.Widget<RigGraphic>((flash, node) =>
        {
            node.Sized(0, 0);
            flash.Player.Load(EffectRig);
        }).Node;
        _rtPopup = root.Group("Popup").Centered(0, 0, 0, -60);
    }
}
