/*
 * Claims the attendance reward and buys from the event-gem shop, writing each reply into
 * _globalDataEvent and the player's items before the caller hears of success.
 */
using ZelkServer.Shared.Global;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Reports (success, tickets gained); the caller shows them. It runs unasked, so its everyday refusals are silent.</summary>
    public void Event_AttendanceTakeReward(Action<bool, int>? onResult) =>
        Request(key => _service_Event.EventAttendanceTakeReward(key), BlockEndsLogin | NoFailureBox).SendAndHandle(
            reply =>
            {
                _globalDataEvent.pAttendanceInfo.pLastTakenRewardId = reply.pLastTakenRewardId;
                _globalDataEvent.pAttendanceInfo.pLastTakenRewardPassedDay = 0;
                _globalData.AddItem(EItemType.AdvancedGuardianTicket, 0, reply.pTicketAdd);
                onResult?.Invoke(true, reply.pTicketAdd);
            },
            status =>
            {
                // NoFailureBox keeps Call from showing a box, so the choice is made here: codes
                // below this operation's refusal 3 show one, that code and higher ones stay
                // silent.
                if (status < EErrorCode.Event__AttendanceTakeReward.Refusal(3))
                {
                    ShowFailureBox();
                }

                onResult?.Invoke(false, 0);
            });

    /// <summary>
    /// Refusals 1 and 2 reach the caller as EventEnded and EventDayChanged without a box; any other
    /// refusal that leaves the login open shows the box and passes its raw status.
    /// </summary>
    public void Event_GemBuyShopItem(int productId, int count, Action<int>? onResult) =>
        Request(key => _service_Event.EventGemBuyShopItem(key, productId, count), BlockEndsLogin)
            .ReportRefusal(EErrorCode.Event__EventGemBuyShopItem, 1, ResultCodes.EventEnded)
            .ReportRefusal(EErrorCode.Event__EventGemBuyShopItem, 2, ResultCodes.EventDayChanged)
            .Send(onResult, reply =>
            {
                // The bought count and the gem balance are totals and replace the old values,
                // while the item count is an amount to add.
                _globalDataEvent.pEventGemInfo.pDicBoughtCount[reply.pProductId] = reply.pBoughtCount;
                _globalData.SetItem(EItemType.EventGem, reply.pEventGemRemain);
                Grant(ItemType(reply.pItemType), reply.pItemAddCount);
                Notices?.Refresh_EventGem(true);
            });
}
