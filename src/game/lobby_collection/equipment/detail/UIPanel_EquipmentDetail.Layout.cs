/*
 * Builds the detail page and keeps its widgets for the other half of the class to fill. The upper
 * part, _rtPiece, holds the showcase and the list of options; the foot holds the menus and, in the
 * same space, the strip of kinds to pick from. Several widgets share one spot, such as a live
 * button and its muted twin, and rely on RefreshMenus to show one of them at a time. ShowMenus
 * decides whether the foot is in use and moves the upper part to suit.
 */
namespace Zelk;

public sealed partial class UIPanel_EquipmentDetail
{
    /// <summary>
    /// Sets the height of the foot and also how far ShowMenus moves the piece when the foot is
    /// empty.
    /// </summary>
    private const float FootHeight = 510;

    /// <summary>The grade at which each extra option wakes.</summary>
    private static readonly EGradeType[] OptionGrades = [EGradeType.Rare, EGradeType.Unique, EGradeType.Epic, EGradeType.Legend];

    /// <summary>
    /// Index i goes with OptionGrades[i] and with entry i + 1 of the row's option arrays, whose
    /// entry 0 is the main option. A change to the order of the grades moves the plates but not the
    /// texts.
    /// </summary>
    private readonly Label[] _textOptions = new Label[OptionGrades.Length];
    private readonly Node[] _gbjOptionLocks = new Node[OptionGrades.Length];
    private readonly Color _colorOptionNormal = Theme.Text;
    private readonly Color _colorOptionDisabled = Theme.Quiet.WithAlpha(0.6f);
    /// <summary>
    /// DrawNeed takes index 0 while the player has enough and index 1 while not.
    /// </summary>
    private readonly Color[] _colorNeedGolds = [Theme.Text, Theme.Bad];
    private readonly Color[] _colorNeedScrolls = [Theme.Text, Theme.Bad];
    private Button[] _btnCloses = null!;
    /// <summary>
    /// Parent of both showcase and options, so moving it moves the two together.
    /// </summary>
    private RectNode _rtPiece = null!;
    private RigGraphic _animRays = null!;
    private UICom_EquipmentSlot _slot = null!;
    private Label _textName = null!;
    private Label _textGrade = null!;
    private Label _textDesc = null!;
    private RigGraphic _animPartsIcon = null!;
    private Label _textPartsName = null!;
    private Label _textOptionBase = null!;
    private Image _imgLevelIconBack = null!;
    private Label _textLevel = null!;
    private Button _btnLevelPopup = null!;
    private Node _gbjLevelPopupIcon = null!;
    private RigGraphic _animLevelEff = null!;
    private Node _gbjMenus = null!;
    private Node _gbjNeedAsset = null!;
    private Node _gbjMaxLevelNote = null!;
    private Button _btnNeedGoldIcon = null!;
    private Label _textNeedGold = null!;
    private Button _btnNeedScrollIcon = null!;
    private Image _imgNeedScrollIcon = null!;
    private Label _textNeedScroll = null!;
    private Button _btnReset = null!;
    private Button _btnEquip = null!;
    private Button _btnUnequip = null!;
    private Button _btnLevelUp = null!;
    private Button _btnLevelUp_Disabled = null!;
    private Button _btnMassLevelUp = null!;
    private Button _btnMassLevelUp_Disabled = null!;
    private PreviewStrip<UICom_EquipmentDetail_Slot> _strip = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(EquipmentTexts.Equipment, "backdrops/lobby_equipment");
        _btnCloses = frame.Closes;
        _rtPiece = frame.Body.Group("Piece");
        BuildShowcase(_rtPiece.Group("Showcase").Top(0, 720));
        // Starts 20 below the showcase, which is 720 high.
        BuildOptions(_rtPiece.Panel().Top(740, 1050));
        RectNode foot = frame.Body.Group("Foot").Bottom(0, FootHeight);
        BuildMenus(foot.Group("Menus"));
        // Shares the foot with the menus. This works because ShowSlots fills the page by table
        // key, and Refresh hides the menus for such a row.
        _strip = new(foot, leastStaggered: 6, leastScrolled: 10, drop: 256);
    }

    /// <summary>
    /// The icon may be null, as for scrolls, whose kind depends on the piece; RefreshMenus then
    /// sets the sprite through the returned image.
    /// </summary>
    private static (Button Button, Image Icon, Label Text) BuildNeed(RectNode cell, string? icon)
    {
        FaceButton button = cell.Pressable();
        (Image image, Label text) = button.Pill().Amount(icon, 76);
        return (button, image, text);
    }

    /// <summary>With nothing at the foot of the page, the piece moves to its middle.</summary>
    private void ShowMenus(bool isShow)
    {
        _gbjMenus.SetActive(isShow);
        // With menus or strip in view the offset is 0; with neither it is -510 / 2 = -255. The
        // strip is asked at the time of the call, so it must be shown or hidden before this runs.
        _rtPiece.AnchoredPosition = new Vector2(0, isShow || _strip.pIsShow ? 0 : -FootHeight / 2);
    }

    private void BuildShowcase(RectNode area)
    {
        _animRays = area.Rays(Theme.Text).Centered(0, 0, 0, -100).Scaled(1.25f);
        _textName = area.Title().OneLine().Top(0, 130);
        _textGrade = area.Heading().OneLine().Top(126, 80);
        // Centred with the same offset as the rays, so the two must be moved together.
        _slot = UICom_EquipmentSlot.Build(area, 440).Centered(440, 440, 0, -100);
        // Child of the slot, so it follows the slot's place. It stays hidden until a level-up
        // plays it.
        _animLevelEff = _slot.Animation("UiUpgrade").Scaled(1.8f).Hidden();

        Box part = area.Panel().At(Anchor.Left, 40, -100, 320, 290);
        _animPartsIcon = part.Animation("UiPartIcon").Centered(0, 0, 0, 42);
        _textPartsName = part.Strong().OneLine().Bottom(26, 70, 20).Named("PartsName");

        FaceButton level = area.Pressable().At(Anchor.Right, 40, -100, 320, 290).Named("Level");
        _btnLevelPopup = level;
        _imgLevelIconBack = level.Panel().Picture().Centered(140, 140, 0, 42);
        _imgLevelIconBack.Strong(EquipmentTexts.Level).OneLine().Fill(12);
        _textLevel = level.Heading().OneLine().Bottom(26, 76, 20);
        // Marks that the level can be tapped; Refresh hides it for a row of the table, where the
        // button does nothing.
        _gbjLevelPopupIcon = level.Icon("info").At(Anchor.TopRight, -14, -14, 80, 80).Node;
    }

    private void BuildOptions(Box panel)
    {
        _textDesc = panel.Body().Tinted(Theme.Quiet).Top(26, 140, 60);
        Box main = panel.Card().Top(180, 160, Theme.Margin);
        main.Icon("power").At(Anchor.Left, 36, 0, 110, 110);
        _textOptionBase = main.Heading().Tinted(Theme.Number).OneLine().Fill(170, 10, 170, 10);

        panel.Caption(EquipmentTexts.GradeBonuses).AlignLeft().Top(356, 60, 60);
        ColumnLayout lines = panel.Column(12).Fill(Theme.Margin, 424, Theme.Margin, Theme.Margin);
        // The labels and locks get the same index as their grade, which RefreshOptions relies on.
        foreach ((int i, EGradeType grade) in OptionGrades.Index())
        {
            Box line = lines.Well().Flex();
            line.Box(Theme.Plate(grade) with { Radius = 26, Shadow = 0 }).At(Anchor.Left, 22, 0, 250, 84)
                .Tag(EquipmentTexts.Of(grade)).OneLine().Fill(12, 0, 12, 0);
            // Leaves room on both sides: the plate ends at 22 + 250 = 272, before the text begins
            // at 300, and the lock takes 28 + 76 = 104 of the 120 kept free on the right.
            _textOptions[i] = line.Body().AlignLeft().Fill(300, 8, 120, 8);
            _gbjOptionLocks[i] = line.Icon("lock").At(Anchor.Right, 28, 0, 76, 76).Node;
        }
    }

    private void BuildMenus(RectNode menus)
    {
        _gbjMenus = menus;
        RectNode needs = menus.Group("Needs").Top(0, 110);
        // The prices and the note about the highest level lie in the same 110 high row, and
        // RefreshMenus shows one or the other.
        _gbjNeedAsset = needs;
        (_btnNeedGoldIcon, _, _textNeedGold) = BuildNeed(needs.Group("Gold").Cell(0, 2, Theme.Margin), "gold");
        (_btnNeedScrollIcon, _imgNeedScrollIcon, _textNeedScroll) = BuildNeed(needs.Group("Scroll").Cell(1, 2, Theme.Margin), null);
        // A finished piece has no price; say why instead of leaving the row empty.
        _gbjMaxLevelNote = menus.Caption(EquipmentTexts.AtMaxLevel).Top(0, 110, Theme.Margin).Named("AtMaxLevel").Node;

        RectNode levels = menus.Group().Top(135, 180);
        // The live and the muted button fill the same half of the row, so exactly one of each pair
        // should be active.
        _btnMassLevelUp = Half(levels, 0, Tone.Other, EquipmentTexts.MassLevelUp, "MassLevelUp");
        _btnMassLevelUp_Disabled = Half(levels, 0, Tone.Muted, EquipmentTexts.MassLevelUp, "MassLevelUp");
        _btnLevelUp = Half(levels, 1, Tone.Main, EquipmentTexts.LevelUp, "LevelUp");
        _btnLevelUp_Disabled = Half(levels, 1, Tone.Muted, EquipmentTexts.LevelUp, "LevelUp");

        RectNode others = menus.Group().Bottom(10, 160);
        _btnReset = Half(others, 0, Tone.Violet, EquipmentTexts.Reset, "Reset");
        // Equip and Unequip share the right half; whether the piece is worn decides which one is
        // seen.
        _btnEquip = Half(others, 1, Tone.Confirm, EquipmentTexts.Equip, "Equip");
        _btnUnequip = Half(others, 1, Tone.Danger, EquipmentTexts.Unequip, "Unequip");

        static Button Half(RectNode row, int index, Tone tone, int key, string name) => row.Button(tone, key).Cell(index, 2, Theme.Margin).Named(name);
    }
}
