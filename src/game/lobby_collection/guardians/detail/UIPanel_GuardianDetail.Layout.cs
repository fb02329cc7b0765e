/*
 * Lays out the guardian page: the stage with the figure, the card below it, and at the foot either
 * the menus or a strip of guardians. BuildLayout places the pieces inherited from
 * UIPanel_CharacterDetail in the card and keeps the other controls in fields for the panel's
 * logic. BuildMenus puts the variants of the level button in one group, and RefreshMenus chooses
 * which to show. Card and stage get their final position from MakeRoomAtFoot, which RefreshMenus
 * calls with the height of what is at the foot.
 */
namespace Zelk;

public sealed partial class UIPanel_GuardianDetail
{
    /// <summary>
    /// Must hold both stacks of bands. Inside the margins of 36 there are 1098: from the top 240 +
    /// 24 + 190 = 454, from the bottom 120 + Theme.Gap + 484. That leaves 40 less Theme.Gap between
    /// them, so a taller band needs a taller card.
    /// </summary>
    private const float CardHeight = 1170;
    private const float MenuHeight = 200;
    private const float StripHeight = 440;

    /// <summary>The room that the figure and its platform take at their own size.</summary>
    private const float StageHeight = 800;

    private Button[] _btnCloses = null!;
    private RectNode _rtStage = null!;
    private RectNode _rtCard = null!;
    private RigGraphic _animRays = null!;
    private GuardianModel _model = null!;
    private RigGraphic _gbjAddCardEffect = null!;
    private RigGraphic[] _gbjLevelUpEffects = null!;
    private Node[] _gbjBtnLevels = null!;
    private Button _btnLevelUp = null!;
    private Button _btnLevelUp_NotEnoughGold = null!;
    private Button _btnLevelUp_NotEnoughCard_1 = null!;
    private Button _btnLevelUp_NotEnoughCard_2 = null!;
    private Node _gbjLevelUp_MaxLevel = null!;
    private Label[] _textNeedGolds = null!;
    private Label[] _textNeedCards = null!;
    private Image[] _imgNeedCardIcons = null!;
    private Button _btnAddCardIcon = null!;
    private Button _btnFormation = null!;
    private PreviewStrip<UICom_GuardianDetail_Slot> _strip = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(GuardianTexts.Guardian, "backdrops/lobby_guardian");
        _btnCloses = frame.Closes;
        UICom_UserAsset.Build(frame.Container, EItemType.Gold, 380).At(Anchor.TopRight, Theme.Margin, 40, 380, 84);
        BuildStage(frame.Body.Group("Stage"));

        _rtCard = frame.Body.Panel().RectNode;
        RectNode rows = _rtCard.Group().Fill(36);
        RectNode identity = BuildIdentity(rows).Top(0, IdentityHeight);
        BuildPower(identity).At(Anchor.TopRight, 0, 10, 420, 110);
        // Starts 30 to the right of the 240 wide portrait. It ends 4 + 70 = 74 above the bottom,
        // within the 80 that BuildIdentity leaves free.
        BuildExp(identity).At(Anchor.BottomLeft, 270, 4, 880, ExpHeight);
        _btnAddCardIcon = identity.IconButton("plus", Tone.Confirm).At(Anchor.BottomRight, 0, -6, 110, 100).Named("AddCard");
        BuildDesc(rows).Top(IdentityHeight + 24, DescHeight);
        BuildStats(rows).Bottom(PreviewHeight + Theme.Gap, StatsHeight);
        BuildPreview(rows).Bottom(0, PreviewHeight);

        BuildMenus(frame.Body.Group("Menus").Bottom(0, MenuHeight));
        // Shares the foot with the menus. The two do not meet, because ShowSlots also makes the
        // panel view-only, which hides the menus.
        _strip = new(frame.Body.Group("Foot").Bottom(0, StripHeight), leastStaggered: 7, leastScrolled: 12, drop: 200);
    }

    private void BuildStage(RectNode stage)
    {
        _rtStage = stage;
        _animRays = stage.Rays(Theme.Text).Centered(0, 0, 0, 20).Scaled(1.2f);
        stage.Animation("UiPlatform", "Idle").Centered(0, 0, 0, -290);
        // Made once and empty; Refresh spawns the figure in it and Hide removes it.
        _model = new GuardianModel(stage.Group("Model").Centered(0, 0, 0, 20));
        _gbjAddCardEffect = Effect();
        // Three of them, so that quick level-ups can overlap; OnBtnLevelUp takes one that is idle.
        _gbjLevelUpEffects = [Effect(), Effect(), Effect()];

        RigGraphic Effect() => stage.Animation("UiUpgrade").Scaled(2.2f).Hidden();
    }

    private void BuildMenus(RectNode menus)
    {
        // Hiding this one group removes the formation button and all variants of the level button
        // together.
        _gbjBtnLevels = [menus];
        FaceButton formation = menus.Button(Tone.Other).Left(0, 560).Named("Formation");
        _btnFormation = formation;
        formation.Icon("swap").At(Anchor.Left, 40, 8, 100, 100);
        formation.Heading(GuardianTexts.Deploy).OneLine().Fill(150, 8, 30, 24);

        RectNode level = menus.Group("Level").Right(0, 760);
        (_btnLevelUp, _, Label gold) = Priced(Tone.Main, GuardianTexts.LevelUp, "gold", "LevelUp");
        (_btnLevelUp_NotEnoughGold, _, Label lackingGold) = Priced(Tone.Muted, GuardianTexts.LevelUp, "gold", "NotEnoughGold");
        (_btnLevelUp_NotEnoughCard_1, Image stone, Label stones) = Priced(Tone.Confirm, GuardianTexts.GetCards, null, "Trade");
        (_btnLevelUp_NotEnoughCard_2, Image lackingStone, Label lackingStones) = Priced(Tone.Muted, GuardianTexts.NeedCards, null, "NotEnoughCards");
        _textNeedGolds = [gold, lackingGold.Tinted(Theme.Bad)];
        _textNeedCards = [stones, lackingStones.Tinted(Theme.Bad)];
        _imgNeedCardIcons = [stone, lackingStone];

        Box maxLevel = level.Well().Named("MaxLevel");
        _gbjLevelUp_MaxLevel = maxLevel.Node;
        maxLevel.Icon("crown").At(Anchor.Left, 50, 0, 120, 120).Sparkle();
        maxLevel.Heading(GuardianTexts.MaxLevel).Tinted(Theme.Number).Fill(180, 10, 40, 10);

        (FaceButton, Image, Label) Priced(Tone tone, int key, string? icon, string name)
        {
            (FaceButton button, Image image, Label price) = level.PriceButton(tone, key, icon);
            return (button.Named(name), image, price);
        }
    }

    /// <summary>The card stands on whatever is at the foot of the page, and the figure takes the room above it.</summary>
    private void MakeRoomAtFoot(float height)
    {
        // The gap of 30 is added only if something is there to stand on: the menus give 230, the
        // strip 470, an empty foot 0.
        float cardBottom = height > 0 ? height + 30 : 0;
        // In a body 2000 high, the menus leave 2000 - 230 - 1170 = 600 for the stage, which is
        // then scaled to 600 / 800 = 0.75. The body must have its height by now, and more than
        // card and foot take.
        float room = ((RectNode)_rtCard.Parent!).Height - cardBottom - CardHeight;
        _rtCard.Bottom(cardBottom, CardHeight);
        _rtStage.Top(0, room).Scaled(room / StageHeight);
    }
}
