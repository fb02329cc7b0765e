/*
 * Lays out the counters of the lobby's main currencies and a button that opens the drop-down with
 * the full list. The drop-down belongs to this panel: Show starts with it closed, and the back
 * button closes it before anything else. BuildLayout takes each counter's place from MarkCounter,
 * so a node made there by other code lands on the same spot.
 */
namespace Zelk;

/// <summary>The strip of currency counters at the top of the lobby.</summary>
[Panel(EPanelType.TopMenu)]
public sealed class UIPanel_TopMenu : UIPanel_Base
{
    private const float CounterWidth = 390;

    /// <summary>
    /// The order here is the order from left to right, since MarkCounter multiplies the index by
    /// 390 + 26 = 416: Stamina, at index 2, starts 832 to the right of Gold. For an item that is
    /// not listed, IndexOf gives -1, which is one step to the left of the first counter.
    /// </summary>
    private static readonly EItemType[] Counters = [EItemType.Gold, EItemType.Ruby, EItemType.Stamina];

    private Button _btnCurrency = null!;
    private UICom_Currency _popupCurrency = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _popupCurrency.Hide();
        return true;
    }

    public override bool HideByBackButton()
    {
        // Read before Hide switches the node off, since the result tells the caller whether the
        // back button had a drop-down to close.
        bool wasOpen = _popupCurrency.Node.ActiveSelf;
        _popupCurrency.Hide();
        return wasOpen;
    }

    public void OnBtnCurrency()
    {
        UISound.Button();
        _popupCurrency.Show();
    }

    /// <summary>An empty node where the strip has the icon of a currency, for whatever flies there.</summary>
    internal static RectNode MarkCounter(RectNode root, EItemType itemType) =>
        root.Group($"{itemType}").At(Anchor.TopLeft, Theme.Margin + (Array.IndexOf(Counters, itemType) * (CounterWidth + 26)), 36, 84, 84);

    protected internal override void BuildLayout(RectNode root)
    {
        foreach (EItemType itemType in Counters)
        {
            UICom_UserAsset.Build(MarkCounter(root, itemType), itemType, CounterWidth, canAdd: true).At(Anchor.Left, 0, 0, CounterWidth, 84);
        }

        _btnCurrency = root.IconButton("arrow_down").At(Anchor.TopRight, Theme.Margin, 30, 104, 100).Named("Currency");
        _popupCurrency = root.Widget<UICom_Currency>().Hidden();
        UICom_BarShade.Build(root, isTop: true).Top(-60, UICom_BarShade.TopBand + 60, -60);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCurrency.Clicked += OnBtnCurrency;
    }
}
