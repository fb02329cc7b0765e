/*
 * Builds the card of one pub table: the guest, a scout button for each currency, the lock and the
 * result animation. It only creates the nodes; Init and Refresh in the other half of the class
 * decide which of them are seen.
 */
namespace Zelk;

public sealed partial class UICom_Shop_SpacePub_Slot
{
    private Box _imgBack = null!;
    private Node _gbjCharInfo = null!;
    private Button _btnCharInfo = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Node _gbjLegendEff = null!;
    private Label _textName = null!;
    private Label _textCount = null!;
    private UICom_Shop_SpacePub_Slot_ScoutBtn _scoutBtnGold = null!;
    private UICom_Shop_SpacePub_Slot_ScoutBtn _scoutBtnRuby = null!;
    private Node _gbjLock = null!;
    private Label _textNeedStage = null!;
    private RigGraphic _resultEffect = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        _imgBack = root.Card();
        // Name, portrait and card count share this group, so Refresh hides them together when the
        // table is locked or its character is unknown.
        _gbjCharInfo = _imgBack.Group("Guest");
        _textName = _gbjCharInfo.Strong().OneLine().Top(14, 70, 16);
        FaceButton portrait = _gbjCharInfo.Pressable().At(Anchor.Top, 0, 92, 300, 300).Named("CharInfo");
        (_btnCharInfo, _gbjGradeEffects) = (portrait, portrait.GradeFrames(300));
        _imgIcon = portrait.Picture().Fill(27);
        _gbjLegendEff = portrait.Sparkle().Node;
        (_, _textCount) = _gbjCharInfo.Pill().At(Anchor.Top, 0, 366, 190, 70).Amount("cards", 56);
        // Both buttons take the same place on the card, so at most one may be active.
        _scoutBtnGold = new UICom_Shop_SpacePub_Slot_ScoutBtn(_imgBack, "gold");
        _scoutBtnRuby = new UICom_Shop_SpacePub_Slot_ScoutBtn(_imgBack, "ruby");

        _gbjLock = _imgBack.Shade(Theme.Corner).Node;
        _gbjLock.Icon("lock").Centered(170, 170, 0, 70);
        _textNeedStage = _gbjLock.Body().Centered(380, 170, 0, -130);
        // Hangs from the root and not from the card, whose width shrinks to zero while it turns.
        _resultEffect = root.Animation("UiScout").Centered(0, 0, 0, 60);
    }
}
