/*
 * Builds the parts of a guardian card and keeps the references that the other half of the class
 * draws with. The plate, the portrait's ground and the name are common to both states. All else
 * lies in one of two groups, NotOwned and Owned, so Refresh can change the whole look by switching
 * two nodes. Nothing here depends on a particular guardian: pictures, texts and colours that do
 * are filled in later by Refresh.
 */
namespace Zelk;

public sealed partial class UICom_Guardian_Slot
{
    public const float Width = 400;
    public const float Height = 500;

    private Button _btn = null!;
    /// <summary>
    /// One plate style for each entry of Kit.Grades, in that order. Refresh picks by position, so
    /// the order has to match the numbering of the grades.
    /// </summary>
    private readonly BoxStyle[] _sprDisableGrades = [.. Kit.Grades.Select(Theme.Plate)];
    private Box _imgDisableGrade = null!;
    private Node _gbjActivated = null!;
    private Node _gbjDisabled = null!;
    private Image _imgGlow = null!;
    private GuardianModel _model = null!;
    private Image _imgIconGray = null!;
    private Label _textName = null!;
    private Label _textLevel = null!;
    private UICom_Guardian_Cards _cards = null!;
    private Node _gbjAddCard = null!;
    private Image _imgAddCard = null!;
    private Node _gbjEquipIcon = null!;
    private Node _gbjNewIcon = null!;
    private Node[] _gbjNewEffects = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton card = root.Sized(Width, Height).Pressable();
        _btn = card;
        _imgDisableGrade = card.Box(Theme.Card);
        card.Box(Theme.Well with { Radius = 24, Outline = 0 }).Top(16, 324, 16);
        _textName = card.Strong().OneLine().Bottom(92, 64, 20);

        // The grey portrait, the lock and the caption need no switches of their own, since they
        // come and go with this group.
        RectNode absent = card.Group("NotOwned");
        _gbjDisabled = absent;
        _imgIconGray = absent.Picture().Tinted(Theme.Dimmed).At(Anchor.Top, 0, 40, 280, 280);
        absent.Icon("lock").At(Anchor.TopRight, 26, 26, 70, 70);
        absent.Pill().Bottom(24, 62, 24).Caption(GuardianTexts.NotOwned).OneLine().Fill(16, 0, 16, 0);

        RectNode owned = card.Group("Owned");
        _gbjActivated = owned;
        _imgGlow = owned.Glow(Theme.Text).Top(16, 324, 16);
        // Built hidden and in the order of Kit.Grades, because ShowNew hands the whole array to
        // ShowGrade together with one grade.
        _gbjNewEffects = [.. Kit.Grades.Select(grade => owned.Rays(Theme.Of(grade)).At(Anchor.Top, 0, 180, 0, 0).Scaled(0.5f).Hidden().Node)];
        _model = new GuardianModel(owned.Group("Model").At(Anchor.Top, 0, 184, 0, 0).Scaled(1.15f));
        _textLevel = owned.Box(Theme.Well with { Radius = 26, Edge = 3, EdgeColor = Theme.Edge }).At(Anchor.TopLeft, -4, -4, 104, 108)
            .Text(Theme.Strong with { LineHeight = 1 }).Fill(6);
        _cards = owned.Widget<UICom_Guardian_Cards>().Bottom(24, 62, 24);
        // A group around the icon, so that DrawOwned can switch the hint as a whole while it
        // blinks only the picture inside.
        RectNode addCard = owned.Group("AddCard").At(Anchor.BottomRight, 4, 14, 84, 84);
        _gbjAddCard = addCard;
        _imgAddCard = addCard.Picture();
        _gbjEquipIcon = owned.Icon("check").At(Anchor.TopRight, -4, -4, 90, 90).Node;
        Box tag = owned.Plate(Tone.Danger).At(Anchor.TopRight, 4, 262, 160, 66).Turned(8);
        tag.Tag(GuardianTexts.New).OneLine().Fill(10, 0, 10, 0);
        // The node of the plate is kept, not that of its text, so the badge disappears together
        // with its wording.
        _gbjNewIcon = tag.Node;
    }
}
