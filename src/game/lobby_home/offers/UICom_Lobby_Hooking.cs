/*
 * Refresh decides which package tiles show, hands the remaining places to limited offers and
 * counts the offers that found no place. OnShow subscribes to the events that change this,
 * refreshes once and starts the pulse; OnHide undoes the subscriptions and the pulse. Tick passes
 * each frame on to the slots and notices when ad-free time has run out. A tap on a package opens
 * its purchase panel, and the last tile opens the list of offers.
 */
namespace Zelk;

/// <summary>The offers beside the home's planet: three places for two packages and the limited offers, and a door to the rest.</summary>
public sealed class UICom_Lobby_Hooking : UICom_Base
{
    public const float TileSize = 170;

    /// <summary>
    /// There are as many slots as places, so limited offers can take all three once neither package
    /// shows.
    /// </summary>
    private const int Places = 3;
    private const int AdPackageKey = 1194002;
    /// <summary>
    /// Names the row to sell and is also the key in pDicBuyCount that tells whether the package was
    /// bought.
    /// </summary>
    private const int LegendPackageKey = 1194009;
    private const float PulsePause = 5;
    private const float PulseHalfSeconds = 0.25f;
    private const float PulseGrowth = 0.05f;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly Subscriptions _subscriptions = new();
    private Node _gbjBuyAdPackage = null!;
    private RectNode _rtBuyAdPackage = null!;
    private Button _btnBuyAdPackage = null!;
    private Node _gbjBuyLegendPackage = null!;
    private RectNode _rtBuyLegendPackage = null!;
    private Button _btnBuyLegendPackage = null!;
    private UICom_Lobby_Hooking_Slot[] _slots = null!;
    private Node _gbjMoreSlot = null!;
    private Button _btnMoreSlot = null!;
    private Label _textMoreSlotCount = null!;

    private GlobalData_Shop.PackageInfo _globalDataPackage => _globalData.pDataShop.pPackageInfo;

    private GlobalData_Shop.HookingInfo _globalDataHooking => _globalData.pDataShop.pHookingInfo;

    public void OnShow()
    {
        _subscriptions.Add<OnBoughtShopPackage>(_ => Refresh());
        _subscriptions.Add<OnChangedShopHooking>(_ => Refresh());
        _subscriptions.Add<OnItemUse_AdFree>(_ => Refresh());
        Refresh();
        // Without this a second OnShow would leave two pulses scaling the same tiles.
        Routine.Kill(Node);
        Routine.Start(CoScaling(), Node);
    }

    public void OnHide()
    {
        _subscriptions.Clear();
        Routine.Kill(Node);
    }

    public override void Tick()
    {
        // Ad-free time runs out by the clock, so it is polled here. Refresh shows the tile again,
        // which makes this condition false on the next frame, so the refresh does not repeat.
        if (!_gbjBuyAdPackage.ActiveSelf && _globalData.pFreeAdRemainTime <= 0)
        {
            Refresh();
        }

        foreach (UICom_Lobby_Hooking_Slot slot in _slots)
        {
            slot.Tick();
        }
    }

    /// <summary>The bright face of an offer's tile.</summary>
    internal static Box BuildFace(FaceButton tile, Tone tone) => tile.Box(Theme.Plate(tone) with { Radius = Theme.Corner, Outline = 8, Shadow = 8, Gloss = 0.2f });

    protected internal override void BuildLayout(RectNode root)
    {
        // Two columns, one at either edge of the screen.
        GridLayout tiles = root.Grid(2, TileSize, TileSize);
        // The horizontal gap is what remains of the reference width after two margins and two
        // tiles, which pushes the second column to the far edge.
        tiles.Spacing = new Vector2(Manager_UI.ReferenceSize.X - (2 * (Theme.Margin + TileSize)), 74);
        FaceButton adPackage = Package("icons/no_ads", HomeTexts.NoAds, Tone.Confirm).Named("AdPackage");
        (_gbjBuyAdPackage, _rtBuyAdPackage, _btnBuyAdPackage) = (adPackage.Node, adPackage.RectNode, adPackage);
        FaceButton legendPackage = Package($"items/Item_{EItemType.LegendGuardianPickBox}", HomeTexts.LegendPick, Tone.Main).Named("LegendPackage");
        (_gbjBuyLegendPackage, _rtBuyLegendPackage, _btnBuyLegendPackage) = (legendPackage.Node, legendPackage.RectNode, legendPackage);
        // The slots are made once and reused; Refresh only changes which offer each one holds.
        _slots = [.. Enumerable.Range(0, Places).Select(_ => tiles.Widget<UICom_Lobby_Hooking_Slot>())];

        FaceButton more = tiles.Pressable().Named("MoreOffers");
        (_gbjMoreSlot, _btnMoreSlot, _textMoreSlotCount) = (more.Node, more, BuildFace(more, Tone.Violet).Heading().OneLine().Fill(10, 0, 10, 16));
        more.Tag(HomeTexts.MoreOffers).OneLine().Bottom(-22, 52, -30);

        FaceButton Package(string sprite, int key, Tone tone)
        {
            FaceButton tile = tiles.Pressable();
            BuildFace(tile, tone).Picture(sprite).Fill(22, 14, 22, 30).Sparkle();
            tile.Tag(key).OneLine().Bottom(-22, 52, -30);
            return tile;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuyAdPackage.Clicked += OnBtnBuyAdPackage;
        _btnBuyLegendPackage.Clicked += OnBtnBuyLegendPackage;
        _btnMoreSlot.Clicked += OnBtnMoreSlot;
    }

    private static void OnBtnBuyAdPackage() => OnBtnBuyPackage(AdPackageKey);

    private static void OnBtnBuyLegendPackage() => OnBtnBuyPackage(LegendPackageKey);

    private static void OnBtnBuyPackage(int key)
    {
        UISound.Window();
        // A key without a row is logged and no panel opens, since Init needs the row.
        if (_119_shop_Package.GetItem(key) is not { } row)
        {
            EditorDebug.LogError($"_119_shop_Package not found, key = {key}");
            return;
        }

        Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Package_NormalSlot_AskBuy>(EPanelType.Shop_Package_NormalSlot_AskBuy).Init(row);
    }

    private static void OnBtnMoreSlot()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Shop_Hooking_List);
    }

    /// <summary>
    /// Reads everything anew from the shared data, which is why the event handlers can ignore their
    /// messages. It can be called at any time after the layout is built.
    /// </summary>
    private void Refresh()
    {
        (bool hasAdPackage, bool hasLegendPackage) = (_globalData.pFreeAdRemainTime <= 0, !_globalDataPackage.pDicBuyCount.ContainsKey(LegendPackageKey));
        _gbjBuyAdPackage.SetActive(hasAdPackage);
        _gbjBuyLegendPackage.SetActive(hasLegendPackage);

        // With ad-free time running and the legend package not yet bought, this is 3 - 0 - 1 = 2.
        // With both packages on show it is 1, so it never falls below one.
        int places = Places - (hasAdPackage ? 1 : 0) - (hasLegendPackage ? 1 : 0);
        // An offer bought as often as its row allows drops out here, and so counts neither for a
        // place nor for the number on the last tile.
        var offers = _globalDataHooking.pItemInfos.FindAll(offer => offer._buyCount < offer._tableInfo._buyMaxCount);
        for (int i = 0; i < _slots.Length; i++)
        {
            // Slots beyond the free places get null and hide. So do those beyond the end of the
            // list, where ElementAtOrDefault returns null.
            _slots[i].Init(i < places ? offers.ElementAtOrDefault(i) : null);
        }

        // Five offers for two places show "+3". With one offer for two places the text would be
        // "+-1", but the tile is hidden then.
        _gbjMoreSlot.SetActive(offers.Count > places);
        _textMoreSlotCount.Text = $"+{offers.Count - places}";
    }

    private IEnumerator<float> CoScaling()
    {
        // Gathered once for the life of the routine, which works because the layout's tiles and
        // slots stay the same objects. The tile that opens the list does not pulse.
        Node[] tiles = [_rtBuyAdPackage, _rtBuyLegendPackage, .. _slots.Select(slot => slot.Node)];
        while (true)
        {
            // Puts the tiles back to their plain size, because the last frame of a pulse rarely
            // lands on zero and a killed routine can leave them swollen.
            Scale(0);
            yield return Routine.Seconds(PulsePause);
            for (float time = 0; time < 2 * PulseHalfSeconds; time += Time.Delta)
            {
                // Rises from 0 to 1 in the first half and falls back in the second: 0 at the
                // start, 0.5 at 0.125 s, 1 at 0.25 s and 0.5 again at 0.375 s.
                Scale(1 - Math.Abs((time / PulseHalfSeconds) - 1));
                yield return Routine.NextFrame;
            }
        }

        void Scale(float swell)
        {
            foreach (Node tile in tiles)
            {
                // A swell of 0 gives a scale of 1 and a swell of 1 gives 1.05. Halfway, the cubic
                // ease gives 0.875, so the scale is already about 1.044.
                tile.Scaled(1 + (PulseGrowth * Ease.OutCubic.Apply(swell)));
            }
        }
    }
}
