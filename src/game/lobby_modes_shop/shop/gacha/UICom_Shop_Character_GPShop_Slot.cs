/*
 * Shows one item sold for guardian points and sends its purchase. Init stores the row and must run
 * before Refresh or a press, as both read it. Refresh can be called again for the same row, and
 * the price colour follows a changed point balance only when that happens.
 */
namespace Zelk;

/// <summary>One offer of the guardian-point shop.</summary>
public sealed class UICom_Shop_Character_GPShop_Slot : UICom_Base
{
    private Label _textName = null!;
    private Image _imgIconBack = null!;
    private Image _imgIcon = null!;
    private Label _textCount = null!;
    private Label _textNeedGP = null!;
    private Button _btnBuy = null!;
    private _119_shop_GP.Values _tableInfo = null!;

    public void Init(_119_shop_GP.Values tableInfo)
    {
        _tableInfo = tableInfo;
        Refresh();
    }

    public void Refresh()
    {
        // A row whose item is unknown is logged, and the card keeps what it showed before.
        if (_110_item.GetItem(_tableInfo._itemType) is not { } item)
        {
            EditorDebug.LogError($"UICom_Shop_Character_GPShop_Slot::Refresh, _110_item not found, itemType = {_tableInfo._itemType}");
            return;
        }

        // A balance equal to the price is enough: 100 points pay for an offer of 100.
        bool isAffordable = GlobalData.pInstance.GetItemCount(EItemType.GuardianPoint) >= _tableInfo._needGP;
        _imgIconBack.Sprite = Manager_Resource.pInstance.GetItemBack(item._grade, ESizeType.Middle);
        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(item._key, ESizeType.Middle);
        (_textName.Text, _textCount.Text, _textNeedGP.Text) = (UIText.Of(item._name), $"{_tableInfo._itemCount}", $"{_tableInfo._needGP}");
        _textNeedGP.Color = isAffordable ? GlobalColors.HexToColor("9FFF43FF") : GlobalColors._notEnough;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Card();
        _textName = card.Tag().Top(14, 110, 14);
        _imgIconBack = card.Picture().At(Anchor.Top, 0, 130, 210, 210);
        _imgIcon = _imgIconBack.Picture().Fill(26);
        _textCount = _imgIconBack.Strong().AlignRight().Bottom(8, 56, 18);
        FaceButton buy = card.Button(Tone.Violet).Bottom(22, 126, 24).Named("Buy");
        (Image points, _textNeedGP) = buy.Pill().Fill(20, 16, 20, 30).Amount();
        (_btnBuy, points.Sprite) = (buy, AssetStore.GetSprite("items/Item_GuardianPoint"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void OnBtnBuy()
    {
        UISound.Button();
        // The button can be pressed even when the price is drawn as too high; the balance is
        // checked here, before anything is sent.
        if (UIText.CanPay(EItemType.GuardianPoint, _tableInfo._needGP))
        {
            // No callback is given, so the card does not redraw itself after the reply; that takes
            // a call of Refresh from outside.
            GameClient.pInstance.Shop_ShopCharacterGPShop(_tableInfo._key, null);
        }
    }
}
