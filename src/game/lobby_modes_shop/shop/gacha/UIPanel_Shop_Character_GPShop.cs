/*
 * Lists every row of the point shop table and shows the balance of guardian points above them.
 * Show subscribes to asset changes and rebuilds the rows; while the popup is open, a change in
 * guardian points updates the balance and refreshes the slots in place. Hide ends the
 * subscription.
 */
namespace Zelk;

/// <summary>The shop in which guardian points are spent.</summary>
[Panel(EPanelType.Shop_Character_GPShop)]
public sealed class UIPanel_Shop_Character_GPShop : UIPanel_Slots<UICom_Shop_Character_GPShop_Slot>
{
    private Button[] _btnCloses = null!;
    private Label _textGuardianPoint = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnChangedAsset>.Subscribe(OnEvent);
        // Slots from the last showing are released first, or the rows would pile up with each
        // opening.
        DeactivateSlots();
        foreach (_119_shop_GP.Values row in _119_shop_GP._list)
        {
            ActivateSlot().Init(row);
        }

        Refresh_Asset();
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnChangedAsset>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(ShopTexts.PointShop, 1320, 1700);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        (Image points, _textGuardianPoint) = frame.Body.Pill().At(Anchor.Top, 0, 0, 440, 100).Amount(size: 80);
        points.Sprite = AssetStore.GetSprite("items/Item_GuardianPoint");
        ScrollView shelf = frame.Body.Well().Fill(0, 130, 0, 0).ScrollGrid(3, 376, 510).Fill(6);
        (_slotContainer, _prefabSlot) = (shelf.Content, Kit.TemplateOf<UICom_Shop_Character_GPShop_Slot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }

    /// <summary>
    /// Thousands are grouped, so 12345 shows as 12,345 in an English culture, and the last 0 in the
    /// format keeps an empty balance visible as 0.
    /// </summary>
    private void Refresh_Asset() => _textGuardianPoint.Text = $"{GlobalData.pInstance.GetItemCount(EItemType.GuardianPoint):##,#0}";

    private void OnEvent(OnChangedAsset msg)
    {
        // Changes to other assets are ignored, as prices here are paid in guardian points.
        if (msg._itemType == EItemType.GuardianPoint)
        {
            Refresh_Asset();
            pSlots.ForEach(slot => slot.Refresh());
        }
    }
}
