namespace Zelk;

/// <summary>The general message box. The newest message is on screen, and older ones wait beneath it.</summary>
[Panel(EPanelType.MessageBox)]
public sealed class UIPanel_MessageBox : UIPanel_MessageBoxBase
{
    private readonly List<Message> _msgs = new(5);
    private int _uniqueKey = 1;

    /// <param name="isAnsweredByButtons">
    /// Only a button answers: the back key, the cross and a tap beside the box leave the question open, as for one whose Cancel loses
    /// something.
    /// </param>
    /// <returns>The id by which the message can be withdrawn.</returns>
    public int PushMessage(
        string strMsg,
        string? strTitle,
        EMsgBoxType type,
        Action<bool>? onResult,
        string? strOk,
        string? strConfirm,
        string? strCancel,
        bool isAnsweredByButtons = false)
    {
        Show();
        int uid = _uniqueKey++;
        _msgs.Add(new Message(uid, type, strTitle, strMsg, strOk, strConfirm, strCancel, onResult, isAnsweredByButtons));
        RefreshControls();
        return uid;
    }

    /// <summary>Withdraws a message without answering it.</summary>
    public void RemoveMessage(int uid) => RemoveAt(_msgs.FindIndex(msg => msg._uid == uid));

    public void PopMessage() => RemoveAt(_msgs.Count - 1);

    public override bool HideByBackButton()
    {
        if (_msgs.Count == 0)
        {
            return false;
        }

        if (!_msgs[^1]._isAnsweredByButtons)
        {
            Answer(_msgs[^1]._type == EMsgBoxType.OK, isSound: false);
        }

        return true;
    }

    protected internal override void BuildLayout(RectNode root) => BuildBox(root, 0);

    protected override void OnDismiss()
    {
        if (_msgs is not [.., { _isAnsweredByButtons: true }])
        {
            base.OnDismiss();
        }
    }

    protected override void Answer(bool isConfirmed, bool isSound)
    {
        if (_msgs.Count == 0)
        {
            return;
        }

        UISound.Button(isSound);

        // Popped first, so that a message raised by the callback is the one that stays.
        Action<bool>? onResult = _msgs[^1]._onResult;
        PopMessage();
        onResult?.Invoke(isConfirmed);
    }

    private void RemoveAt(int index)
    {
        if (index < 0)
        {
            return;
        }

        _msgs.RemoveAt(index);
        if (_msgs.Count == 0)
        {
            Hide();
        }
        else
        {
            RefreshControls();
        }
    }

    private void RefreshControls()
    {
        Message msg = _msgs[^1];
        Draw(msg._type, msg._strMsg, msg._strTitle, msg._strOk, msg._strConfirm, msg._strCancel);
        ShowCross(!msg._isAnsweredByButtons);
    }

    private readonly record struct Message(
        int _uid,
        EMsgBoxType _type,
        string? _strTitle,
        string _strMsg,
        string? _strOk,
        string? _strConfirm,
        string? _strCancel,
        Action<bool>? _onResult,
        bool _isAnsweredByButtons);
}
