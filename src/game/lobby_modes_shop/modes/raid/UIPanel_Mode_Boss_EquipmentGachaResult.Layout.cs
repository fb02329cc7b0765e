/*
 * Builds the draw result's node tree: a dimmed backdrop, a stage with one large slot and a group
 * of ten, and the buttons to draw again or close. Both slot groups are always built, and Init
 * picks the one to show. The fields set here are used by OnCreate and the reveal, so the layout
 * must come first.
 */
namespace Zelk.UI;

public sealed partial class UIPanel_Mode_Boss_EquipmentGachaResult
{
    /// <summary>
    /// The rows must add up to Ten, here 3 + 4 + 3, since the reveal pairs slots with pieces one to
    /// one.
    /// </summary>
    private static readonly int[] CardsByRow = [3, 4, 3];

    protected internal override void BuildLayout(RectNode root)
    {
        root.Backdrop("backdrops/lobby_equipment").Covering();
        _btnDim = root.Shade().Tinted(Theme.Shade.WithAlpha(0.45f)).Hotspot();
        RectNode show = root.Group("Show").Centered(1360, 1300, 0, 130);
        show.Rays(Theme.Edge.WithAlpha(0.6f)).Scaled(2);
        show.Group().Top(-170, 0).Ribbon(ModeTexts.EquipmentDraw, 860);

        _gbjSlot_One = show.Group("One");
        _slot_One = _gbjSlot_One.Widget<UICom_Mode_Boss_EquipmentGachaResult_Slot>().Scaled(1.9f);
        _gbjSlots_Ten = show.Group("Ten");
        // Each row is centred on its own: three cards stand at -325, 0 and 325, four at -487.5,
        // -162.5, 162.5 and 487.5. Rows lie at 380, 0 and -380. Row by row is also the order of
        // the reveal.
        _slots_Ten =
        [
            .. CardsByRow.SelectMany((count, row) => Enumerable.Range(0, count).Select(column => _gbjSlots_Ten
                .Widget<UICom_Mode_Boss_EquipmentGachaResult_Slot>()
                .Centered(260, 260, (column - ((count - 1) / 2f)) * 325, (1 - row) * 380))),
        ];

        RectNode drawAgain = root.Group("DrawAgain").Bottom(330, 330);
        RectNode bossPoint = drawAgain.Group("BossPoint").At(Anchor.Top, 0, 0, 380, 92);
        _cgBossPoint = bossPoint.AddComponent<CanvasGroup>();
        _textBossPoint = bossPoint.Pill().ItemAmount(EItemType.BossPoint, 72);
        (_btnGacha_One, _textNeedBossPoint_One) = drawAgain.ItemButton(Tone.Other, 0, EItemType.BossPoint);
        (_cgBtnGacha_One, _textTryCount_One) = (_btnGacha_One.Node.AddComponent<CanvasGroup>(), _btnGacha_One.pLabel);
        _btnGacha_One.At(Anchor.Bottom, -290, 0, 540, 190).Named("DrawOne");
        (_btnGacha_Ten, _textNeedBossPoint_Ten) = drawAgain.ItemButton(Tone.Main, 0, EItemType.BossPoint);
        (_cgBtnGacha_Ten, _textTryCount_Ten) = (_btnGacha_Ten.Node.AddComponent<CanvasGroup>(), _btnGacha_Ten.pLabel);
        _btnGacha_Ten.At(Anchor.Bottom, 290, 0, 540, 190).Named("DrawTen");
        _btnClose = root.Button(Tone.Muted, ModeTexts.Close).At(Anchor.Bottom, 0, 130, 420, 140).Named("Close");
    }
}
