/*
 * Lists the mails with time left, lets the player take one or all, and reloads them on demand.
 * Refresh filters the player's mails into sortedMails and updates the list, the empty sign and the
 * take-all buttons; the list then fills its rows through OnGetItemByIndex. It runs on showing, on
 * OnRefreshedMails, and after server answers. Tick keeps the shown countdowns current and unlocks
 * the refresh button.
 */
namespace Zelk;

/// <summary>The mailbox. While it is shown, the player's state keeps mails that expire, so that no row vanishes under the pointer.</summary>
[Panel(EPanelType.Mail)]
public sealed class Panel_Mail : UIPanel_Base
{
    private const float RefreshLockSeconds = 3;

    private readonly GlobalData_Mail _globalData_Mail = GlobalData.pInstance.pDataMail;
    private Button[] _btnCloses = null!;
    private Node _gbjEmpty = null!;
    private RecyclingList _loopListVew = null!;
    private Button _btnTakeAll_Normal = null!;
    private Button _btnTakeAll_Disabled = null!;
    private Button _btnRefresh = null!;
    /// <summary>
    /// Time.SinceStart at the last press of the refresh button; Tick measures the lock from it.
    /// </summary>
    private float _refreshedTime;

    /// <summary>The mails that had time left at the last refresh.</summary>
    private List<MailInfo> sortedMails = [];

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnRefreshedMails>.Subscribe(OnEvent);
        // Reopening the mailbox lifts a lock that is still running.
        _btnRefresh.Interactable = true;
        Refresh();
        // Refresh keeps the scroll position, so a fresh opening has to go back to the start
        // itself.
        _loopListVew.ResetPosition();
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnRefreshedMails>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    public override void Tick()
    {
        for (int i = 0; i < _loopListVew.ShownItems.Count; i++)
        {
            // Padding entries carry no mail slot, hence the null check.
            _loopListVew.ShownItems[i].GetComponent<UICom_Mail_Slot>()?.Tick();
        }

        // The |= can only switch the button on. Pressed at second 10, it comes back once the clock
        // is past 13, whether or not the server has answered.
        _btnRefresh.Interactable |= Time.SinceStart > _refreshedTime + RefreshLockSeconds;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(AccountTexts.Mailbox, 1320, 1900);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        Box well = frame.Body.Well().Fill(0, 0, 0, 190);
        _loopListVew = well.PaddedList<UICom_Mail_Slot>().Fill(6);

        RectNode empty = well.Group("Empty").Centered(900, 560);
        empty.Glow(Theme.Edge).At(Anchor.Top, 0, -60, 560, 560);
        empty.Icon("mail").At(Anchor.Top, 0, 70, 300, 300);
        empty.Body(AccountTexts.NoMail).Tinted(Theme.Quiet).Bottom(0, 140);
        _gbjEmpty = empty;

        _btnRefresh = frame.Body.IconButton("refresh", Tone.Other).At(Anchor.BottomLeft, 0, 0, 150, 150);
        _btnTakeAll_Normal = frame.Body.Button(Tone.Main, AccountTexts.TakeAll).At(Anchor.Bottom, 0, 0, 600, 150).Named("TakeAll");
        _btnTakeAll_Disabled = frame.Body.Button(Tone.Muted, AccountTexts.TakeAll).At(Anchor.Bottom, 0, 0, 600, 150);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Asks for Tick, without which the countdowns would stand still and the refresh button
        // would stay locked.
        pIsTick = true;
        _loopListVew.Init(0, OnGetItemByIndex);
        _btnCloses.OnClick(OnBtnClose);
        _btnTakeAll_Normal.Clicked += OnBtnTakeAll;
        _btnTakeAll_Disabled.Clicked += OnBtnTakeAll_Fail;
        _btnRefresh.Clicked += OnBtnRefresh;
    }

    private static void OnBtnTakeAll_Fail() => UIText.Toast(AccountTexts.NoMail);

    private void OnEvent(OnRefreshedMails msg) => Refresh();

    private void Refresh()
    {
        // FindAll makes a new list, so the rows keep their indexes until the next Refresh, even if
        // the player's mails change meanwhile.
        sortedMails = _globalData_Mail.pMails.FindAll(mail => mail._remainTime > 0);
        // Two extra entries serve as padding, as in the bag. The position is kept, so taking a
        // mail doesn't throw the player back to the top.
        _loopListVew.SetItemCount(sortedMails.Count + 2, resetPosition: false);
        _gbjEmpty.SetActive(sortedMails.Count == 0);
        // Both buttons lie in the same place and exactly one is active; the muted one answers with
        // a toast instead of a request.
        _btnTakeAll_Disabled.Node.SetActive(sortedMails.Count == 0);
        _btnTakeAll_Normal.Node.SetActive(sortedMails.Count > 0);
    }

    private ListItem? OnGetItemByIndex(RecyclingList list, int index) =>
        list.PaddedItem<UICom_Mail_Slot>(index, sortedMails.Count, (slot, row) => slot.Init(sortedMails[row], OnBtnSlotTake));

    private void OnBtnSlotTake(UICom_Mail_Slot slot) => RequestMailTake([slot.pMailInfo._id]);

    private void OnBtnTakeAll()
    {
        UISound.Button();
        // Works on the player's full list, not on sortedMails, which may be older and leaves out
        // mails without time left.
        List<MailInfo> mails = _globalData_Mail.pMails;
        if (mails.Count == 0)
        {
            OnBtnTakeAll_Fail();
        }
        else if (mails.RemoveAll(mail => mail._remainTime < 0) > 0)
        {
            UIText.Toast(AccountTexts.MailExpired);
            Refresh();
            _loopListVew.ResetPosition();
        }
        else
        {
            RequestMailTake(mails.ConvertAll(mail => mail._id));
        }
    }

    /// <summary>
    /// Shared by the single and the take-all button. The result is ignored, since Refresh reads the
    /// state as it now stands; the mailbox closes itself once no mail is left.
    /// </summary>
    private void RequestMailTake(List<long> mailIds) => GameClient.pInstance.Mail_Take(mailIds, _ =>
    {
        Refresh();
        if (_globalData_Mail.pMails.Count == 0)
        {
            Hide();
        }
    });

    private void OnBtnRefresh()
    {
        UISound.Button();
        (_btnRefresh.Interactable, _refreshedTime) = (false, Time.SinceStart);
        GameClient.pInstance.Mail_Get(true, isLoaded =>
        {
            // A failed load leaves the rows as they were.
            if (isLoaded)
            {
                Refresh();
            }
        });
    }
}
