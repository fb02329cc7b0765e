/*
 * Builds the node tree of one currency card and fills the fields that Draw and the Init methods
 * work on. The card body holds picture, amount and name, while the count pill, bonus, button and
 * stamp hang on the root. The looks of the button lie over each other in one face, so the drawing
 * code must switch on only the one that fits the offer.
 */
namespace Zelk;

public sealed partial class UICom_Shop_Asset_Slot
{
    private CanvasGroup _art = null!;
    private UICom_ShopIcon _icon = null!;
    private UICom_Shop_Bonus _gbjBonusRate = null!;
    private UICom_Shop_Countdown _countdown = null!;
    private FaceButton _btnBuy = null!;
    private Label _textName = null!;
    private Label _textAmount = null!;
    private Label _textPrice = null!;
    private Label _textNeedRuby = null!;
    private Node _gbjRemainBuyCount = null!;
    private Label _textRemainBuyCount = null!;
    private Node _gbjPrice = null!;
    private Node _gbjRemainTime = null!;
    private Node _gbjFree = null!;
    private Node _gbjAd = null!;
    private Node _gbjNeedRuby = null!;
    private Node _gbjSoldOut = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Card();
        // Sits on the card body only, so the tint of a sold-out offer dims picture, amount and
        // name but not the button, pill or stamp, which are children of the root.
        _art = card.Node.AddComponent<CanvasGroup>();
        card.Glow(Theme.Edge).At(Anchor.Top, 0, 0, 380, 340);
        _icon = card.Widget<UICom_ShopIcon>().At(Anchor.Top, 0, 160, 0, 0).Scaled(0.82f);
        _textAmount = card.Heading().Tinted(Theme.Number).Top(270, 76);
        _textName = card.Caption().OneLine().Top(346, 52, 14);
        Box remainBuyCount = root.Pill().At(Anchor.TopRight, 14, 14, 160, 60);
        (_gbjRemainBuyCount, _textRemainBuyCount) = (remainBuyCount.Node, remainBuyCount.Tag().OneLine().Fill(12, 0, 12, 0));
        _gbjBonusRate = root.Widget<UICom_Shop_Bonus>();

        _btnBuy = root.Button(Tone.Violet).Bottom(22, 126, 24).Named("Buy");
        RectNode face = _btnBuy.Group().Fill(20, 6, 20, 20);
        _gbjFree = face.Strong(AccountTexts.Free).Node;
        RowLayout ad = face.Row(10);
        ad.Icon("video_ad").Sized(70, 70);
        ad.Strong(AccountTexts.Watch).OneLine().Sized(0, 70).FitWidth();
        Box ruby = face.Pill().Fill(0, 10, 0, 10);
        (_gbjAd, _gbjNeedRuby, (_, _textNeedRuby)) = (ad.Node, ruby.Node, ruby.Amount("ruby"));
        _textPrice = face.Strong();
        _gbjPrice = _textPrice.Node;
        // Takes the place of the price on a sold-out ruby offer, so it lies in the same face as
        // the looks.
        _countdown = face.Widget<UICom_Shop_Countdown>().Fill(0, 10, 0, 10);
        _gbjRemainTime = _countdown.Node;
        // Across the picture, so that the amount stays readable.
        _gbjSoldOut = root.Stamp(AccountTexts.SoldOut, y: 110);
    }
}
