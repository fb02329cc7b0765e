/*
 * Init binds the tile to an offer, or hides it when given none, and draws the name, icon and time.
 * Tick then rewrites the time only when its whole second changes. A tap opens the purchase panel
 * for the offer bound at that moment, so one tile can serve different offers in turn.
 */
namespace Zelk;

/// <summary>The tile of one limited offer, with the time that it has left.</summary>
public sealed class UICom_Lobby_Hooking_Slot : UICom_Base
{
    private Button _btnBuy = null!;
    private Label _textName = null!;
    private Image _icon = null!;
    private Label _textRemainTime = null!;
    private GlobalData_Shop.HookingInfo.ItemInfo? _itemInfo;
    /// <summary>
    /// The whole second last written to the label. Init sets it to int.MaxValue so that the next
    /// Tick writes, and a reused tile does not keep the time of its former offer.
    /// </summary>
    private int _remainTime;

    /// <param name="itemInfo">Null leaves the place empty.</param>
    public void Init(GlobalData_Shop.HookingInfo.ItemInfo? itemInfo)
    {
        (_itemInfo, _remainTime) = (itemInfo, int.MaxValue);
        Node.SetActive(itemInfo is not null);
        if (itemInfo?._tableInfo is not { } row)
        {
            return;
        }

        _textName.Text = UIText.Of(row._name);
        // Only an offer of the Character group whose guardian has a row gets a picture. Otherwise
        // null clears the one left by an earlier offer.
        _icon.Sprite = row._group == EHookingGroup.Character && _103_char.GetItem(row._character) is { } guardian
            ? Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Small, guardian._icon)
            : null;
        // Fills in the time at once, so the tile does not show an old text until the next frame.
        Tick();
    }

    public override void Tick()
    {
        // The cast drops the fraction: 59.9 and 59.1 are both 59, and the text is formatted once
        // for the two.
        if (_itemInfo is not null && (int)_itemInfo._remainTime != _remainTime)
        {
            _remainTime = (int)_itemInfo._remainTime;
            _textRemainTime.Text = TimeUtils.GetRemainTimeString_14(_remainTime);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton tile = root.Pressable().Named("Offer");
        (_btnBuy, _icon) = (tile, UICom_Lobby_Hooking.BuildFace(tile, Tone.Danger).Picture().Fill(10));
        _textRemainTime = tile.Pill().Top(-34, 54, -18).Tag().Tinted(Theme.Number).OneLine().Fill(14, 0, 14, 0);
        _textName = tile.Tag().Bottom(-36, 76, -28);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void OnBtnBuy()
    {
        UISound.Window();
        if (_itemInfo is not null)
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Hooking_AskBuy_Character>(EPanelType.Shop_Hooking_AskBuy_Character).Init(_itemInfo);
        }
    }
}
