/*
 * Shows how far draws have filled one gauge towards its box. Build stores the box, the threshold
 * and a delegate that reads the points, which lets one class serve every gauge. Refresh reads the
 * points again and updates text, bar, claim button and rays together. The gauge does not follow
 * changes by itself, so its owner must call Refresh, and its owner also handles the claim.
 */
namespace Zelk;

/// <summary>A gauge that draws fill. When it is full, its box can be claimed.</summary>
public sealed class UICom_Shop_Pity : UICom_Base
{
    private readonly GlobalData_Shop.CharacterInfo _globalDataShopCharacterInfo = GlobalData.pInstance.pDataShop.pCharacterInfo;
    private WholeTuning _threshold;
    /// <summary>
    /// Picks this gauge's counter out of the shared shop data; it is called at each Refresh, so no
    /// copy of the points is kept here.
    /// </summary>
    private Func<GlobalData_Shop.CharacterInfo, int> _getPoints = null!;
    private Label _textName = null!;
    private Slider _sliderPityPoint = null!;
    private Label _textPityPoint = null!;
    private Button _btnTakePitySystem = null!;
    private Node _gbjTakeEffPitySystem = null!;

    /// <summary>The box that a full gauge claims.</summary>
    public EItemType pBox { get; private set; }

    /// <summary>The card that holds the gauge binds it.</summary>
    public Button pBtnTakePitySystem => _btnTakePitySystem;

    public static UICom_Shop_Pity Build(ISceneObject parent, EItemType box, WholeTuning threshold, Func<GlobalData_Shop.CharacterInfo, int> getPoints) =>
        parent.Widget<UICom_Shop_Pity>((pity, root) =>
        {
            (pity.pBox, pity._threshold, pity._getPoints) = (box, threshold, getPoints);
            Box card = root.Sized(0, 150).Named(box.ToString()).Card();
            RectNode art = card.Group().At(Anchor.Left, 20, 0, 126, 126);
            pity._gbjTakeEffPitySystem = art.Rays(Theme.Number).Scaled(0.35f).Node;
            art.Picture($"items/Item_{box}");
            pity._textName = card.Caption().AlignLeft().OneLine().Fill(170, 14, 330, 84);
            pity._sliderPityPoint = card.Bar(Tone.Main).Fill(166, 72, 330, 22);
            pity._textPityPoint = pity._sliderPityPoint.Tag();
            pity._btnTakePitySystem = card.Button(Tone.Confirm, ShopTexts.Claim, Theme.Strong).At(Anchor.Right, 20, 2, 290, 112).Named("Claim");
        });

    public void Refresh()
    {
        int points = _getPoints(_globalDataShopCharacterInfo);
        // Reaching the threshold exactly is enough. With a threshold of 50, 30 points show as
        // 30/50 with the bar at 0.6 and no claim; the cast to float keeps that division from
        // giving 0. Points above the threshold stay in the text, as in 70/50.
        bool isFull = points >= _threshold.Long;
        _textName.Text = UIText.Of(_110_item.Require(pBox)._name);
        (_textPityPoint.Text, _sliderPityPoint.Value) = ($"{points}/{_threshold.Long}", (float)points / _threshold.Long);
        _btnTakePitySystem.Interactable = isFull;
        _gbjTakeEffPitySystem.SetActive(isFull);
    }
}
