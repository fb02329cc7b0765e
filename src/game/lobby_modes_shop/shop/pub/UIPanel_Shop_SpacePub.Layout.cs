/*
 * Builds the pub tab: a sign with the countdown, tip and fan buttons, a grid of tables, and the
 * reset and scout-all buttons below. The nodes are stored for the other half of the class, which
 * hooks up the clicks and fills in the data.
 */
namespace Zelk;

public sealed partial class UIPanel_Shop_SpacePub
{
    private Button _btnSpacePubTip = null!;
    private UICom_FanBtn _comFanBtn = null!;
    private UICom_FanInfo _popupFanInfo = null!;
    private Button _btnBatchScout = null!;
    private Button _btnBatchScout_Disabled = null!;
    private UICom_Shop_Countdown _textRemainResetTime = null!;
    private Label _textResetCount = null!;
    private Button _btnReset = null!;
    private Node _gbjResetNewIcon = null!;
    private UICom_Shop_SpacePub_Slot[] _slots = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode body = root.ShopBody();
        Box sign = body.Panel().Top(0, 400);
        sign.Group().Fill(16).Clipped().Picture("backdrops/pub").Top(-250, 2360);
        sign.Title(ShopTexts.SpacePub).Bottom(30, 130, 200);
        _textRemainResetTime = sign.Widget<UICom_Shop_Countdown>().At(Anchor.TopLeft, 36, 36, 340, 76);
        _btnSpacePubTip = sign.IconButton("question").At(Anchor.TopRight, 36, 32, 110, 110);
        _comFanBtn = UICom_FanBtn.Build(sign).At(Anchor.BottomRight, 32, 32, 120, 120);

        GridLayout tables = body.Grid(3, 436, 620, 26).Fill(0, 430, 0, 220);
        // One table for each row of the slot table. Refresh later pairs them with the slot records
        // by position.
        _slots = [.. _127_spacePub_Slot._list.Select(_ => tables.Widget<UICom_Shop_SpacePub_Slot>())];

        RectNode actions = body.Group().Bottom(60, 180);
        FaceButton reset = actions.Button(Tone.Other).Cell(0, 2, Theme.Margin).Named("Reset");
        reset.Strong(ShopTexts.NewGuests).OneLine().Top(18, 70, 24);
        (_, _textResetCount) = reset.Group().Bottom(30, 56, 24).Amount("refresh", 50);
        (_btnReset, _gbjResetNewIcon) = (reset, reset.RedDot());
        // Both scout-all buttons fill the same cell, and RefreshBatchScout shows one of them. The
        // muted one still takes clicks, to explain itself with a toast.
        _btnBatchScout = actions.Button(Tone.Main, ShopTexts.ScoutAll).Cell(1, 2, Theme.Margin).Named("ScoutAll");
        _btnBatchScout_Disabled = actions.Button(Tone.Muted, ShopTexts.ScoutAll).Cell(1, 2, Theme.Margin);
        // Built last because it needs the fan button.
        _popupFanInfo = UICom_FanInfo.Build(root, _comFanBtn);
    }
}
