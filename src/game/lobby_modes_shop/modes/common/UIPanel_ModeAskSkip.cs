namespace Zelk.UI;

/// <summary>Asks how many tickets to turn into rewards without a battle.</summary>
public abstract class UIPanel_ModeAskSkip : UIPanel_ModePopup
{
    protected Label _textName = null!;
    protected Label _textDesc = null!;

    private static readonly Color TicketColor = Color.FromRgb(0xB9B9B9);

    private UICom_CountPicker _picker = null!;
    private Label _textTicket = null!;
    private Button _btnSkip = null!;

    protected int pCount => _picker.pCount;

    protected abstract long pTicket { get; }

    /// <summary>The most tickets that one skip may use.</summary>
    protected virtual long pMostTickets => pTicket;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _picker.Init(pMostTickets);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _picker.Changed += Refresh;
        _btnSkip.Clicked += OnBtnSkip;
    }

    protected abstract void Skip();

    protected virtual void Refresh()
    {
        _textTicket.Text = $"{pCount} / {Math.Max(1, pMostTickets)}";
        _textTicket.Color = pTicket > 0 ? TicketColor : GlobalColors._notEnough;
    }

    protected void BuildSkip(RectNode root, int noteKey, EItemType ticket, params EItemType[] rewards)
    {
        Frame frame = BuildPopup(root, ModeTexts.Skip, 1160, 1120);
        _textName = frame.Title;
        Box well = frame.Body.Well().Top(0, 460).Clipped();
        well.Rays(Theme.Number.WithAlpha(0.5f)).Centered(0, 0, 0, 60).Scaled(0.5f);
        RowLayout prizes = well.Row(Theme.Margin).Top(50, 240);
        Array.ForEach(rewards, reward => prizes.ItemPicture(reward).Sized(240, 240));
        _textDesc = well.Body(noteKey).Bottom(20, 130, 30);
        _picker = frame.Body.Widget<UICom_CountPicker>().Top(490, 220);
        (_btnSkip, _textTicket) = frame.Body.ItemButton(Tone.Main, ModeTexts.Skip, ticket);
        _btnSkip.At(Anchor.Bottom, 0, 0, 520, 190).Named("Skip");
    }

    private void OnBtnSkip()
    {
        UISound.Button();
        Skip();
    }
}
