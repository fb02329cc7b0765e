/*
 * Draws one equipment part's place, with its piece, its level-up arrow and the link to the core.
 * Build passes the position to the private BuildLayout, which sets both the slot and the link from
 * it. Init and Empty switch the piece's node on and off, and that node's active state is the only
 * record of whether the place is empty. The owner therefore calls one of them before OnShow, and
 * starts the link and equip animations itself when a piece changes.
 */
namespace Zelk;

/// <summary>The place of one part, linked to the core while a piece is in it.</summary>
public sealed class UICom_Equipment_EquipedSlot : UICom_Base
{
    public const float Size = 240;

    /// <summary>The length of the link as it is drawn.</summary>
    private const float LinkLength = 400;

    private readonly string _animNameIdle = "Link_Idle";
    private readonly string _animNameIn = "Link_In";
    private readonly string _animNameOut = "Link_Out";

    private UICom_EquipmentSlot _slot = null!;
    private Node _gbjLevelUpIcon = null!;
    private RigGraphic _animLink = null!;
    private RigGraphic[] _animEquipeds = null!;

    public bool pIsEmpty => !_slot.Node.ActiveSelf;

    /// <param name="links">Where the link goes, so that it runs under the core; its centre is the core's.</param>
    public static UICom_Equipment_EquipedSlot Build(RectNode parent, RectNode links, EEquipmentPartsType part, Vector2 place) =>
        parent.Widget<UICom_Equipment_EquipedSlot>((slot, root) => slot.BuildLayout(root, links, part, place)).Named(part.ToString());

    public void Init(EquipmentInfo piece, Action<UICom_EquipmentSlot> onBtn)
    {
        _slot.Node.SetActive(true);
        _slot.Init(piece, onBtn, ESizeType.Middle);
        _slot.HideEquipIcon();
        // The arrow needs a level below the maximum and enough of both gold and scrolls. At the
        // maximum level the price is not looked up at all.
        _gbjLevelUpIcon.SetActive(piece.pLevel < piece.pTableInfo._maxLevel && EquipmentLevelPrice.Of(piece) is { pHasGold: true, pHasScrolls: true });
    }

    public void Empty()
    {
        _slot.Node.SetActive(false);
        _gbjLevelUpIcon.SetActive(false);
    }

    public void OnShow()
    {
        if (pIsEmpty)
        {
            // Starts half a second into the exit clip, since the link of an empty place is not
            // leaving just now.
            PlayLinkAnim_Out(0.5f);
        }
        else
        {
            PlayLinkAnim_Idle();
        }

        // Clears equip effects left from an earlier showing.
        Array.ForEach(_animEquipeds, static anim => anim.Node.SetActive(false));
    }

    public void PlayLinkAnim_In() => _animLink.PlayThenLoop(_animNameIn, _animNameIdle);

    public void PlayLinkAnim_Out(float passedTime)
    {
        _animLink.Player.Play(_animNameOut, loop: false);
        // Seek follows Play so that it moves within the clip just started.
        _animLink.Player.Seek(passedTime);
    }

    public void PlayLinkAnim_Idle() => _animLink.Player.Play(_animNameIdle, loop: true);

    public void PlayEquipAnim()
    {
        _animEquipeds[0].PlayOnce("Mship_EQSet_00_Fx_01_In_Down");
        _animEquipeds[1].PlayOnce("Mship_EQSet_00_Fx_01_In_Up");
    }

    private void BuildLayout(RectNode root, RectNode links, EEquipmentPartsType part, Vector2 place)
    {
        // The link is turned and stretched from the core towards the slot. For (-490, 180) the
        // angle is about 160 degrees and the length about 522, so the scale is 522 / 400, or about
        // 1.3.
        _animLink = links.Animation("UiPartLink").Turned(float.RadiansToDegrees(MathF.Atan2(place.Y, place.X)));
        _animLink.Node.LocalScale = new Vector2(place.Length() / LinkLength, 1);

        RigGraphic under = root.Centered(Size, Size, place.X, place.Y).Animation("UiUpgrade");
        Box socket = root.Box(Theme.Well with { Edge = 4, EdgeColor = Theme.Edge.WithAlpha(0.5f) }).Fill(6);
        // The picture's name comes from the enum member, as in "parts/weapon" for Weapon, so
        // renaming a member changes which picture is looked up.
        socket.Picture("parts/" + part.ToString().ToLowerInvariant()).Tinted(Theme.Edge.WithAlpha(0.5f)).Centered(120, 120, 0, 24);
        socket.Caption(EquipmentTexts.Of(part)).OneLine().Bottom(14, 54, 12);
        _slot = UICom_EquipmentSlot.Build(root, Size);
        _gbjLevelUpIcon = root.Icon("level_up").At(Anchor.TopRight, -20, -20, 84, 84).Node;
        // The order matters to PlayEquipAnim: index 0 is the rig made before the socket and slot,
        // and index 1 the one made after them.
        _animEquipeds = [under, root.Animation("UiUpgrade")];
    }
}
