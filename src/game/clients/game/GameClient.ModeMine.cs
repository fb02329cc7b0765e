/*
 * Runs the mine mode against the server: extra tickets from ads, battles, skips and shop
 * purchases. A battle starts with ModeMine_Enter, whose reply leaves the enter code in
 * _globalDataModeMine, and ends with ModeMine_ResultNormal, which takes an enter code from its
 * caller. Tickets, gold and villain gems are overwritten with the balances in the reply, not
 * summed on the client. Both result methods pass through SetMineIncome before they call back, so a
 * callback that reads the balances finds the new ones.
 */
using ZelkServer.Shared.Global;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    public void ModeMine_Ad(Action<int>? onResult) =>
        Request(key => _service_ModeMine.ModeMineAd(key), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeMine__Ad)
            .Send(onResult, reply => (_globalDataModeMine.pTicket, _globalDataModeMine.pRemainAdCount) = (reply.pTicket, reply.pRemainAdCount));

    public void ModeMine_Enter(Action<bool>? onResult) =>
        Request(key => _service_ModeMine.ModeMineEnter(key), BlockEndsLogin).Send(onResult, reply =>
        {
            _globalDataModeMine.pTicket = reply.pTicket;
            _globalDataModeMine._enterCode = reply.pEnterCode;
            // The reply's count is not used here: the client adds one itself, and only on a
            // successful entry.
            _globalDataModeMine.pTryCount++;
        });

    /// <summary>Reports (success, gold gained, villain gems gained).</summary>
    public void ModeMine_ResultNormal(string enterCode, int killCount, long damage, Action<bool, long, int>? onResult) =>
        Request(key => _service_ModeMine.ModeMineResultNormal(key, enterCode, killCount, damage), BlockEndsLogin).SendAndHandle(
            reply =>
            {
                SetMineIncome(reply.pGoldRemain, reply.pVillainGemRemain, reply.pTotalVillainGem);
                // Keeps the best damage rather than the latest: with 500 stored, a battle of 300
                // leaves 500 and one of 700 makes it 700.
                _globalDataModeMine.pDamage = Math.Max(_globalDataModeMine.pDamage, damage);
                onResult?.Invoke(true, reply.pGoldAdded, reply.pVillainGemAdded);
            },
            _ => onResult?.Invoke(false, 0, 0));

    /// <summary>Reports (success, gold gained, villain gems gained).</summary>
    public void ModeMine_ResultSkip(int clearCount, Action<bool, long, int>? onResult) =>
        Request(key => _service_ModeMine.ModeMineResultSkip(key, clearCount), BlockEndsLogin).SendAndHandle(
            reply =>
            {
                _globalDataModeMine.pTicket = reply.pTicket;
                SetMineIncome(reply.pGoldRemain, reply.pVillainGemRemain, reply.pTotalVillainGem);
                Tracker<OnSkipedModeMine>.Track(default);
                onResult?.Invoke(true, reply.pGoldAdded, reply.pVillainGemAdded);
            },
            _ => onResult?.Invoke(false, 0, 0));

    public void ModeMine_BuyShopItem(int tableKey, int count, Action<int>? onResult) =>
        Request(key => _service_ModeMine.ModeMineBuyShopItem(key, tableKey, count), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeMine__BuyShopItem)
            .Send(
                onResult,
                reply =>
                {
                    // The count is the reply's total for that item and replaces the stored one,
                    // whereas the bought item is granted below as an amount to add.
                    _globalDataModeMine.pDicShopBuyCount[reply.pDataKey] = reply.pBuyCount;
                    _globalData.SetItem(EItemType.VillainGem, reply.pVillainGemRemain);
                    Grant(ItemType(reply.pItemType), reply.pItemAddCount);
                },
                _ => Tracker<OnBoughtModeMineItem>.Track(default));

    private void SetMineIncome(long gold, long villainGems, long totalVillainGems)
    {
        // These are final balances, so the gained amounts in the same reply must not be added on
        // top; callers only report those.
        _globalData.SetItem(EItemType.Gold, gold);
        _globalData.SetItem(EItemType.VillainGem, villainGems);
        _globalData._totalVillainGem = totalVillainGems;
    }
}
