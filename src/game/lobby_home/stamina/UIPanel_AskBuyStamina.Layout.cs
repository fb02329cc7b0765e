namespace Zelk;

public sealed partial class UIPanel_AskBuyStamina
{
    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(AccountTexts.GetStamina, 1340, 1020);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        RectNode shelf = frame.Body.Well().Group().Fill(24);

        Offer pack = BuildOffer(shelf, 0, "items/Item_EnergyPack30", Tone.Confirm, AccountTexts.Use, isDaily: false).Named("Pack");
        (_btnUseItem, _gbjUseItem_Disabled, _textAddStamina_Item) = (pack.Button, pack.Disabled, pack.AddStamina);
        _textStaminaPackCounts = [pack.Remain];

        Offer ads = BuildOffer(shelf, 1, "icons/video_ad", Tone.Other, AccountTexts.Watch, isDaily: true).Named("Video");
        (_gbjAskAds, _btnBuy_Ads, _gbjBuy_Ads_Disabled, _textAddStamina_Ads) = (ads.Node, ads.Button, ads.Disabled, ads.AddStamina);
        (_textRemainBuyCount_Ads, _textRemainRefreshTime_Ads) = (ads.Remain, ads.RefreshTime!);

        Offer ruby = BuildOffer(shelf, 2, "icons/battery", Tone.Main, AccountTexts.SoldOut, isDaily: true).Named("Ruby");
        (_btnBuy_Ruby, _gbjBuy_Ruby_Disabled, _textAddStamina_Ruby) = (ruby.Button, ruby.Disabled, ruby.AddStamina);
        (_textRemainBuyCount_Ruby, _textRemainRefreshTime_Ruby) = (ruby.Remain, ruby.RefreshTime!);
        (_, _textNeedRuby) = _btnBuy_Ruby.Group().Fill(16, 4, 16, 18).Amount("ruby");
        _btnUseItem.Strong(AccountTexts.Use).Fill(16, 4, 16, 18);
        _btnBuy_Ads.Strong(AccountTexts.Watch).Fill(16, 4, 16, 18);
    }

    /// <summary>One way of getting stamina: what it gives, what is left of it, and its button with the grey plate that stands in for it.</summary>
    private static Offer BuildOffer(RectNode shelf, int index, string sprite, Tone tone, int disabledText, bool isDaily)
    {
        Box card = shelf.Card().Cell(index, 3, Theme.Gap);
        card.Glow(Theme.Good).At(Anchor.Top, 0, -10, 360, 360);
        card.Picture(sprite).At(Anchor.Top, 0, 50, 230, 230);
        (_, Label addStamina) = card.Pill().Top(300, 100, 30).Amount("stamina", 72);
        Label remain = card.Body().OneLine().Top(isDaily ? 470 : 420, isDaily ? 60 : 110, 14);
        Label? refreshTime = null;
        if (isDaily)
        {
            card.Caption(AccountTexts.LeftToday).OneLine().Top(420, 50, 14);
            (_, refreshTime) = card.Group().Top(540, 50, 14).Amount("clock", 44);
        }

        FaceButton button = card.Button(tone).Bottom(26, 140, 22);
        Box disabled = card.Box(Theme.Raised(Tone.Muted)).Bottom(26, 140, 22).Named("Disabled").Hidden();
        disabled.Strong(disabledText).Fill(16, 4, 16, 18);
        return new(card, button, disabled.Node, addStamina, remain, refreshTime);
    }

    private sealed record Offer(Box Card, FaceButton Button, Node Disabled, Label AddStamina, Label Remain, Label? RefreshTime)
    {
        public Node Node => Card.Node;

        public Offer Named(string name)
        {
            Card.Named(name);
            return this;
        }
    }
}
