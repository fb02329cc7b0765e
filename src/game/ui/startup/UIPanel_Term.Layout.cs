/*
 * Builds the agreement popup and two document popups, and fills the fields that the rest of the
 * class works with. The document labels are left without text here; each gets it when its view is
 * opened. Show switches both document views off.
 */
namespace Zelk;

public sealed partial class UIPanel_Term
{
    protected internal override void BuildLayout(RectNode root)
    {
        // There is no close button, so the Agree button is the way on from this popup.
        Frame frame = root.Popup(StartupTexts.Welcome, 1200, 1040, canClose: false);
        (_rtContainer, _isShowAnim) = (frame.Container, true);
        // The well keeps 190 free below it for the Agree button.
        ColumnLayout column = frame.Body.Well().Fill(0, 0, 0, 190).Column(30).Fill(Theme.Margin);
        column.Body(StartupTexts.AskAgreement).Flex();
        _btnTermsofService = BuildLink(column, "scroll", StartupTexts.TermsOfService).Named("TermsOfService");
        _btnPrivacyPolicy = BuildLink(column, "shield", StartupTexts.PrivacyPolicy).Named("PrivacyPolicy");
        _btnConfirm = frame.Body.Button(Tone.Main, StartupTexts.Agree).At(Anchor.Bottom, 0, 0, 720, Theme.ButtonHeight).Named("Agree");

        (_gbjTermsofService, _textTermsofService, _btnCloseTermsofServices) = BuildDocument(root, StartupTexts.TermsOfService);
        (_gbjPrivacyPolicy, _textPrivacyPolicy, _btnClosePrivacyPolicys) = BuildDocument(root, StartupTexts.PrivacyPolicy);
    }

    private static FaceButton BuildLink(ISceneObject parent, string icon, int key)
    {
        FaceButton link = parent.Pressable().Sized(0, 140);
        Box card = link.Card();
        card.Icon(icon).At(Anchor.Left, 30, 0, 90, 90);
        // The text clears both icons: the left one ends at 30 + 90 = 120 and the text starts at
        // 150, while the arrow takes up 30 + 70 = 100 of the 120 left free on the right.
        card.Strong(key).AlignLeft().Fill(150, 10, 120, 10);
        card.Icon("arrow_right").At(Anchor.Right, 30, 0, 70, 70);
        return link;
    }

    private static (Node View, Label Text, Button[] Closes) BuildDocument(RectNode root, int titleKey)
    {
        RectNode view = root.Group("Document");
        Frame frame = view.Popup(titleKey, 1320, 2000);
        // Hands back the outer group, so switching that one node hides the popup with everything
        // in it.
        return (view, frame.Body.Well().ScrollColumn(padding: Theme.Margin).Fill(6).Body().AlignLeft().FitHeight(), frame.Closes);
    }
}
