/*
 * Holds the frame, item details, count picker and use button shared by the item popups. A subclass
 * builds its layout through BuildPopup; Init then loads the item's row and count and calls OnInit
 * for the subclass's part. Pressing the button passes the picked count to Use, and the popup
 * closes when the result comes back true.
 */
namespace Zelk;

/// <summary>What the five popups for using an item share: the item, how many of it, and the button. Show it first, then fill it.</summary>
public abstract class UIPanel_Inventory_Popup : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private Label _textTitle = null!;
    private Image _imgItemIcon = null!;
    private Label _textItemCount = null!;
    private Label _textItemDesc = null!;
    private UICom_CountPicker _picker = null!;
    private Button _btnUse = null!;

    /// <summary>
    /// Null until Init has found a row, so it can't be read while the layout is built.
    /// </summary>
    protected _110_item.Values _tableInfo { get; private set; } = null!;

    public void Init(EItemType itemType)
    {
        if (_110_item.GetItem(itemType) is not { } row)
        {
            EditorDebug.LogError($"_110_item not found, key = {itemType}");
            // The popup is already on screen when Init runs, so an unknown item has to close it
            // again.
            Hide();
            return;
        }

        long count = GlobalData.pInstance.GetItemCount(itemType);
        _tableInfo = row;
        (_textTitle.Text, _textItemDesc.Text, _textItemCount.Text) = (UIText.Of(row._name), UIText.Of(row._ex), $"{count:#,##0}");
        _imgItemIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(itemType, ESizeType.Middle);
        _picker.Init(count);
        // Last on purpose: overrides read _tableInfo, which must be set by then.
        OnInit();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnUse.Clicked += OnBtnUse;
    }

    /// <summary>Draws what is this popup's own, once the item is known.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>
    /// The implementer sends the request and passes onResult on; true closes the popup, and false
    /// leaves it open with its count.
    /// </summary>
    protected abstract void Use(int count, Action<bool> onResult);

    /// <returns>The room of that height between the item and the count.</returns>
    protected RectNode BuildPopup(RectNode root, int useKey, float roomHeight)
    {
        // The popup grows by the room's height, so the room doesn't push into the picker and
        // button, which are placed from the bottom.
        Frame frame = root.Popup(0, 1280, 1020 + roomHeight);
        (_rtContainer, _btnCloses, _textTitle, _isShowAnim) = (frame.Container, frame.Closes, frame.Title, true);
        Box item = frame.Body.Well().Top(0, 380);
        RectNode art = item.Group().Left(20, 360);
        art.Glow(Theme.Number).Centered(420, 420, 0, 20);
        _imgItemIcon = art.Picture().Centered(250, 250, 0, 30);
        (_, _textItemCount) = art.Group().Bottom(20, 70).Amount("bag", 56);
        _textItemDesc = item.Body().AlignLeft().Fill(400, 24, 36, 24);
        _picker = frame.Body.Widget<UICom_CountPicker>().Bottom(200, 220);
        _btnUse = frame.Body.Button(Tone.Main, useKey).At(Anchor.Bottom, 0, 0, 560, Theme.ButtonHeight).Named("Use");
        // The item's well ends at 380, so the room starts 30 below it.
        return frame.Body.Group("Room").Top(410, roomHeight);
    }

    private void OnBtnUse() => Use(_picker.pCount, isUsed =>
    {
        if (isUsed)
        {
            Hide();
        }
    });
}
