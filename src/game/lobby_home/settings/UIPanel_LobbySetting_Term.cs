/*
 * Displays the terms of service above the privacy policy, each in its own scrolling box.
 * BuildLayout creates the two labels and Show fills them at each showing. Show also switches a
 * camera off and Hide switches it on again, so those two calls must stay a pair with the same
 * camera number.
 */
namespace Zelk;

/// <summary>The terms of service and the privacy policy, to read again.</summary>
[Panel(EPanelType.LobbySetting_Term)]
public sealed class UIPanel_LobbySetting_Term : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private Label _textTermsofService = null!;
    private Label _textPrivacyPolicy = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        (_textTermsofService.Text, _textPrivacyPolicy.Text) = (TermDocuments.ReadTermsOfService(), TermDocuments.ReadPrivacyPolicy());
        Manager_UI.pInstance.ShowCamera(1, false);
        return true;
    }

    public override bool Hide()
    {
        // The camera comes back only when the base class really hid the panel, just as Show
        // switches it off only after a successful base call.
        if (!base.Hide())
        {
            return false;
        }

        Manager_UI.pInstance.ShowCamera(1, true);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(AccountTexts.Terms);
        _btnCloses = frame.Closes;
        _textTermsofService = BuildDocument(frame.Body.Panel().Top(70, 1070), StartupTexts.TermsOfService);
        _textPrivacyPolicy = BuildDocument(frame.Body.Panel().Bottom(0, 1070), StartupTexts.PrivacyPolicy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }

    /// <summary>
    /// The text box keeps 120 units free at the top for the ribbon with the title. The label's
    /// height follows its text, which gives the scroll column something to scroll when the document
    /// is longer than the box.
    /// </summary>
    private static Label BuildDocument(Box panel, int titleKey)
    {
        panel.Ribbon(titleKey, 860);
        return panel.Well().Fill(30, 120, 30, 30).ScrollColumn(padding: Theme.Margin).Fill(6).Body().AlignLeft().FitHeight();
    }
}
