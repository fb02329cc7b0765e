/*
 * Adds a tick box to the shared message box and reports its state with the answer. Init stores the
 * message's state and draws it; unlike the stacking message box, this one holds a single message,
 * so a second Init replaces the first and its callback. Buttons, the cross and the back key all
 * end in Answer, which reports and then hides.
 */
namespace Zelk;

/// <summary>One message with a tick that is reported together with the answer. Show it first, then fill it.</summary>
[Panel(EPanelType.MessageBoxWithToggle)]
public sealed class UIPanel_MessageBoxWithToggle : UIPanel_MessageBoxBase
{
    private Label _textToggle = null!;
    private Button _toggle = null!;
    private Node _gbjTick = null!;
    /// <summary>
    /// Kept after drawing because the back key's answer depends on it.
    /// </summary>
    private EMsgBoxType _type;
    private Action<bool, bool>? _onResult;
    private bool _isToggle;
    private string _strToggle = "";

    /// <param name="onResult">Takes whether the player confirmed, and the tick.</param>
    public void Init(
        string strMsg,
        string? strTitle,
        string strToggle,
        EMsgBoxType type,
        bool isCheck,
        Action<bool, bool>? onResult,
        string? strOk = null,
        string? strConfirm = null,
        string? strCancel = null)
    {
        (_type, _onResult, _strToggle, _isToggle) = (type, onResult, strToggle, isCheck);
        Draw(type, strMsg, strTitle, strOk, strConfirm, strCancel);
        RefreshToggleMsg();
    }

    public void OnToggle()
    {
        _isToggle = !_isToggle;
        // The label's colour and the tick picture both follow from _isToggle, so each change to it
        // needs a redraw.
        RefreshToggleMsg();
    }

    public override bool HideByBackButton()
    {
        // The back key confirms an OK box, which has no other answer, and cancels a Confirm and
        // Cancel box.
        Answer(_type == EMsgBoxType.OK, isSound: false);
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // Of the 130 reserved above the buttons, the toggle uses 110, with 10 free above and
        // below.
        FaceButton toggle = BuildBox(root, 130).Pressable().Fill(0, 10, 0, 10).Named("Toggle");
        RowLayout row = toggle.Pill().Row().Fill(30, 0, 30, 0);
        _gbjTick = row.Box(Theme.Well with { Radius = 18, Edge = 4, EdgeColor = Theme.Edge }).Sized(70, 70).Icon("check").Node;
        _textToggle = row.Body().OneLine().Sized(0, 90).FitWidth();
        _toggle = toggle;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _toggle.Clicked += OnToggle;
    }

    protected override void Answer(bool isConfirmed, bool isSound)
    {
        UISound.Button(isSound);
        // The tick is reported on a cancel too, and the callback runs while the box is still up.
        _onResult?.Invoke(isConfirmed, _isToggle);
        Hide();
    }

    private void RefreshToggleMsg()
    {
        // The same word follows the caption in both states, in green when ticked and in grey when
        // not. This part opens the colour tag and the bracket that the next line closes.
        string opening = _isToggle ? " <color=#49D804>[" : " <color=#646464>[";
        _textToggle.Text = _strToggle + opening + Manager_Table.GetText(PopupTexts.ToggleOn) + "]</color>";
        _gbjTick.SetActive(_isToggle);
    }
}
