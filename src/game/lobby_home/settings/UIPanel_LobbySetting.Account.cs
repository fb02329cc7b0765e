/*
 * Links the player's sign-in to Google or Apple, signs out and deletes the account. Both links end
 * in OnLinked, which stores the new login type and redraws the buttons. Deletion goes in a fixed
 * order: the typed word, the account on the server, the sign-in, then a restart. If the sign-in
 * cannot be deleted, the server's deletion is cancelled. Changes of login are recorded through
 * StoreLoginType.
 */
namespace Zelk;

public sealed partial class UIPanel_LobbySetting
{
    private Button _btnSignOut = null!;
    private Button _btnSignDelete = null!;
    private Button _btnSignLink_Apple = null!;
    private Button _btnSignLink_Google = null!;
    private Node _gbjSignLinked_Apple = null!;
    private Node _gbjSignLinked_Google = null!;

    private Node _gbjSignLink_Apple => _btnSignLink_Apple.Node;

    private Node _gbjSignLink_Google => _btnSignLink_Google.Node;

    private void DrawLinks()
    {
        Manager_FirebaseAuth.GetIsSignLinked(out bool isGoogle, out bool isApple);
        // Each service shows either its link button or its linked card, never both, since the two
        // share one place in the layout.
        _gbjSignLink_Google.SetActive(!isGoogle);
        _gbjSignLinked_Google.SetActive(isGoogle);
        _gbjSignLink_Apple.SetActive(!isApple);
        _gbjSignLinked_Apple.SetActive(isApple);
    }

    /// <summary>
    /// Keeps the value in memory and the one in the preferences equal. Sign-out and deletion store
    /// NONE, a successful link its own type.
    /// </summary>
    private void StoreLoginType(ELoginType loginType)
    {
        _globalData.pLoginType = (int)loginType;
        Preferences.SetInt(LogoState_05_GameServer.LastLoginTypeKey, (int)loginType);
        Preferences.Save();
    }

    private void OnBtnSignLink_Google() => UIText.Ask(AccountTexts.AskLinkGoogle, () =>
        Manager_FirebaseAuth.SignLink_AnonyToGoogle((isLinked, error) => OnLinked(isLinked, error, ELoginType.GOOGLE, AccountTexts.LinkedGoogle)));

    private void OnBtnSignLink_Apple() => UIText.Ask(AccountTexts.AskLinkApple, () => Routine.Start(CoLinkApple(), pGbj));

    // Apple's sign-in delivers its answer only while it is ticked.
    private IEnumerator<float> CoLinkApple()
    {
        // The callback and the loop share this flag. If the answer comes during the call itself,
        // the loop does not run at all.
        bool isDone = false;
        Manager_FirebaseAuth.SignLink_AnonyToApple((isLinked, error) =>
        {
            // Set on failure as well as on success, so that the loop ends with either answer.
            isDone = true;
            OnLinked(isLinked, error, ELoginType.APPLE, AccountTexts.LinkedApple);
        });
        while (!isDone)
        {
            Manager_FirebaseAuth.Tick();
            yield return Routine.NextFrame;
        }
    }

    private void OnLinked(bool isLinked, string error, ELoginType loginType, int linkedKey)
    {
        // A failed link leaves the stored type and the buttons as they were, and the box below
        // shows the error text instead of the success message.
        if (isLinked)
        {
            StoreLoginType(loginType);
            DrawLinks();
        }

        Manager_UI.pInstance.ShowMessageBox(isLinked ? UIText.Of(linkedKey) : error);
    }

    private void OnBtnSignOut() => UIText.Ask(AccountTexts.AskSignOut, () =>
    {
        // The login type is cleared before the restart, so that the next start does not find the
        // old one in the preferences.
        Manager_FirebaseAuth.SignOut();
        StoreLoginType(ELoginType.NONE);
        Restart();
    });

    private void OnBtnSignDelete() => _comAskSignDelete.Show(isConfirmed =>
    {
        // Closing the popup without the word gives false, and then no request is sent.
        if (isConfirmed)
        {
            GameClient.pInstance.Account_Delete(OnDeletedOnServer);
        }
    });

    private void OnDeletedOnServer(bool isDeleted)
    {
        // The sign-in is deleted only after the server has deleted the account, because a failure
        // there can still be undone by cancelling on the server.
        if (isDeleted)
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.Wait);
            Manager_FirebaseAuth.SignDelete(OnDeletedSignIn);
        }
    }

    private void OnDeletedSignIn(bool isDeleted, string error)
    {
        // Hidden for both outcomes, since it was shown before the result was known.
        Manager_UI.pInstance.HidePanel(EPanelType.Wait);
        if (isDeleted)
        {
            StoreLoginType(ELoginType.NONE);
            // The restart hangs on the message box's result, so the player can read the text
            // first.
            Manager_UI.pInstance.ShowMessageBox(UIText.Of(AccountTexts.Deleted), onResult: _ => Restart());
        }
        else
        {
            // The sign-in still exists, so the account behind it must too.
            GameClient.pInstance.Account_Delete_Cancel(null);
            Manager_UI.pInstance.ShowMessageBox(error);
        }
    }
}
