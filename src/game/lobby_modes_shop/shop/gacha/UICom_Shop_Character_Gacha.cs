/*
 * Gives the guardian draws a common card, with what differs taken from the GachaKind and the
 * arguments of BuildCard. A subclass lays out its card with BuildCard and puts its gauges in the
 * returned column; OnCreate then collects them and hooks up the button. The draw button only opens
 * the popup of its kind, whereas TakePity claims a gauge's box from the server.
 */
namespace Zelk;

/// <summary>The card of one kind of draw: its banner, its price and its pity gauges.</summary>
public abstract class UICom_Shop_Character_Gacha(GachaKind kind) : UICom_Base
{
    private UICom_ShopIcon _icon = null!;
    private UICom_Shop_DrawButton _btnGacha = null!;
    private List<UICom_Shop_Pity> _pities = null!;

    public void OnShow() => _icon.Show(kind.Banner);

    public void OnHide() => _icon.Clear();

    public void Refresh()
    {
        _btnGacha.Refresh(kind);
        _pities.ForEach(pity => pity.Refresh());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Finds the gauges by searching the nodes, so they must have been built by now; one added
        // later would not be refreshed.
        _pities = Node.GetComponentsInChildren<UICom_Shop_Pity>();
        _btnGacha.pButton.Clicked += OnBtnGacha;
    }

    /// <returns>The column for that many gauges.</returns>
    protected ColumnLayout BuildCard(RectNode root, int hintKey, Tone tone, Tone buttonTone, int gaugeCount)
    {
        // Each gauge adds 166 to the height: 2 gauges give 590 + 332 = 922, of which the column
        // gets 922 - 570 - 24 = 328.
        Box panel = root.Sized(0, 590 + (166 * gaugeCount)).Panel();
        Box banner = panel.Box(Theme.Plate(tone) with { Radius = Theme.Corner }).Top(24, 526, 24);
        RectNode art = banner.Group().Fill(6).Clipped().Group().Left(0, 600);
        art.Rays(Theme.Text).Scaled(1.3f);
        _icon = art.Widget<UICom_ShopIcon>().Scaled(1.5f);
        RectNode words = banner.Group().Fill(600, 30, 30, 36);
        words.Heading(kind.TitleKey).Top(0, 110);
        words.Strong(hintKey).Top(110, 140);
        _btnGacha = UICom_Shop_DrawButton.Build(words, buttonTone, ShopTexts.Draw).At(Anchor.Bottom, 0, 0, 500, 190);
        return panel.Column(16).Fill(24, 570, 24, 24);
    }

    /// <summary>Claims the box of a full gauge; the server sets the gauge to what is left.</summary>
    protected void TakePity(UICom_Shop_Pity pity)
    {
        UISound.Button();
        GameClient.pInstance.Shop_ShopCharacterPitySystem(pity.pBox, isTaken =>
        {
            if (isTaken)
            {
                // Redraws the button and the gauges together; after a refusal the card stays as it
                // is.
                Refresh();
            }
        });
    }

    private void OnBtnGacha()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(kind.Popup);
    }
}
