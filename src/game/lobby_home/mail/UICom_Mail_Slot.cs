/*
 * Shows one mail as a row that the recycling list can hand a new mail at any time. Init stores the
 * mail and callback, refills the attachment slots and draws the time; afterwards the mail panel
 * calls Tick on shown rows to keep the countdown going. A press on the button passes the slot
 * itself to the callback, which reads pMailInfo from it.
 */
namespace Zelk;

/// <summary>One mail: its title, its attachments and the time that it has left.</summary>
public sealed class UICom_Mail_Slot : UICom_Slots<UICom_AssetSlot>
{
    private Label _textTitle = null!;
    private Label _textDate = null!;
    private Button _btnTake = null!;
    private Action<UICom_Mail_Slot>? _onBtnTake;
    /// <summary>
    /// The seconds last drawn; -1 never equals a clamped time, so the next Tick must write the
    /// text.
    /// </summary>
    private int _remainTime = -1;

    public MailInfo pMailInfo { get; private set; } = null!;

    public void Init(MailInfo mailInfo, Action<UICom_Mail_Slot> onBtnTake)
    {
        (pMailInfo, _onBtnTake, _textTitle.Text, _remainTime) = (mailInfo, onBtnTake, mailInfo._title, -1);
        // The row may still hold the attachments of its previous mail.
        DeactivateSlots();
        foreach (ItemInfo item in mailInfo._items)
        {
            ActivateSlot().Init(item._itemType, item._dataKey, item._count, ESizeType.Small);
        }

        // A reused row could otherwise open scrolled to where the last mail's attachments were
        // left.
        MoveScrollToFirst();
        // Draws the time at once, so the old mail's text doesn't linger until the panel's next
        // Tick.
        Tick();
    }

    public override void Tick()
    {
        // Expired mails can stay listed, so a time of -5 is shown as 0.
        int seconds = Math.Max((int)pMailInfo._remainTime, 0);
        // The text is built only when the whole second changes, not on each Tick.
        if (seconds != _remainTime)
        {
            _remainTime = seconds;
            _textDate.Text = TimeUtils.GetRemainTimeString_15(seconds);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Top(0, 340, Theme.Gap).Card();
        card.Icon("mail").At(Anchor.TopLeft, 26, 20, 80, 80);
        _textTitle = card.Strong().AlignLeft().Fill(124, 10, 30, 230);
        ScrollView items = card.ScrollRow(gap: 10, padding: 0).Fill(26, 114, 350, 20);
        (_slotContainer, _prefabSlot) = (items.Content, Kit.TemplateOf<UICom_AssetSlot>());
        _btnTake = card.Button(Tone.Confirm, AccountTexts.Take, Theme.Strong).At(Anchor.BottomRight, 26, 90, 300, 126).Named("Take");
        _textDate = card.Caption().OneLine().At(Anchor.BottomRight, 16, 22, 320, 56);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnTake.Clicked += OnBtnTake;
    }

    private void OnBtnTake()
    {
        UISound.Button();
        _onBtnTake?.Invoke(this);
    }
}
