/*
 * Runs the confirm and cancel flow of a purchase question. A subclass builds its layout with
 * BuildBox, fills it with Draw and DrawPrice, supplies pTotalPrice and receives the answer in
 * Report. Confirming reports only if the player can pay, while cancelling in any way reports
 * false. In both cases the report comes before the box hides.
 */
namespace Zelk;

/// <summary>What both price boxes share: a question, a price on the confirm button, and a check that the player can pay.</summary>
public abstract class UIPanel_PriceBoxBase : UIPanel_Base
{
    protected readonly GlobalData _globalData = GlobalData.pInstance;
    protected Label _textPrice = null!;
    private Button[] _btnCloses = null!;
    private Label _textTitle = null!;
    private Label _textMsg = null!;
    private Image _imgAssetIcon = null!;
    private Node _gbjRubyEff = null!;
    private Button _onBtnConfirm = null!;
    /// <summary>
    /// Set by Draw and used again on confirm, so that the balance checked is the one whose icon is
    /// shown.
    /// </summary>
    private EItemType _assetType;

    /// <summary>What confirming costs now.</summary>
    protected abstract long pTotalPrice { get; }

    public void OnBtnConfirm()
    {
        UISound.Button();
        // Checked at the moment of the click, with the total as it stands then. If the player is
        // short, a message names the missing asset, nothing is reported and the box stays open.
        if (_globalData.CheckAsset(_assetType, pTotalPrice))
        {
            Report(true);
            Hide();
        }
        else
        {
            Manager_UI.pInstance.ShowSimpleMsg(Manager_Table.GetText_LackingAsset(_assetType));
        }
    }

    public void OnBtnCancel() => OnBtnCancel(true);

    public void OnBtnCancel(bool isSound)
    {
        UISound.Button(isSound);
        Report(false);
        Hide();
    }

    public override bool HideByBackButton()
    {
        // Counts as a cancel, without the click sound, so the caller still gets its answer.
        OnBtnCancel(false);
        return true;
    }

    protected abstract void Report(bool isConfirmed);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The cross and a tap beside the box go the same way as a cancel and report false.
        _btnCloses.OnClick(OnBtnCancel);
        _onBtnConfirm.Clicked += OnBtnConfirm;
    }

    /// <summary>
    /// Leaves out the amount, since a subclass may only know its total later; it must see to it
    /// that DrawPrice runs too.
    /// </summary>
    protected void Draw(string strMsg, EItemType assetType, string? strTitle)
    {
        _assetType = assetType;
        // Only null takes the default title; an empty string is shown as it is.
        _textTitle.Text = strTitle ?? Manager_Table.GetText(PopupTexts.DefaultTitle);
        _textMsg.Text = strMsg;
        _imgAssetIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(assetType, ESizeType.Small);
        _gbjRubyEff.SetActive(assetType.IsRuby());
    }

    /// <summary>
    /// Takes the total afresh on each call, so the box with a counter can run it whenever the count
    /// changes.
    /// </summary>
    protected void DrawPrice() => _textPrice.Text = BigIntegerUtils.ConvertToUserAssetString(pTotalPrice);

    /// <param name="extraHeight">Room to keep free between the question and the button.</param>
    /// <returns>That room.</returns>
    protected RectNode BuildBox(RectNode root, float extraHeight)
    {
        Frame frame = root.Popup(0, 1200, 780 + extraHeight);
        (_rtContainer, _btnCloses, _textTitle, _isShowAnim) = (frame.Container, frame.Closes, frame.Title, true);
        // The inset makes room for the button and the extra strip: with an extra height of 240 it
        // is 470, and the strip reaches from 220 to 460 above the bottom, which leaves 10 free.
        _textMsg = frame.Body.Well().Fill(0, 0, 0, 230 + extraHeight).Body().Fill(Theme.Margin, 30, Theme.Margin, 30);

        (_onBtnConfirm, _imgAssetIcon, _textPrice) = frame.Body.PriceButton(Tone.Confirm, PopupTexts.Confirm);
        _onBtnConfirm.At(Anchor.Bottom, 0, 0, 560, 190).Named("Confirm");
        _gbjRubyEff = _imgAssetIcon.Sparkle().Scaled(0.7f).Node;
        // Starts at 220, which is 30 above the top of the 190 high confirm button.
        return frame.Body.Group("Extra").Bottom(220, extraHeight);
    }
}
