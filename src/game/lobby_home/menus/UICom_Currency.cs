/*
 * Fills a drop-down with a counter for each item row marked for the currency display. Show clears
 * the slots and fills them anew, so the gem event's own item appears only while that event has
 * time left, and then sizes the container and plays the opening animation. A tap on the hotspot
 * that fills the root behind the container ends in Hide, which only switches the node off.
 */
namespace Zelk;

/// <summary>A drop-down under the top right corner with a counter for every currency. It covers its panel, and a tap beside it closes it.</summary>
public sealed class UICom_Currency : UICom_Slots<UICom_UserAsset>
{
    private const float RowHeight = 92;
    private const float Border = 36;

    private readonly GlobalData_Event _globalDataEvent = GlobalData.pInstance.pDataEvent;
    private Button _btnClose = null!;

    public void Show()
    {
        Node.SetActive(true);
        // When there is no such event the left side is null, and null >= 1 is false, so the item
        // is left out just as it is after the event.
        bool isGemEventOn = _globalDataEvent.GetEventInfo(GlobalData_Event.EEventType.EventGem)?._remainTime >= 1;
        DeactivateSlots();
        foreach (_110_item.Values row in _110_item._list)
        {
            if (row._display_position == EUiDisplayPositionType.Currency && (isGemEventOn || row._key != EItemType.EventGem))
            {
                ActivateSlot().SetItemType(row._key);
            }
        }

        // Three counters give 3 * 92 + 2 * 36 = 348, so this has to come after the loop that fills
        // the slots.
        _rtContainer?.Height = (pSlots.Count * RowHeight) + (2 * Border);
        PlayShowAnim();
    }

    public void Hide() => Node.SetActive(false);

    public void OnBtnClose()
    {
        UISound.Button();
        Hide();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _btnClose = root.Fill().Hotspot().Named("Close");
        _rtContainer = root.Panel().At(Anchor.TopRight, Theme.Margin, Theme.TopMenuHeight, 500, 0).PivotAt(Anchor.TopRight).RectNode;
        _slotContainer = _rtContainer.Column(RowHeight - 84).Fill(Border, Border + 4, Border, Border).RectNode;
        _prefabSlot = Kit.TemplateOf<UICom_UserAsset>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }
}
