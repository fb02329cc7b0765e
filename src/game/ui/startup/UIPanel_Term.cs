/*
 * Handles the buttons of the agreement popup. The two links open a document view, its close
 * buttons shut it again, and the confirm button calls the action given to Init. A document's text
 * is read when it is first opened in a showing and kept until the next Show clears the loaded
 * flags.
 */
namespace Zelk;

/// <summary>Asks for agreement to the terms and the privacy policy, and shows either on request. The caller hides it.</summary>
[Panel(EPanelType.Term)]
public sealed partial class UIPanel_Term : UIPanel_Base
{
    private Button _btnTermsofService = null!;
    private Button _btnPrivacyPolicy = null!;
    private Node _gbjTermsofService = null!;
    private Node _gbjPrivacyPolicy = null!;
    private Label _textTermsofService = null!;
    private Label _textPrivacyPolicy = null!;
    private Button[] _btnCloseTermsofServices = null!;
    private Button[] _btnClosePrivacyPolicys = null!;
    private Button _btnConfirm = null!;
    private Action? _onBtnConfirm;
    private bool _isLoadTermsofServiceText;
    private bool _isLoadPrivacyPolicyText;

    /// <summary>
    /// Replaces the former action. With null, the confirm button only makes its sound.
    /// </summary>
    public void Init(Action? onBtnConfirm) => _onBtnConfirm = onBtnConfirm;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _gbjTermsofService.SetActive(false);
        _gbjPrivacyPolicy.SetActive(false);
        // Reading again in the next showing picks up a language that was changed in between.
        _isLoadTermsofServiceText = _isLoadPrivacyPolicyText = false;
        return true;
    }

    public void OnBtnTermsofService() =>
        Open(_gbjTermsofService, _textTermsofService, ref _isLoadTermsofServiceText, TermDocuments.ReadTermsOfService);

    public void OnBtnPrivacyPolicy() =>
        Open(_gbjPrivacyPolicy, _textPrivacyPolicy, ref _isLoadPrivacyPolicyText, TermDocuments.ReadPrivacyPolicy);

    public void OnBtnCloseTermsofService() => Close(_gbjTermsofService);

    public void OnBtnClosePrivacyPolicy() => Close(_gbjPrivacyPolicy);

    /// <summary>
    /// Confirming does not hide the panel or record anything here; both are left to the action.
    /// </summary>
    public void OnBtnConfirm()
    {
        UISound.Button();
        _onBtnConfirm?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnTermsofService.Clicked += OnBtnTermsofService;
        _btnPrivacyPolicy.Clicked += OnBtnPrivacyPolicy;
        // A popup frame can have several close buttons, and all of them get the same handler.
        _btnCloseTermsofServices.OnClick(OnBtnCloseTermsofService);
        _btnClosePrivacyPolicys.OnClick(OnBtnClosePrivacyPolicy);
        _btnConfirm.Clicked += OnBtnConfirm;
    }

    /// <summary>
    /// Takes the flag by reference, so it marks the caller's field, and the reader as a function,
    /// so the text is fetched only when it is needed.
    /// </summary>
    private static void Open(Node view, Label label, ref bool isLoaded, Func<string> read)
    {
        UISound.Window();
        // The flag is set even if the reader returns an empty string, as it does for a missing
        // document, so the read is not repeated until the next Show.
        if (!isLoaded)
        {
            (label.Text, isLoaded) = (read(), true);
        }

        view.SetActive(true);
    }

    private static void Close(Node view)
    {
        UISound.Button();
        view.SetActive(false);
    }
}
