/*
 * Keeps the server's event list with a countdown for each entry, and the state of the two events
 * that need more than that. SetEventInfos takes in the list, Tick runs the remaining times down,
 * and GetEventInfo picks an entry by its position. The attendance and event-gem parts are filled
 * separately through their own SetInfo, whose second list may be null to leave the earlier one in
 * place.
 */
using Packets = ZelkServer.Shared.Packets.Common;

namespace Zelk;

/// <summary>The running events: daily attendance and the event-gem shop.</summary>
public class GlobalData_Event
{
    /// <summary>An event's position in the server's list.</summary>
    public enum EEventType
    {
        Attendance,
        EventGem,
    }

    public List<EventInfo> pEventInfos { get; } = [];
    public AttendanceInfo pAttendanceInfo { get; } = new();
    public EventGemInfo pEventGemInfo { get; } = new();

    public void Init()
    {
        pEventInfos.Clear();
        pAttendanceInfo.Init();
        pEventGemInfo.Init();
    }

    public void SetEventInfos(List<Packets.EventInfo> packets)
    {
        // A missing parameter list becomes an empty one, so readers need no null check.
        pEventInfos.Refill(packets.Select(packet => new EventInfo
        {
            _type = packet.pType,
            _remainTime = packet.pRemainTime,
            _params_Int = [.. packet.pParams_Int ?? []],
            _params_Float = [.. packet.pParams_Float ?? []],
        }));
    }

    /// <summary>
    /// Null when the server's list is too short to hold the event.
    /// </summary>
    public EventInfo? GetEventInfo(EEventType eventType) => pEventInfos.ElementAtOrDefault((int)eventType);

    public int GetActivatedEventCount() => pEventInfos.Count(info => info._remainTime > 0);

    public void Tick(double unscaledDeltaTime)
    {
        // Ended events stay in the list, since removing one would shift the positions that
        // GetEventInfo relies on. Their time runs on below zero: 0.5 left and a step of 1 give
        // -0.5, which GetActivatedEventCount leaves out.
        foreach (EventInfo info in pEventInfos)
        {
            info._remainTime -= unscaledDeltaTime;
        }
    }

    /// <summary>An event runs while it has time left.</summary>
    public class EventInfo
    {
        public int _type;
        public double _remainTime;
        public List<int> _params_Int = [];
        public List<float> _params_Float = [];
    }

    public class AttendanceInfo
    {
        /// <summary>The tickets of each day.</summary>
        public readonly List<int> pRewardTickets = [];

        public int pLastTakenRewardId { get; set; }

        /// <summary>Days since the last claim.</summary>
        public int pLastTakenRewardPassedDay { get; set; }

        /// <summary>
        /// Passes an empty list, as null would keep the earlier tickets.
        /// </summary>
        public void Init() => SetInfo(new(), []);

        /// <summary>Without a reward list the days keep their tickets.</summary>
        public void SetInfo(Packets.PlayerEventAttendanceInfo packetAttendanceInfo, List<Packets.EventAttendanceInfo>? packetRewardInfos)
        {
            pLastTakenRewardId = packetAttendanceInfo.pLastTakenRewardId;
            pLastTakenRewardPassedDay = packetAttendanceInfo.pLastTakenRewardPassedDay;
            if (packetRewardInfos != null)
            {
                pRewardTickets.Refill(packetRewardInfos.Select(day => day.pRewardTicket));
            }
        }
    }

    public class EventGemInfo
    {
        public readonly List<ShopItemInfo> pShopItems = [];

        /// <summary>Out of reach while no offer is known.</summary>
        public int _lowestPrice = int.MaxValue;

        /// <summary>By product id.</summary>
        public Dictionary<int, int> pDicBoughtCount { get; } = [];

        public void Init()
        {
            pDicBoughtCount.Clear();
            pShopItems.Clear();
        }

        /// <summary>Without an offer list the shop keeps its offers.</summary>
        public void SetInfo(List<Packets.EventEventGemPurchaseHistoryItemInfo> history, List<Packets.EventEventGemShopItemInfo>? offers)
        {
            // Built in full before the history is replaced, so an exception during the conversion
            // leaves the shop unchanged.
            List<ShopItemInfo>? items = offers?.ConvertAll(offer => new ShopItemInfo
            {
                _productId = offer.pProductId,
                _itemType = EnumNames.Parse<EItemType>(offer.pItemType),
                _itemCount = offer.pItemCount,
                _buyCount = offer.pBuyCount,
                _price = offer.pPrice,
            });
            pDicBoughtCount.RefillUnique(history.Select(purchase => (purchase.pProductId, purchase.pBoughtCount)), "the event-gem product");
            // The purchase counts are already up to date here; only the offers and the lowest
            // price stay as they were.
            if (items == null)
            {
                return;
            }

            pShopItems.Refill(items);
            // Prices of 30, 10 and 20 give 10; an empty offer list gives int.MaxValue.
            _lowestPrice = pShopItems.Select(item => item._price).DefaultIfEmpty(int.MaxValue).Min();
        }

        public class ShopItemInfo
        {
            public int _productId;
            public EItemType _itemType;
            public int _itemCount;

            /// <summary>The most purchases allowed.</summary>
            public int _buyCount;

            public int _price;
        }
    }
}
