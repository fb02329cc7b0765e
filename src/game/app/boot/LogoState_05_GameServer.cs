/*
 * Takes the player from the server list to the lobby: it connects to the game server, signs in
 * with a provider, logs the account in, loads the player and mail, and shows terms and notice
 * after the tap. The order is fixed by the data. The server list gives the addresses, the sign-in
 * fills _gameServiceId and _token, and the account login sends those two. Requests that fail are
 * repeated after an alert, while a damaged guest key that the player declines to replace, or a
 * blocked account, quits the game.
 */
using System.Globalization;
using Zelk.Tutorial;

namespace Zelk;

/// <summary>Signs in, logs in, loads the player, waits for the tap and goes on to the lobby.</summary>
public sealed class LogoState_05_GameServer : LogoState
{
    public const string LastLoginTypeKey = "Last login type";

    /// <summary>
    /// Stays null when the server list names no chat server, and the boot then skips chat without
    /// an error.
    /// </summary>
    private (string Host, int Port)? _chatServerInfo;
    private string _gameServiceId = "";
    private string _token = "";

    protected override IEnumerable<Step> CoProcess()
    {
        // A message left by a login that ended is shown before anything connects, then cleared so
        // that the next pass does not show it again. One made of spaces alone counts as none.
        if (_globalData.pPacketErrMsg.Trim() is { Length: > 0 } whyLoginEnded)
        {
            _uiTitle.SetDesc("");
            yield return Step.Alert(BootTexts.BlameDisk(whyLoginEnded));
            _globalData.pPacketErrMsg = "";
        }

        Describe(BootTexts.Connecting);
        yield return Step.Sequence(CoInitServerClient());
        yield return Step.Sequence(CoGoogleLogin());
        yield return Step.Sequence(CoAccountLogin());
        Analytics.LogEvent("log_login");
        yield return CoPlayerGetInfo();
        Manager_Tutorial.pInstance?.Wake();

        // The game can be played without chat.
        if (_chatServerInfo is var (chatHost, chatPort))
        {
            ChatClient.pInstance.Init(chatHost, chatPort);
            ChatClient.pInstance.Join();
        }

        yield return CoMailGet();
        yield return Step.Until(() => Manager_Addressable_Icon.pInstance.pIsDoneLoadSprite);
        _uiTitle.SetDesc("");
        yield return Step.Callback(_uiTitle.PlayTabToStart);
        yield return Step.Sequence(CoTerm());
        yield return Step.Sequence(CoNotice());

        Manager_Tutorial.CreateOnce();
        Manager_Scene.ChangeScene(ESceneType.Lobby, [EPanelType.Logo, EPanelType.Title, EPanelType.Term]);
    }

    private static Step CoPlayerGetInfo() => Insist(GameClient.pInstance.Player_GetInfo, BootTexts.NoServer);

    private static Step CoMailGet() => Insist(onResult => GameClient.pInstance.Mail_Get(true, onResult), BootTexts.NoServer);

    /// <summary>
    /// True only if the same text was dismissed on today's local date. A changed text shows again
    /// the same day, and a date that cannot be read counts as not seen. The calendar day decides,
    /// not the hours passed: a notice dismissed at 23:50 is shown again at 00:10.
    /// </summary>
    private static bool IsSeenToday(string notice) =>
        notice == Preferences.GetString(UIPanel_NoticeBox.NoticeKey)
        && UIPanel_NoticeBox.ReadDismissedAt(Preferences.GetString(UIPanel_NoticeBox.NoticeDateKey)) is { } seen
        && seen.Date == Time.LocalNow.Date;

    private IEnumerable<Step> CoInitServerClient()
    {
        (string Host, int Port) gameServer = ("", 0);
        yield return Insist(
            onResult => ChannelClient.pInstance.GetServerList((isSuccess, game, chat) =>
            {
                (gameServer, _chatServerInfo) = (game ?? gameServer, chat);
                // A list without a game server counts as a failure even if the request succeeded,
                // so Insist asks again and the client is not initialised with the empty host and
                // port 0. A missing chat server is no failure.
                onResult(isSuccess && game is not null);
            }),
            BootTexts.RequestFailed);
        yield return Step.Callback(done => GameClient.pInstance.Init(gameServer.Host, gameServer.Port, done));
    }

    /// <summary>Signs in with whichever provider was used last, or else with the one that the player picks.</summary>
    private IEnumerable<Step> CoGoogleLogin()
    {
        _uiTitle.SetDesc("");
        var loginType = (ELoginType)Preferences.GetInt(LastLoginTypeKey);
        // A stored Apple sign-in is not resumed by itself: the player gets the buttons, and may
        // pick it there again.
        loginType = loginType == ELoginType.APPLE ? ELoginType.NONE : loginType;
        while (true)
        {
            if (loginType == ELoginType.NONE)
            {
                _uiTitle.ShowLoginBtns(chosen => loginType = chosen);
                // The button's lambda writes the same local that this condition reads, so the
                // choice ends the wait.
                yield return Step.Until(() => loginType != ELoginType.NONE);
                _uiTitle.HideLoginBtns();
            }

            Describe(BootTexts.SigningIn);
            // Whatever is neither Apple nor Google falls to the default case of SignIn, the
            // anonymous one. The damaged key has to be dealt with before that call, as the player
            // must agree first to a new account.
            if (loginType is not (ELoginType.APPLE or ELoginType.GOOGLE))
            {
                yield return Step.Sequence(CoConfirmNewGuest());
            }

            _globalData.pLoginType = (int)loginType;
            (bool IsSuccess, string Error)? report = null;
            // The report is null until the callback runs, whether that is at once or many frames
            // later. The id and token are stored with it, so they are in place when the wait below
            // ends.
            SignIn(loginType, (isSuccess, gameServiceId, token, error) => (_gameServiceId, _token, report) = (gameServiceId, token, (isSuccess, error)));
            yield return Step.Until(() =>
            {
                Manager_FirebaseAuth.Tick();
                return report is not null;
            });

            if (report is not (false, string problem))
            {
                // Remembered only after a success, so the next boot goes straight to a provider
                // that has worked.
                Preferences.SetInt(LastLoginTypeKey, (int)loginType);
                yield break;
            }

            // A kind of account that this platform does not have is only a notice: there is nothing to try again.
            string? button = Manager_FirebaseAuth.IsOffered(loginType) ? BootTexts.Get(BootTexts.Retry) : null;
            _uiTitle.SetDesc("");
            // Reset after the button text was chosen from the failed type, and saved before the
            // alert. Both the next turn of the loop and a restart while the box is open then offer
            // the buttons instead of repeating the failed provider.
            loginType = ELoginType.NONE;
            Preferences.SetInt(LastLoginTypeKey, (int)loginType);
            yield return Step.Alert(BootTexts.BlameDisk(problem), button: button);
        }

        static void SignIn(ELoginType loginType, Action<bool, string, string, string> onReport)
        {
            switch (loginType)
            {
                case ELoginType.APPLE:
                    // Apple's sign-in is a routine and does nothing until it is started; the other
                    // two are plain calls that take the callback.
                    Routine.Start(Manager_FirebaseAuth.SignIn_Apple(onReport));
                    break;
                case ELoginType.GOOGLE:
                    Manager_FirebaseAuth.SignIn_Google(onReport);
                    break;
                default:
                    Manager_FirebaseAuth.SignIn_Anonymous(onReport);
                    break;
            }
        }
    }

    /// <summary>
    /// A guest whose key is damaged is told where it was kept, and that going on makes a new account, before one is made; or quits,
    /// with the key kept all the same.
    /// </summary>
    private static IEnumerable<Step> CoConfirmNewGuest()
    {
        if (Manager_FirebaseAuth.SetAsideDamagedKey() is not { } aside)
        {
            yield break;
        }

        // Null means the box is still open, true goes on to the new guest, and false quits.
        bool? isGoingOn = null;
        Manager_UI.pInstance.ShowMessageBox(
            string.Format(CultureInfo.InvariantCulture, BootTexts.Get(BootTexts.GuestKeyDamaged), aside),
            type: EMsgBoxType.ConfirmCancel,
            onResult: answer => isGoingOn = answer,
            strConfirm: BootTexts.Get(BootTexts.NewGuest),
            strCancel: BootTexts.Get(PopupTexts.Quit));
        yield return Step.Until(() => isGoingOn is not null);
        if (isGoingOn == false)
        {
            Host.Current.Quit();
            yield return Step.pForever;
        }
    }

    /// <summary>
    /// A refusal for the new accounts that the player's network has made says so, as does one for an account that the server cannot
    /// read; another tells only that it failed.
    /// </summary>
    private IEnumerable<Step> CoAccountLogin()
    {
        bool isBlocked = false;
        int failure = BootTexts.LoginFailed;
        yield return Step.Retry(
            onResult => GameClient.pInstance.Account_Login(_gameServiceId, _token, (result, isAccountBlocked) =>
            {
                isBlocked = isAccountBlocked;
                // Set before onResult, because the alert's lambda reads it after the failed try.
                // It is worked out anew each time, so a refusal for too many accounts does not
                // linger when the next try fails for another reason.
                failure = result switch
                {
                    ResultCodes.TooManyNewAccounts => BootTexts.TooManyNewAccounts,
                    ResultCodes.AccountUnreadable => BootTexts.AccountUnreadable,
                    _ => BootTexts.LoginFailed,
                };
                onResult(result == ResultCodes.Success);
            }),
            () => BootTexts.Alert(failure, button: BootTexts.Retry));

        // Reached only once the result was Success, as the retry goes on until then: a blocked
        // account is one that the server accepts with the flag set.
        if (isBlocked)
        {
            yield return Step.Alert(string.Format(Manager_Table.GetText(BootTexts.AccountBlocked), _globalData.pUID));
            Host.Current.Quit();
            yield return Step.pForever;
        }
    }

    private IEnumerable<Step> CoTerm()
    {
        if (!_globalData.pIsTerm)
        {
            yield return Step.Callback(Manager_UI.pInstance.ShowPanel<UIPanel_Term>(EPanelType.Term).Init);
            // Sent only after the terms panel has called back, and repeated until the server has
            // taken the agreement, so the lobby is not reached without it.
            yield return Insist(GameClient.pInstance.Player_AgreeTerms, BootTexts.RequestFailed);
        }
    }

    /// <summary>
    /// The notice date is the last moment at which the notice is shown. A missing or unreadable
    /// "notice_to" is read as DateTime.MinValue, which lies before now, so such a notice stays
    /// hidden.
    /// </summary>
    private IEnumerable<Step> CoNotice()
    {
        string notice = _globalDataChannel.pStrNoticeTitle;
        if (Manager_ContentsLock.CheckUnlock(ContentLocks.Notice)
            && !string.IsNullOrWhiteSpace(notice)
            && _globalDataChannel.pNoticeDate >= Time.LocalNow
            && !IsSeenToday(notice))
        {
            UIPanel_NoticeBox box = Manager_UI.pInstance.ShowPanel<UIPanel_NoticeBox>(EPanelType.NoticeBox);
            box.Init(true);
            yield return Step.UntilClosed(box);
        }
    }
}
