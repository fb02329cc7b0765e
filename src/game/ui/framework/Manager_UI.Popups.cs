namespace Zelk;

// The short ways to the system popups.
public sealed partial class Manager_UI
{
    // TODO UIPanel_MessageBox: public int ShowMessageBox(string strMsg, string? strTitle = null, EMsgBoxType type = EMsgBoxType.OK, Action<bool>? onResult = null, string? strOk = null, string? strConfirm = null, string? strCancel = null) => _uiMessageBox.PushMessage(...); RemoveMessageBox(int uid)
    // TODO UIPanel_SimpleMsg: public void ShowSimpleMsg(string msg, UIPanel_SimpleMsg.EPosition pos = UIPanel_SimpleMsg.EPosition.Middle, string? soundName = null)
    // TODO UIPanel_Wait: public void ShowWait(bool show, bool showIcon = false, float delay = 0)
    // TODO UIPanel_FadeInOut: FadeOut, FadeIn
    // TODO UIPanel_ItemGetter: public void AddItemToItemGetter(EItemType itemType, int itemCount, Vector2 startPos)
}
