/*
 * Shows one item type's picture, name and description, looked up in the item table. Open is the
 * way in: it shows the panel through Manager_UI and then calls Init to fill it. The labels and
 * images come from BuildLayout, so Init needs a panel that is already built.
 */
namespace Zelk;

/// <summary>The picture, name and description of one kind of item.</summary>
[Panel(EPanelType.AssetInfo)]
public sealed class UIPanel_AssetInfo : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private Image _imgIconBack = null!;
    private Image _imgIcon = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;

    /// <summary>Shows the panel and fills it.</summary>
    public static void Open(EItemType assetType) => Manager_UI.pInstance.ShowPanel<UIPanel_AssetInfo>(EPanelType.AssetInfo).Init(assetType);

    public void Init(EItemType assetType)
    {
        // The panel is already on screen when Init runs, so a type without a table row has to hide
        // it again instead of leaving the previous item's details up.
        if (_110_item.GetItem(assetType) is not { } item)
        {
            Hide();
            return;
        }

        _imgIconBack.Sprite = Manager_Resource.pInstance.GetItemBack(item._grade, ESizeType.Middle);
        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(assetType, ESizeType.Middle);
        _textName.Text = Manager_Table.GetText(item._name);
        _textDesc.Text = Manager_Table.GetText(item._ex);
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        // Built with title key 0, as the title label is kept and Init writes the item's name into
        // it.
        Frame frame = root.Popup(0, 1160, 840);
        (_rtContainer, _btnCloses, _textName, _isShowAnim) = (frame.Container, frame.Closes, frame.Title, true);
        // Centred on the picture below: 20 + 280 / 2 = 160.
        frame.Body.Rays(Theme.Edge).At(Anchor.Top, 0, 160, 0, 0).Scaled(0.6f);
        _imgIconBack = frame.Body.Picture().At(Anchor.Top, 0, 20, 280, 280);
        // A child of the grade background, inset by 34 on each side, which leaves 280 - 68 = 212
        // for the icon.
        _imgIcon = _imgIconBack.Picture().Fill(34);
        _textDesc = frame.Body.Well().Fill(0, 340, 0, 0).Body().Fill(Theme.Margin, 24, Theme.Margin, 24);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }
}
