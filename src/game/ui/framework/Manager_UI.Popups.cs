namespace Zelk;

// The short ways to the system popups.
public sealed partial class Manager_UI
{
    private UIPanel_MessageBox _uiMessageBox = null!;
    private UIPanel_SimpleMsg _uiSimpleMsg = null!;
    private UIPanel_FadeInOut _uiFadeInOut = null!;
    private UIPanel_ItemGetter? _uiItemGetter;

    /// <summary>Puts a message on top of any others. A null text takes its default.</summary>
    /// <returns>The id for <see cref="RemoveMessageBox"/>.</returns>
    public int ShowMessageBox(
        string strMsg,
        string? strTitle = null,
        EMsgBoxType type = EMsgBoxType.OK,
        Action<bool>? onResult = null,
        string? strOk = null,
        string? strConfirm = null,
        string? strCancel = null,
        bool isAnsweredByButtons = false) =>
        _uiMessageBox.PushMessage(strMsg, strTitle, type, onResult, strOk, strConfirm, strCancel, isAnsweredByButtons);

    public void RemoveMessageBox(int uid) => _uiMessageBox.RemoveMessage(uid);

    public void ShowSimpleMsg(string msg, UIPanel_SimpleMsg.EPosition pos = UIPanel_SimpleMsg.EPosition.Middle, string? soundName = null) =>
        _uiSimpleMsg.Show(msg, pos, soundName);

    /// <param name="delay">Above 0, the wait ends by itself after that many seconds.</param>
    public void ShowWait(bool show, bool showIcon = false, float delay = 0)
    {
        UIPanel_Wait wait = GetPanel<UIPanel_Wait>(EPanelType.Wait);
        if (!show)
        {
            wait.Hide();
            return;
        }

        wait.Show();
        if (showIcon)
        {
            wait.ShowIcon();
        }

        if (delay > 0)
        {
            Tween.After(delay, () => wait.Hide(), wait);
        }
    }

    /// <summary>Covers the screen with a colour; the default, with every channel 0, is black.</summary>
    public void FadeOut(float duration, bool isLockClick, Color color = default, Action? eventFinish = null)
    {
        _uiFadeInOut.SetColor(color.WithAlpha(0));
        _uiFadeInOut.DoFadeOut(duration, isLockClick, eventFinish);
    }

    public void FadeIn(float duration, float delay, bool isLockClick, Action? eventFinish = null) =>
        _uiFadeInOut.DoFadeIn(duration, delay, isLockClick, eventFinish);

    /// <summary>Flies an item from a world position to its counter, and adds it to the player's state when it arrives.</summary>
    public void AddItemToItemGetter(EItemType itemType, int itemCount, Vector2 startPos)
    {
        // Shown once and kept so; fetched again only if it was destroyed or hidden, which would leave a flight unseen.
        if (_uiItemGetter is not { pIsShow: true, IsDestroyed: false })
        {
            _uiItemGetter = ShowPanel<UIPanel_ItemGetter>(EPanelType.ItemGetter);
        }

        _uiItemGetter.AddItem(itemType, itemCount, startPos);
    }
}
