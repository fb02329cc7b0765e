/*
 * Builds and drives the buy button of one perk track, gold or ruby. The asset type stored while
 * the layout is built selects the track, and both Refresh and the click handler look the track up
 * again through PerkTrack.Of, so no level or price is kept here. The class subscribes to no data
 * messages: whoever owns the button has to call Refresh and ShowNewIcon when something changes.
 */
namespace Zelk;

/// <summary>The button of one track, with the levels bought on it and the price of the next.</summary>
public sealed class UICom_Perk_Track : UICom_Base
{
    private static readonly Color PriceColor = Color.FromRgb(0xD3D3D3);
    private static readonly Color LackingColor = Color.FromRgb(0xFF0000);

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private EItemType _assetType;
    private Button _btnBuy = null!;
    private Label _textLevel = null!;
    private Label _textPrice = null!;
    private Node _gbjPriceIcon = null!;
    private Node _gbjNewIcon = null!;

    public static UICom_Perk_Track Build(ISceneObject parent, EItemType assetType) =>
        parent.Widget<UICom_Perk_Track>((track, root) => track.BuildLayout(root, assetType)).Named(assetType.ToString());

    public void Refresh()
    {
        var track = PerkTrack.Of(_assetType);
        _textLevel.Text = $"{track.pLevel} / {_globalData.pLevel}";
        _gbjPriceIcon.SetActive(!track.pIsFree);
        _textPrice.Text = track.pIsFree ? UIText.Of(PerkTexts.FreeCount, track.pLevel, track.pFreeLevels) : track.pPrice.ToString("#,##0");
        // Free wins over the balance: a free track shows its count in the good colour, and only a
        // priced one is coloured by whether it can be paid.
        _textPrice.Color = track.pIsFree ? Theme.Good : track.pCanPay ? PriceColor : LackingColor;
    }

    public void ShowNewIcon(bool isShow) => _gbjNewIcon.SetActive(isShow);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The layout has to be built before this runs, since BuildLayout assigns the button.
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void BuildLayout(RectNode root, EItemType assetType)
    {
        _assetType = assetType;
        bool isGold = assetType == EItemType.Gold;
        _textLevel = root.Pill().At(Anchor.Top, 0, 0, 380, 76).Amount("perk", 56).Text;
        (FaceButton button, Image icon, _textPrice) =
            root.PriceButton(isGold ? Tone.Main : Tone.Mp, isGold ? PerkTexts.GoldTrack : PerkTexts.RubyTrack, isGold ? "gold" : "ruby");
        (_btnBuy, _gbjPriceIcon, _gbjNewIcon) = (button.Bottom(0, 190).Named("Buy"), icon.Node, button.RedDot());
    }

    private void OnBtnBuy()
    {
        Sound.Play("PerkBuy");
        var track = PerkTrack.Of(_assetType);
        // The level cap is tested before the price, so a track at level 30 under a player of level
        // 30 reports the cap even when the balance is short too.
        if (track.pLevel >= _globalData.pLevel)
        {
            UIText.Toast(PerkTexts.AtPlayerLevel);
        }
        else if (!track.pCanPay)
        {
            UIText.ToastLacking(_assetType);
        }
        else
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_Perk_Buy>(EPanelType.PerkBuy).Init(_assetType);
        }
    }
}
