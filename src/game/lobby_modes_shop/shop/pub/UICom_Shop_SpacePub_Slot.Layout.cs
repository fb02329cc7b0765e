namespace Zelk;

public sealed partial class UICom_Shop_SpacePub_Slot
{
    private Box _imgBack = null!;
    private Node _gbjCharInfo = null!;
    private UICom_CharacterSlot _slot = null!;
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
        _gbjCharInfo = _imgBack.Group("Guest");
        _textName = _gbjCharInfo.Strong().OneLine().Top(14, 70, 16);
        _slot = UICom_CharacterSlot.Build(_gbjCharInfo, 300).At(Anchor.Top, 0, 92, 300, 300);
        _gbjLegendEff = _slot.Sparkle().Node;
        (_, _textCount) = _gbjCharInfo.Pill().At(Anchor.Top, 0, 366, 190, 70).Amount("cards", 56);
        _scoutBtnGold = new UICom_Shop_SpacePub_Slot_ScoutBtn(_imgBack, "gold");
        _scoutBtnRuby = new UICom_Shop_SpacePub_Slot_ScoutBtn(_imgBack, "ruby");

        _gbjLock = _imgBack.Shade(Theme.Corner).Node;
        _gbjLock.Icon("lock").Centered(170, 170, 0, 70);
        _textNeedStage = _gbjLock.Body().Centered(380, 170, 0, -130);
        _resultEffect = root.Animation("UiScout").Centered(0, 0, 0, 60);
    }
}
