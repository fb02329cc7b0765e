/*
 * Builds the title screen and loads the sprites for all languages at once, so that Show only has
 * to pick them by index. What depends on the language or on the start-up step is left blank here:
 * Show sets the subtitle picture and the sign-in labels and switches the progress bar, the sign-in
 * column and the start hotspot off.
 */
namespace Zelk;

public sealed partial class UIPanel_Title
{
    /// <summary>
    /// The order is a contract with the switch in Show, which picks by index: 0 is Korean, 1 is
    /// English and the fallback. Append new languages and add their case there.
    /// </summary>
    private static readonly string[] SubTitleLanguages = ["ko", "en", "ja", "chs", "cht", "vn"];

    protected internal override void BuildLayout(RectNode root)
    {
        root.Box(Theme.Sky);
        _animBack = root.Animation("TitleBackdrop");
        root.Animation("Operator", "Idle_Sort").Centered(0, 0, 0, -450).Scaled(2.4f);
        _animTitle = root.Animation("TitleLogo").At(Anchor.Top, 0, 200, 1200, 520);
        _imgSubTitle = root.Picture().At(Anchor.Top, 0, 690, 800, 110);
        // A null sprite keeps its place in the array, so the indices still hold.
        _sprSubTitles = [.. SubTitleLanguages.Select(language => AssetStore.GetSprite($"title/subtitle_{language}"))];

        _textDesc = root.Heading().Bottom(300, 150, Theme.Margin);
        _slierProgress = root.Bar(Tone.Other).Bottom(210, 70, 160);
        _gbjProgress = _slierProgress.Node;
        _textProgressPercent = _slierProgress.Tag();
        _textBundleVersion = root.Tag().Tinted(Theme.Quiet).AlignRight().Bottom(30, 50, Theme.Margin);

        ColumnLayout buttons = root.Column(30, Alignment.End).At(Anchor.Bottom, 0, 160, 860, 540).Named("SignIn");
        // The key 0 is only a placeholder, since Show writes the label's text.
        FaceButton guest = buttons.Button(Tone.Main, 0).Sized(0, 170).Named("Guest");
        FaceButton google = buttons.Button(Tone.Other, 0, Theme.Strong).Sized(0, 130).Named("Google");
        FaceButton apple = buttons.Button(Tone.Muted).Sized(0, 130).Named("Apple");
        (_gbjSigninBtns, _btnSignInGuest, _btnSigninGoogle, _btnSigninApple) = (buttons.Node, guest, google, apple);
        (_textSigninGuest, _textSigninGoogle, _imgBtnSigninApple) = (guest.pLabel, google.pLabel, apple.Picture().Fill(24));
        // Index 0 is for Korean, 1 for every other language.
        _sprBtnSigninApples = [AssetStore.GetSprite("title/apple_ko"), AssetStore.GetSprite("title/apple_en")];

        _btnTabToStart = root.Hotspot().Named("Start");
    }
}
