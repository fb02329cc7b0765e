/*
 * Draws guardians in the shop, claims the boxes that the pity gauges earn, and sells for guardian
 * points. A draw first hands over the guardians, then raises its gauges, books the price through
 * SettleDraw, shows the result and lets CountDraws update missions and notices. All of this runs
 * before the caller's callback.
 */
namespace Zelk.Common;

// The amounts in these replies are changes, and the prices among them are negative.
public partial class GameClient
{
    /// <summary>
    /// This is the shop's record of the gauges, not the guardian type of the same name. It returns
    /// the shop's own object, so writes through it change the shop state.
    /// </summary>
    private GlobalData_Shop.CharacterInfo PityGauges => _globalDataShop.pCharacterInfo;

    public void Shop_CharacterGachaNormal(int tryCount, Action<bool>? onResult) =>
        Request(key => _service_Shop.ShopCharacterGachaNormal(key, tryCount)).Send(onResult, reply =>
        {
            // Unlike the advanced draw, this one passes opensOffers as false.
            GainCharacters(OneEach(reply.pCharacterDataKeys), opensOffers: false);
            PityGauges.pPityPoint_EpicRandom += reply.pPityPointEpicRandomAdd;
            SettleDraw(
                reply.pRubyAdd, reply.pRubyCashAdd, EItemType.NomalGuardianTicket, reply.pNomalGuardianTicketAdd, reply.pGuardianPointAdd);
            ShowGachaResult(isAdvanced: false, reply.pCharacterDataKeys, reply.pGuardianPointAdd);
            CountDraws(tryCount);
        });

    public void Shop_CharacterGachaAdvanced(int tryCount, Action<bool>? onResult) =>
        Request(key => _service_Shop.ShopCharacterGachaAdvanced(key, tryCount)).Send(onResult, reply =>
        {
            GainCharacters(OneEach(reply.pCharacterDataKeys));
            // An advanced draw fills two gauges at once, each by its own amount from the reply.
            PityGauges.pPityPoint_LegendRandom += reply.pPityPointLegendRandomAdd;
            PityGauges.pPityPoint_LegendSelect += reply.pPityPointLegendSelectAdd;
            SettleDraw(
                reply.pRubyAdd, reply.pRubyCashAdd, EItemType.AdvancedGuardianTicket, reply.pAdvancedGuardianTicketAdd, reply.pGuardianPointAdd);
            ShowGachaResult(isAdvanced: true, reply.pCharacterDataKeys, reply.pGuardianPointAdd);
            CountDraws(tryCount);
            AnnounceLegends(reply.pCharacterDataKeys);
        });

    /// <summary>Claims the box that a full pity gauge has earned.</summary>
    public void Shop_ShopCharacterPitySystem(EItemType itemType, Action<bool>? onResult) =>
        Request(key => _service_Shop.ShopCharacterPitySystem(key, itemType.ToString())).Send(onResult, reply =>
        {
            // The gauge is assigned, not added to, because this reply holds its value after the
            // claim. A type outside these three changes no gauge, yet the item below is still
            // granted.
            switch (itemType)
            {
                case EItemType.EpicGuardianRandomBox:
                    PityGauges.pPityPoint_EpicRandom = reply.pPityPoint;
                    break;
                case EItemType.LegendGuardianRandomBox:
                    PityGauges.pPityPoint_LegendRandom = reply.pPityPoint;
                    break;
                case EItemType.LegendGuardianPickBox:
                    PityGauges.pPityPoint_LegendSelect = reply.pPityPoint;
                    break;
            }

            Grant(ItemType(reply.pAddItemType), reply.pAddItemCount);
            Notices?.Refresh_CharacterGachaPitySystem(true);
        });

    /// <summary>Buys a row of the guardian-point shop.</summary>
    public void Shop_ShopCharacterGPShop(int dataKey, Action<bool>? onResult) =>
        Request(key => _service_Shop.ShopCharacterGPShop(key, dataKey)).Send(onResult, reply =>
        {
            // The amount is a negative price, so adding it pays: 500 points and a reply of -120
            // leave 380.
            _globalData.AddItem(EItemType.GuardianPoint, 0, reply.pAddGuardianPoint);
            Grant(ItemType(reply.pAddItemType), reply.pAddItemCount);
        });

    /// <summary>
    /// Counts the draws that were asked for, whatever number of guardians the reply lists.
    /// </summary>
    private static void CountDraws(int tryCount)
    {
        Manager_Mission.AddProgress(GuideConditionType.GuardianEmployment, tryCount);
        Manager_Mission.Refresh();
        Notices?.Refresh_CharacaterNew(true);
        Notices?.Refresh_CharacterGachaPitySystem(true);
    }

    /// <summary>
    /// Takes changes and not balances: 300 rubies with a rubyAdd of -100 become 200, and a currency
    /// that was not used comes with 0.
    /// </summary>
    private void SettleDraw(long rubyAdd, long rubyCashAdd, EItemType ticketType, int ticketAdd, int guardianPointAdd)
    {
        _globalData.AddItem(EItemType.Ruby, 0, rubyAdd);
        _globalData.AddItem(EItemType.RubyCash, 0, rubyCashAdd);
        _globalData.AddItem(ticketType, 0, ticketAdd);
        _globalData.AddItem(EItemType.GuardianPoint, 0, guardianPointAdd);
    }
}
