using ZelkServer.Shared.Packets.Common;

namespace Zelk;

/// <summary>The shop: the pub's slots, the pity gauges, what has been bought, and the limited offers that are open.</summary>
public class GlobalData_Shop
{
    public SpacePubInfo pSpacePubInfo { get; } = new();
    public CharacterInfo pCharacterInfo { get; } = new();
    public AssetInfo pAssetInfo { get; } = new();
    public PackageInfo pPackageInfo { get; } = new();
    public HookingInfo pHookingInfo { get; } = new();

    /// <summary>
    /// The paid products on sale. They come with the channel's configuration, before <see cref="Init"/>, which keeps them.
    /// </summary>
    public List<EShopProductID> pProductIds { get; } = [];

    /// <summary>Whether each paid product is on sale.</summary>
    public Dictionary<EShopProductID, bool> pDicProductId { get; } = Enum.GetValues<EShopProductID>().ToDictionary(id => id, _ => false);

    public void Init()
    {
        pSpacePubInfo.Init();
        pCharacterInfo.Init();
        pAssetInfo.Init();
        pPackageInfo.Init();
        pHookingInfo.Init();
    }

    public void Tick(double unscaledDeltaTime) => pHookingInfo.Tick(unscaledDeltaTime);

    /// <summary>Puts exactly the named products on sale.</summary>
    /// <param name="productIds">Names of <see cref="EShopProductID"/>, separated by commas.</param>
    public void SetProductIds(string productIds)
    {
        pProductIds.Clear();
        foreach (string name in productIds.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (EnumNames.TryParse(name, out EShopProductID productId))
            {
                pProductIds.Add(productId);
            }
            else
            {
                EditorDebug.LogError("shop productId not found = " + name);
            }
        }

        pDicProductId.Refill(Enum.GetValues<EShopProductID>().Select(id => (id, pProductIds.Contains(id))));
    }

    public class SpacePubInfo
    {
        public List<SlotInfo> pSlotInfos { get; } = [];
        public Dictionary<int, SlotInfo> pDicSlotInfo { get; } = [];

        /// <summary>Resets used today.</summary>
        public int pResetCount { get; set; }

        public int pResetMaxCount => (Tuning.PubResetsFan0 + GlobalData.pInstance.pFanBuffLevel).Int;

        public void Init() => Init(0, []);

        public void Init(int resetCount, List<ShopSpacePubInfo> packetSlotInfos)
        {
            pResetCount = resetCount;
            pSlotInfos.Refill(packetSlotInfos.Select(packet => new SlotInfo
            {
                _slotIndex = packet.pSlotIndex,
                _characterDataKey = packet.pCharacterDataKey,
                _soulStoneCount = packet.pSoulStoneCount,
                _remainFreeCount = packet.pRemainFreeCount,
                _needGold = packet.pNeedGold,
                _needRuby = packet.pNeedRuby,
                _isSoldOut = packet.pIsSoulOut,
            }));
            pDicSlotInfo.Refill(pSlotInfos.Select(slot => (slot._slotIndex, slot)));
        }

        public class SlotInfo
        {
            public int _slotIndex;
            public int _characterDataKey;
            public int _soulStoneCount;
            public int _remainFreeCount;
            public int _needGold;
            public int _needRuby;
            public bool _isSoldOut;
        }
    }

    /// <summary>The three pity gauges of the guardian draw.</summary>
    public class CharacterInfo
    {
        public int pPityPoint_EpicRandom { get; set; }
        public int pPityPoint_LegendRandom { get; set; }
        public int pPityPoint_LegendSelect { get; set; }

        public void Init() => pPityPoint_EpicRandom = pPityPoint_LegendRandom = pPityPoint_LegendSelect = 0;
    }

    /// <summary>The purchases used of each currency offer, by the key of its row. An offer never bought has no entry.</summary>
    public class AssetInfo
    {
        public Dictionary<int, (int Free, int Ad)> pDicFreeBuyCount { get; } = [];
        public Dictionary<int, int> pDicRubyBuyCount { get; } = [];
        public Dictionary<int, int> pDicCashBuyCount { get; } = [];

        public void Init()
        {
            Init([], []);
            pDicCashBuyCount.Clear();
        }

        /// <summary>The counts that start over every day.</summary>
        public void Init(List<ShopAssetFreeInfo> packetFreeInfos, List<ShopAssetRubyInfo> packetRubyInfos)
        {
            RefillExtensions.RequireUnique(packetRubyInfos.Select(info => info.pDataKey), "the ruby offer");
            pDicFreeBuyCount.RefillUnique(packetFreeInfos.Select(info => (info.pDataKey, (info.pFreeCount, info.pAdCount))), "the free offer");
            pDicRubyBuyCount.RefillUnique(packetRubyInfos.Select(info => (info.pDataKey, info.pBuyCount)), "the ruby offer");
        }
    }

    public class PackageInfo
    {
        /// <summary>By the key of the package's row.</summary>
        public Dictionary<int, int> pDicBuyCount { get; } = [];

        public void Init() => pDicBuyCount.Clear();

        public void Init(List<ShopPackageInfo> packet) => pDicBuyCount.RefillUnique(packet.Select(info => (info.pDataKey, info.pBuyCount)), "the package");
    }

    /// <summary>The limited offers.</summary>
    public class HookingInfo
    {
        public List<ItemInfo> pItemInfos { get; } = [];
        public Dictionary<int, ItemInfo> pDicItemInfo { get; } = [];

        public void Init()
        {
            pItemInfos.Clear();
            pDicItemInfo.Clear();
        }

        /// <summary>The open offer of that row; a new one has no time yet.</summary>
        public ItemInfo GetOrOpen(_119_shop_Hooking.Values tableInfo)
        {
            if (!pDicItemInfo.TryGetValue(tableInfo._key, out ItemInfo? offer))
            {
                pDicItemInfo[tableInfo._key] = offer = new ItemInfo { _tableInfo = tableInfo };
                pItemInfos.Add(offer);
            }

            return offer;
        }

        /// <summary>Takes an offer down before our countdown has seen its end, because the server has.</summary>
        public void End(int key)
        {
            if (pDicItemInfo.Remove(key, out ItemInfo? offer))
            {
                offer._remainTime = 0;
                pItemInfos.Remove(offer);
                Tracker<OnChangedShopHooking>.Track(default);
            }
        }

        public void Tick(double unscaledDeltaTime)
        {
            int countBefore = pItemInfos.Count;
            for (int i = countBefore - 1; i >= 0; i--)
            {
                if ((pItemInfos[i]._remainTime -= unscaledDeltaTime) <= 0)
                {
                    pDicItemInfo.Remove(pItemInfos[i]._tableInfo._key);
                    pItemInfos.RemoveAt(i);
                }
            }

            if (pItemInfos.Count < countBefore)
            {
                Tracker<OnChangedShopHooking>.Track(default);
            }
        }

        public class ItemInfo
        {
            public _119_shop_Hooking.Values _tableInfo = null!;
            public int _buyCount;
            public double _remainTime;
        }
    }
}
