/*
 * Forms the base of the mode cards, each of which shows its tickets and lock state and leads to
 * its mode's page. A subclass supplies the ticket counts and calls BuildCard, which creates the
 * nodes that Refresh, Tick and OnCreate rely on. OnShow subscribes and draws, and OnHide drops the
 * subscriptions, so the two must be called in pairs. A tap refreshes the day, lets Prepare fetch
 * what the page needs, and then opens it.
 */
namespace Zelk.UI;

/// <summary>A mode's card: its tickets, the time until they refill, and the way in.</summary>
/// <param name="lockKey">The content lock that keeps the mode shut, if it has one.</param>
public abstract class UICom_Mode_Slot(EPanelType panelType, int? lockKey) : UICom_Base
{
    protected readonly GlobalData _globalData = GlobalData.pInstance;
    protected readonly Subscriptions _subscriptions = new();

    private Button _btnEnter = null!;
    private Node _gbjUnlock = null!;
    private Node _gbjLock = null!;
    private Node _gbjNewIcon = null!;
    private Label _textLock = null!;
    private Label _textTicket = null!;
    private DayCountdown _remainTicketTime = null!;

    protected abstract long pTicket { get; }

    protected abstract int pTicketMax { get; }

    protected virtual bool pIsNew => false;

    /// <summary>
    /// A mode without a lock key is open at all times; otherwise the lock manager is asked on every
    /// read, so a fresh unlock counts at once.
    /// </summary>
    private bool pIsUnlocked => lockKey is not { } key || Manager_ContentsLock.CheckUnlock(key);

    private string pLockMsg => lockKey is { } key ? Manager_ContentsLock.GetLockMsg(key) : "";

    public virtual void OnShow()
    {
        // Added on each showing and cleared in OnHide; without the clearing, a second showing
        // would handle every event twice.
        _subscriptions.Add<OnRefreshedNewNotice>(OnEvent);
        _subscriptions.Add<OnHidedPanel>(OnEvent);
        _subscriptions.Add<OnRefreshedDay>(OnEvent);
        Refresh();
    }

    public void OnHide() => _subscriptions.Clear();

    public override void Tick() => _remainTicketTime.Tick();

    public void Refresh()
    {
        bool isUnlocked = pIsUnlocked;
        _gbjUnlock.SetActive(isUnlocked);
        _gbjLock.SetActive(!isUnlocked);
        _gbjNewIcon.SetActive(isUnlocked && pIsNew);
        _textLock.Text = isUnlocked ? "" : pLockMsg;
        // The countdown starts over with each redraw, which also covers the turn of the day, as
        // that event calls Refresh.
        _remainTicketTime.Restart();
        RefreshTicket();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnEnter.Clicked += OnBtnEnter;
    }

    // The new day's tickets, and a countdown that starts again from them.
    private void OnEvent(OnRefreshedDay msg) => Refresh();

    /// <summary>Fetches what the mode's page shows, and answers whether it came.</summary>
    protected virtual void Prepare(Action<bool> onResult) => onResult(true);

    /// <returns>The place of the mode's figure.</returns>
    protected RectNode BuildCard(RectNode root, string name, int titleKey, int pitchKey, EItemType ticket)
    {
        FaceButton card = root.Sized(1260, 570).Pressable().Named(name);
        _btnEnter = card;
        // The picture's path comes from the card's name in lower case, so a card named Boss needs
        // modes/card_boss.
        card.Backdrop($"modes/card_{name.ToLowerInvariant()}");
        // The group has no size of its own and only marks the spot where the subclass hangs its
        // figure.
        RectNode figure = card.Group("Figure").At(Anchor.Right, 290, 0, 0, 0);
        card.Text(Theme.Title with { Size = 84 }, titleKey).AlignLeft().OneLine().At(Anchor.TopLeft, 56, 44, 660, 110);
        card.Strong(pitchKey).AlignLeft().AlignTop().At(Anchor.TopLeft, 56, 170, 620, 170);

        _gbjUnlock = card.Group("Open");
        _textTicket = _gbjUnlock.Pill().At(Anchor.BottomLeft, 50, 124, 280, 92).ItemAmount(ticket, 72);
        _remainTicketTime = new DayCountdown(_gbjUnlock.Pill().At(Anchor.BottomLeft, 50, 40, 660, 72).Clock(ModeTexts.TicketsRefill));
        _gbjLock = card.Cover("lock", 150, 44);
        _textLock = _gbjLock.Strong().Tinted(Theme.Number).Bottom(50, 130, 80);
        _gbjNewIcon = card.RedDot().At(Anchor.TopRight, -6, -6, 56, 56);
        return figure;
    }

    private void RefreshTicket() => _textTicket.Text = $"{pTicket}/{pTicketMax}";

    /// <summary>
    /// The lock is tested again here, so that a notice cannot put the red dot on a locked card.
    /// </summary>
    private void OnEvent(OnRefreshedNewNotice msg) => _gbjNewIcon.SetActive(pIsUnlocked && pIsNew);

    // A skip or an advertisement on the mode's page has changed the tickets behind it.
    private void OnEvent(OnHidedPanel msg)
    {
        // Every panel's closing arrives here, and only that of this card's own page can matter to
        // its tickets.
        if (msg._panelType == panelType)
        {
            RefreshTicket();
        }
    }

    private void OnBtnEnter()
    {
        // The lock is tested at the tap, not taken from the last redraw. A locked card explains
        // itself and sends no request.
        if (!pIsUnlocked)
        {
            UISound.Button();
            Manager_UI.pInstance.ShowSimpleMsg(pLockMsg);
            return;
        }

        // The day is refreshed first, so that Prepare and the page work with today's data. If
        // either step fails, the chain ends and the page stays shut.
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (isRefreshed)
            {
                Prepare(Open);
            }
        });
    }

    private void Open(bool isPrepared)
    {
        if (isPrepared)
        {
            Manager_UI.pInstance.ShowPanel(panelType, isShowAnim: true);
            UISound.Window();
        }
    }
}
