/*
 * Drops a short list of entries from the home's menu button: notices, settings, community and
 * coupon. Show() decides which entries are on offer and then sizes the list to fit them. While the
 * list is enabled, its own shade covers the middle of the screen and UICom_BarShade darkens the
 * bars; a press on either closes it. Picking an entry opens its target but leaves the list itself
 * open.
 */
namespace Zelk;

/// <summary>The list that drops from the home's menu button. It is as long as the entries on offer.</summary>
public sealed class UICom_Lobby_PopupMenu : UICom_Base
{
    private const float EntryHeight = 98;
    /// <summary>
    /// Space between the list's edge and its entries; it counts twice in the height, above and
    /// below.
    /// </summary>
    private const float Rim = 13.5f;
    private const float ShadeAlpha = 0.45f;

    private readonly GlobalData_Channel _globalDataChannel = GlobalData.pInstance.pDataChannel;
    private RectNode _rtList = null!;
    private Button _btnClose = null!;
    private Button _btnNotice = null!;
    private Button _btnSetting = null!;
    private Button _btnCommunity = null!;
    private Button _btnCoupon = null!;

    /// <summary>The coupon entry was picked; the box belongs to the home.</summary>
    public event Action? CouponPicked;

    public void Show()
    {
        Node.SetActive(true);
        // The settings entry is not switched here, so the list does not depend on an unlock to
        // have something in it.
        _btnNotice.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Notice));
        // Community needs both the Korean language and its unlock.
        _btnCommunity.Node.SetActive(Manager_Table.pLanguageType == ELanguageType.Korean && Manager_ContentsLock.CheckUnlock(ContentLocks.Community));
        // The coupon entry needs its unlock and also the channel's own permission.
        _btnCoupon.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Coupon) && _globalDataChannel.pIsCoupon);
        // Must come after the switches above. ActiveSelf is the entry's own flag, so the count
        // does not depend on whether the nodes around it are shown.
        int count = new[] { _btnNotice, _btnSetting, _btnCommunity, _btnCoupon }.Count(entry => entry.Node.ActiveSelf);
        // All four entries give 4 * 98 + 2 * 13.5 = 419; settings alone gives 98 + 27 = 125.
        _rtList.SizeDelta = _rtList.SizeDelta with { Y = (count * EntryHeight) + (2 * Rim) };
    }

    public void Hide() => Node.SetActive(false);

    protected internal override void BuildLayout(RectNode root)
    {
        // Leaves the bands of the top and bottom bars free; OnEnable() has those darkened by
        // UICom_BarShade with the same alpha, so the whole screen looks evenly dark.
        Box shade = root.Fill().Shade().Fill(0, UICom_BarShade.TopBand, 0, UICom_BarShade.BottomBand).Tinted(Theme.Shade.WithAlpha(ShadeAlpha)).Covering();
        _btnClose = shade.Hotspot();
        // The height of 0 is a placeholder until Show() has counted the entries.
        _rtList = root.Box(Theme.Panel with { Radius = Theme.Corner }).At(Anchor.TopRight, Theme.Margin, 346, 500, 0).PivotAt(Anchor.Top).RectNode;
        ColumnLayout entries = _rtList.Column(0).Fill(Rim);
        _btnNotice = Entry("bell", HomeTexts.Notice).Named("Notice");
        _btnSetting = Entry("gear", HomeTexts.Settings).Named("Settings");
        _btnCommunity = Entry("people", HomeTexts.Community).Named("Community");
        _btnCoupon = Entry("coupon", HomeTexts.Coupon).Named("Coupon");

        FaceButton Entry(string icon, int key)
        {
            // A width of 0 leaves the width to the column; the height must stay EntryHeight,
            // because Show() multiplies by it.
            FaceButton entry = entries.Pressable().Sized(0, EntryHeight);
            Box card = entry.Box(Theme.Card with { Radius = 24, Outline = 0, Shadow = 0 }).Fill(6, 4, 6, 4);
            card.Icon(icon).At(Anchor.Left, 18, 0, 72, 72);
            card.Strong(key).AlignLeft().OneLine().Fill(112, 0, 16, 0);
            return entry;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
        _btnNotice.Clicked += OnBtnNotice;
        _btnSetting.Clicked += OnBtnSetting;
        _btnCommunity.Clicked += OnBtnCommunity;
        _btnCoupon.Clicked += OnBtnCoupon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Tied to enabling rather than to Show(), so the bars are also lightened again in
        // OnDisable() when the list vanishes along with the panel around it.
        UICom_BarShade.Darken(this, ShadeAlpha, OnBtnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UICom_BarShade.Lighten(this);
    }

    private static void OnBtnNotice()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_NoticeBox>(EPanelType.NoticeBox).Init(false);
    }

    private static void OnBtnSetting()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.LobbySetting);
    }

    private static void OnBtnCommunity()
    {
        UISound.Button();
        Links.Open(ClientSettings.pCurrent.pCommunityUrl);
    }

    private void OnBtnCoupon()
    {
        UISound.Window();
        // The home answers this by opening its coupon box; with no subscriber nothing happens
        // beyond the sound.
        CouponPicked?.Invoke();
    }

    private void OnBtnClose()
    {
        UISound.Button();
        Hide();
    }
}
