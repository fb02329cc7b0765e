/*
 * Each Refresh method reads one part of the player's state, writes its flag or flags into the
 * notice section, and then lets Publish raise an event if the caller wants one. Only the mail dot
 * follows events by itself, through the subscriptions made in OnCreate. The other dots keep their
 * last value until someone calls their method or Refresh, so code that changes gems, points, perks
 * or shop state has to see to that.
 */
namespace Zelk;

/// <summary>Computes the lobby's red dots from the player's state. Each refresh can announce itself, changed or not.</summary>
public class Manager_NewNotice : Singleton<Manager_NewNotice>
{
    /// <summary>
    /// These references can be held for good because GlobalData makes its sections once and resets
    /// them in place at a new login.
    /// </summary>
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly GlobalData_NewNotice _globalDataNewNotice = GlobalData.pInstance.pDataNewNotice;
    private readonly GlobalData_ContentModeTower _globalDataModeTower = GlobalData.pInstance.pDataContentModeTower;
    private readonly GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private readonly GlobalData_Perk _globalDataPerk = GlobalData.pInstance.pDataPerk;
    private readonly GlobalData_Shop _globalDataShop = GlobalData.pInstance.pDataShop;
    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private readonly GlobalData_Pass _globalDataPass = GlobalData.pInstance.pDataPass;
    private readonly GlobalData_Mail _globalDataMail = GlobalData.pInstance.pDataMail;
    private readonly GlobalData_Event _globalDataEvent = GlobalData.pInstance.pDataEvent;

    /// <summary>Recomputes every dot, silently.</summary>
    public void Refresh()
    {
        // Passing false means that a screen already showing the dots is not told of the new
        // values; the caller has to redraw it.
        Refresh_Mail(false);
        Refresh_Pass(false);
        Refresh_EventGem(false);
        Refresh_EquipmentGacha(false);
        Refresh_ModeTowerShopRefresh(false);
        Refresh_CharacaterNew(false);
        Refresh_PerkRemainFree(false);
        Refresh_SpacePubRefresh(false);
        Refresh_CharacterGachaPitySystem(false);
        Refresh_ShopAssetRemainFree(false);
    }

    public void Refresh_Mail(bool isPublishingEvent)
    {
        _globalDataNewNotice.pIsMail = _globalDataMail.pMails.Count > 0;
        Publish(ENewNoticeType.Mail, isPublishingEvent);
    }

    public void Refresh_Pass(bool isPublishingEvent)
    {
        GlobalData_Pass pass = _globalDataPass;
        // One takeable reward on any track is enough. The villain gem track counts only once its
        // feature is unlocked, so a locked pass cannot light the dot.
        _globalDataNewNotice.pIsPass = pass.HasTakeableReward(EPassType.Stage)
            || pass.HasTakeableReward(EPassType.Stamina)
            || (Manager_ContentsLock.CheckUnlock(ContentLocks.VillainGemPass) && pass.HasTakeableReward(EPassType.VillainGem));
        Publish(ENewNoticeType.Pass, isPublishingEvent);
    }

    public void Refresh_EventGem(bool isPublishingEvent)
    {
        // Holding exactly the lowest price is enough. A kind never stored counts as 0.
        _globalDataNewNotice.pIsEventGem = _globalData.GetItemCount(EItemType.EventGem) >= _globalDataEvent.pEventGemInfo._lowestPrice;
        Publish(ENewNoticeType.EventGem, isPublishingEvent);
    }

    public void Refresh_EquipmentGacha(bool isPublishingEvent)
    {
        // The same test as for the event gems, with boss points against the price of one draw.
        _globalDataNewNotice.pIsEquipmentGacha = _globalData.GetItemCount(EItemType.BossPoint) >= Tuning.RaidEquipmentDrawPrice.Long;
        Publish(ENewNoticeType.EquipmentGacha, isPublishingEvent);
    }

    public void Refresh_ModeTowerShopRefresh(bool isPublishingEvent)
    {
        _globalDataNewNotice.pIsModeTowerShopRefresh = _globalDataModeTower.pRemainRefreshCount > 0;
        Publish(ENewNoticeType.ModeTowerShopRefresh, isPublishingEvent);
    }

    public void Refresh_CharacaterNew(bool isPublishingEvent)
    {
        _globalDataNewNotice.pIsCharacaterNew = _globalDataCharacter.GetNewCount() > 0;
        Publish(ENewNoticeType.CharacaterNew, isPublishingEvent);
    }

    public void Refresh_PerkRemainFree(bool isPublishingEvent)
    {
        // Gold and ruby have a flag each but share one event, so a listener should read both. A
        // level below its maximum lights the flag: 2 of 3 does, 3 of 3 does not.
        GlobalData_Perk perk = _globalDataPerk;
        _globalDataNewNotice.pIsPerkRemainFree_Gold = perk.pGoldLevelCur < perk.pGoldLevelMax;
        _globalDataNewNotice.pIsPerkRemainFree_Ruby = perk.pRubyLevelCur < perk.pRubyLevelMax;
        Publish(ENewNoticeType.PerkRemainFree, isPublishingEvent);
    }

    public void Refresh_SpacePubRefresh(bool isPublishingEvent)
    {
        GlobalData_Shop.SpacePubInfo pub = _globalDataShop.pSpacePubInfo;
        // A single slot that is open, not sold out and has free uses left is enough. IsOpen is
        // tested first, so a slot without a table row is logged even when it is sold out.
        _globalDataNewNotice.pIsSpacePubRemainFreeCount = pub.pSlotInfos.Exists(slot => IsOpen(slot) && !slot._isSoldOut && slot._remainFreeCount > 0);
        // Separate from the slots: lit while resets remain, such as 1 used of 3, though no slot
        // may be free.
        _globalDataNewNotice.pIsSpacePubRefresh = pub.pResetCount < pub.pResetMaxCount;
        Publish(ENewNoticeType.SpacePub, isPublishingEvent);
    }

    public void Refresh_CharacterGachaPitySystem(bool isPublishingEvent)
    {
        GlobalData_Shop.CharacterInfo gauges = _globalDataShop.pCharacterInfo;
        // Any one gauge that has reached its threshold lights the dot, and equality counts.
        _globalDataNewNotice.pIsCharacterGachaPitySystem = gauges.pPityPoint_EpicRandom >= Tuning.PityEpicRandom.Long
            || gauges.pPityPoint_LegendRandom >= Tuning.PityLegendRandom.Long
            || gauges.pPityPoint_LegendSelect >= Tuning.PityLegendPick.Long;
        Publish(ENewNoticeType.CharacterGachaPitySystem, isPublishingEvent);
    }

    public void Refresh_ShopAssetRemainFree(bool isPublishingEvent)
    {
        Dictionary<int, (int Free, int Ad)> used = _globalDataShop.pAssetInfo.pDicFreeBuyCount;
        // A row never claimed is missing from the dictionary and reads as 0 used. With 2 free
        // claims allowed, 1 used lights the dot and 2 used do not. Claims made for advertisements
        // are not looked at.
        _globalDataNewNotice.pIsShopAssetRemainFree = _119_shop_Asset_Free._list.Exists(row => used.GetValueOrDefault(row._key).Free < row._freeCount);
        Publish(ENewNoticeType.ShopAssetRemainFree, isPublishingEvent);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The message type picks the OnEvent overload, so both subscriptions can use the same
        // name.
        Tracker<OnRefreshedMails>.Subscribe(OnEvent);
        Tracker<OnTakenMail>.Subscribe(OnEvent);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Mirrors OnCreate; a subscription added there needs its counterpart here.
        Tracker<OnRefreshedMails>.Unsubscribe(OnEvent);
        Tracker<OnTakenMail>.Unsubscribe(OnEvent);
    }

    /// <summary>
    /// Called after the flags are written, so that a handler reading them sees the new values. It
    /// does not compare old with new.
    /// </summary>
    private static void Publish(ENewNoticeType noticeType, bool isPublishingEvent)
    {
        if (isPublishingEvent)
        {
            Tracker<OnRefreshedNewNotice>.Track(new(noticeType));
        }
    }

    /// <summary>
    /// A slot without a table row counts as closed; otherwise it opens with the stage its row asks
    /// for.
    /// </summary>
    private bool IsOpen(GlobalData_Shop.SpacePubInfo.SlotInfo slot)
    {
        if (Manager_Table.GetSpacePubSlotInfo(slot._slotIndex) is not { } row)
        {
            EditorDebug.LogError($"UICom_Shop_SpacePub_Slot::Init, _127_spacePub_Slot not found, slotIndex = {slot._slotIndex}");
            return false;
        }

        return _globalDataStage.IsAbleToChallengeStage(row._needStage);
    }

    /// <summary>
    /// Mail changes arrive from outside any refresh, so these two announce the result.
    /// </summary>
    private void OnEvent(OnRefreshedMails msg) => Refresh_Mail(true);

    private void OnEvent(OnTakenMail msg) => Refresh_Mail(true);
}
