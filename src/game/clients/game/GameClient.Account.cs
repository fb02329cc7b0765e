using Velmoria.Tables.Rules;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Rpc;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>The reason of a name change's refusal that the name is taken or not allowed.</summary>
    private const int NameRefused = 4;

    /// <summary>
    /// Reports (the <see cref="ResultCodes"/> value or the refusal's status, whether the account is blocked). Every message is left to
    /// the boot.
    /// </summary>
    public void Account_Login(string gameServiceId, string token, Action<int, bool>? onResult)
    {
        var login = new Login
        {
            pGameServiceId = gameServiceId,
            pFirebaseToken = token,
            pLanguage = Manager_Table.GetLanguageCode(),
            pOS = _globalData.GetOSType(),
            pVersion = _globalData.pVersion,
        };
        Request(_ => _service_Account.Login(login), Silent | BeforeLogin)
            .ReportRefusal(EErrorCode.Account__Login, LoginRefusals.TooManyNewAccounts, ResultCodes.TooManyNewAccounts)
            .ReportRefusal(EErrorCode.Account__Login, LoginRefusals.AccountUnreadable, ResultCodes.AccountUnreadable)
            .SendAndHandle(
            reply =>
            {
                _globalData.pPacketSecretKey = reply.pPacketSecretKey;
                _globalData.pPlayTime = reply.pPlayTime;
                _globalData.pUID = reply.pUID;
                SetRemainTimes(reply);
                AuthenticationTokenStorage.pCurrent.Update(reply.pToken, reply.pExpiration);
                onResult?.Invoke(ResultCodes.Success, reply.pIsBlocked);
                if (reply.pIsNewAccount)
                {
                    Manager_Firebase.LogEvent_SignUp();
                }
            },
            code => onResult?.Invoke(code, false));
    }

    private DayRefreshRequest? _dayRefresh;

    /// <summary>Whether a day refresh of this login is on its way; a further one waits for its answer instead of asking again.</summary>
    internal bool pIsRefreshingDay => _dayRefresh is { } asked && asked.Channel == _channel;

    /// <summary>
    /// Fetches what a new day has changed; succeeds at once when that has been done today. A call made while one is on its way is
    /// answered with it.
    /// </summary>
    public void Player_DayRefresh(Action<bool>? onResult)
    {
        if (_globalData.pIsReceivedDayRefresh)
        {
            AnswerAtOnce(() => onResult?.Invoke(true));
            return;
        }

        if (pIsRefreshingDay)
        {
            _dayRefresh!.Waiters.Add(onResult);
            return;
        }

        var asked = new DayRefreshRequest(_channel, [onResult]);
        _dayRefresh = asked;
        int dayBefore = _globalData.pDay;
        Request(key => _service_Player.DayRefresh(key), Silent).Send(
            isRefreshed =>
            {
                _dayRefresh = _dayRefresh == asked ? null : _dayRefresh;
                asked.Waiters.ForEach(waiter => waiter?.Invoke(isRefreshed));
            },
            reply => ApplyDayRefresh(reply),
            _ => Tracker<OnRefreshedDay>.Track(new(_globalData.pDay == 0 || _globalData.pDay != dayBefore)));
    }

    private void ApplyDayRefresh(DayRefresh_Response reply)
    {
        CheckDailyLists(
            reply.pModeMineShopInfos, reply.pShopAssetFreeInfos, reply.pShopAssetRubyInfos, reply.pShopPackageInfos,
            reply.pEventEventGemPurchaseHistoryItemInfos);
        _globalDataEvent.SetEventInfos(reply.pEventInfos);
        _globalDataEvent.pAttendanceInfo.SetInfo(reply.pPlayerEventAttendanceInfo, null);
        _globalDataEvent.pEventGemInfo.SetInfo(reply.pEventEventGemPurchaseHistoryItemInfos, null);
        _globalDataModeBoss.Init(reply.pModeBossInfo);
        _globalDataModeMine.Init(reply.pModeMineInfo, reply.pModeMineShopInfos);
        _globalDataModeTower.SetPacketInfo(reply.pModeTowerInfo);
        _globalDataShop.pSpacePubInfo.Init(reply.pShopSpacePubResetCount, reply.pShopSpacePubInfos);
        _globalDataShop.pAssetInfo.Init(reply.pShopAssetFreeInfos, reply.pShopAssetRubyInfos);
        _globalDataShop.pPackageInfo.Init(reply.pShopPackageInfos);
        if (reply.pShopHookingInfos != null)
        {
            LoadOffers(reply.pShopHookingInfos);
            Tracker<OnChangedShopHooking>.Track(default);
        }

        // The charge and the ad-free time ran on our frames; after a sleep only the server's are right.
        if (reply.pPlayerEtcInfo is { } counters)
        {
            _globalData.pFreeAdRemainTime = counters.pFreeAdRemainTime;
            SetStamina(counters);
        }

        SetRemainTimes(reply);
        _globalData.pIsReceivedDayRefresh = true;
        _globalData.pDayRefreshCount++;
        Notices?.Refresh_ShopAssetRemainFree(true);
    }

    /// <summary>A day refresh on its way, with the login it belongs to: one that ended took its request along.</summary>
    private sealed record DayRefreshRequest(RpcChannel? Channel, List<Action<bool>?> Waiters);

    /// <summary>
    /// Reports a refusal's status for the caller to explain; a refused name's reason, when the server gives one, goes to
    /// <paramref name="onRefusedWhy"/> first.
    /// </summary>
    public void Player_NameChange(string playerName, Action<int>? onResult, Action<NameVerdict>? onRefusedWhy = null) =>
        Request(key => _service_Player.NameChange(key, playerName), NoFailureBox)
        .OnRefusal(EErrorCode.Player__NameChange, NameRefused, reply =>
        {
            onRefusedWhy?.Invoke(new NameVerdict((ENameFault)reply.pRefusal, reply.pRefusedLetter ?? ""));
            onResult?.Invoke(EErrorCode.Player__NameChange.Refusal(NameRefused));
        })
        .Send(onResult, reply =>
        {
            _globalData.pPlayerName = reply.pPlayerName;
            _globalData.pIsPlayerNameChanged = true;
            SetRubies(reply.pRubyRemain, reply.pRubyCashRemain);
            Manager_Mission.Refresh();
            ShowShortMessage(ClientTexts.NameChanged, "ChangeNickName");
            Tracker<OnChangedPlayerName>.Track(default);
        });

    public void Player_AgreeTerms(Action<bool>? onResult) => Request(key => _service_Player.AgreeTerms(key), Silent).Send(onResult);

    public void Player_StoreReview(Action<bool>? onResult) => Request(key => _service_Player.StoreReview(key), Silent).Send(onResult);

    /// <summary>Reports a guide's step; the guides are numbered in the order of <see cref="GlobalData_Tutorial"/>.</summary>
    public void Player_Tutorial(int type, int value) =>
        Request(key => _service_Player.Tutorial(key, type, value), Silent).Send((Action<bool>?)null);

    public void Account_Delete(Action<bool>? onResult) => Request(key => _service_Player.Account_Delete(key)).Send(onResult);

    public void Account_Delete_Cancel(Action<bool>? onResult) => Request(key => _service_Player.Account_Delete_Cancel(key)).Send(onResult);

    /// <summary>The reward arrives as mail. Reports a refusal's status for the caller to explain.</summary>
    public void Coupon_Use(string couponCode, Action<int>? onResult) =>
        Request(key => _service_Global.CouponUse(key, couponCode), NoFailureBox).Send(onResult);
}
