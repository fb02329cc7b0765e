/*
 * Shows one currency's balance as text and redraws it when OnChangedAsset reports a change.
 * BuildLayout only stores the currency and draws the parts; OnCreate then applies it through
 * SetItemType, which sets the icon and the sparkle. Refresh does the reading and formatting, and
 * is reached from SetItemType, from OnEnable and from the event. The two buttons open the
 * currency's explanation and, depending on the currency, a place to get more.
 */
namespace Zelk;

/// <summary>How much the player has of one currency. Its icon explains the currency, and its plus leads to more.</summary>
public sealed class UICom_UserAsset : UICom_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Image _imgIcon = null!;
    private Node _gbjRubyEff = null!;
    private Label _text = null!;
    private Button _btnIcon = null!;
    private Button? _btnAddAsset;
    private EItemType _itemType;
    /// <summary>
    /// The amount last written to the label. The -1 stands for nothing written yet, so even a
    /// balance of 0 counts as a change and is drawn.
    /// </summary>
    private long _value = -1;

    /// <summary>A counter 84 high. With <see cref="EItemType.None"/> the code names the currency later.</summary>
    public static UICom_UserAsset Build(ISceneObject parent, EItemType itemType, float width = 340, bool canAdd = false) =>
        parent.Widget<UICom_UserAsset>((counter, root) => counter.BuildLayout(root, itemType, width, canAdd));

    public void SetItemType(EItemType itemType)
    {
        // The same amount of another currency may be written differently.
        (_itemType, _value) = (itemType, -1);
        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(itemType, ESizeType.Small);
        _gbjRubyEff.SetActive(itemType.IsRuby());
        Refresh();
    }

    public void Refresh()
    {
        // Every type that IsRuby accepts is read as the Ruby balance, so those counters show the
        // same number.
        long amount = _globalData.GetBalance(_itemType.IsRuby() ? EItemType.Ruby : _itemType);
        if (amount != _value)
        {
            _value = amount;
            string text = BigIntegerUtils.ConvertToUserAssetString(amount);
            // Stamina is written with its maximum, so a text of 30 and a maximum of 50 give "30 /
            // 50".
            _text.Text = _itemType == EItemType.Stamina ? $"{text} / {_globalData._staminaMax}" : text;
        }
    }

    public void OnBtnIcon()
    {
        UISound.Window();
        UIPanel_AssetInfo.Open(_itemType);
    }

    public void OnBtnAddAsset()
    {
        UISound.Window();
        // The lock is checked before the currency, so a locked shop stops the stamina popup as
        // well.
        if (!Manager_ContentsLock.CheckUnlock(ContentLocks.Shop))
        {
            Manager_UI.pInstance.ShowSimpleMsg(Manager_ContentsLock.GetLockMsg(ContentLocks.Shop));
        }
        else if (_itemType is EItemType.Gold or EItemType.Ruby)
        {
            Manager_UI.pInstance.GetPanel<UIPanel_MainMenu>(EPanelType.MainMenu).GoToMenu(UIPanel_MainMenu.EViewType.Shop, () =>
            {
                Manager_UI.pInstance.GetPanel<UIPanel_Shop>(EPanelType.Shop).SelectView(UIPanel_Shop.EViewType.Asset, true);
            });
        }
        else if (_itemType == EItemType.Stamina)
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.AskBuyStamina);
        }
    }

    protected internal override void BuildLayout(RectNode root) => BuildLayout(root, EItemType.None, 340, canAdd: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnIcon.Clicked += OnBtnIcon;
        _btnAddAsset?.Clicked += OnBtnAddAsset;
        // With None there is no icon to load yet; the counter waits for its owner to call
        // SetItemType.
        if (_itemType != EItemType.None)
        {
            SetItemType(_itemType);
        }
    }

    protected override void OnEnable()
    {
        Tracker<OnChangedAsset>.Subscribe(OnEvent);
        // Changes made while the counter was disabled sent it no event, so it reads the balance
        // anew.
        Refresh();
    }

    protected override void OnDisable()
    {
        Tracker<OnChangedAsset>.Unsubscribe(OnEvent);
        base.OnDisable();
    }

    private void BuildLayout(RectNode root, EItemType itemType, float width, bool canAdd)
    {
        _itemType = itemType;
        root.Sized(width, 84).Box(Theme.Pill with { Edge = 3, EdgeColor = Theme.Edge.WithAlpha(0.35f) }).Fill(24, 4, 0, 4);
        // The right margin of 84 keeps the text clear of the plus, which is 80 wide; without a
        // plus, 24 is enough.
        _text = root.Strong().OneLine().Fill(96, 8, canAdd ? 84 : 24, 8);
        FaceButton icon = root.Pressable().At(Anchor.Left, -6, 0, 100, 100).Named("Icon");
        (_btnIcon, _imgIcon, _gbjRubyEff) = (icon, icon.Picture(), icon.Sparkle().Hidden().Node);
        if (canAdd)
        {
            FaceButton add = root.Pressable().At(Anchor.Right, 0, 0, 80, 80).Named("Add");
            add.Box(Theme.Plate(Tone.Confirm) with { Radius = BoxStyle.Round }).Icon("plus").Fill(14);
            _btnAddAsset = add;
        }
    }

    private void OnEvent(OnChangedAsset msg)
    {
        // A Ruby counter also answers to changes of RubyCash, which arrive under their own type.
        if (msg._itemType == _itemType || (msg._itemType, _itemType) is (EItemType.RubyCash, EItemType.Ruby))
        {
            Refresh();
        }
    }
}
