/*
 * Runs the pub tab: it hands the slot records to the tables, sends scouts and resets to the
 * server, and shows the results. Refresh redraws everything on opening, after a reset and after a
 * day change. A scout, single or batch, ends in OnScouted, which redraws only the tables involved.
 * Both requests share the records in pSlotInfos, so the tables read the outcome from there.
 */
using SlotInfo = Zelk.GlobalData_Shop.SpacePubInfo.SlotInfo;

namespace Zelk;

/// <summary>The tab in which the day's guests are scouted.</summary>
[Panel(EPanelType.Shop_SpacePub)]
public sealed partial class UIPanel_Shop_SpacePub : UIPanel_Base
{
    /// <summary>
    /// Multiplied by the table's position: the first turns at once, the third after 0.1 seconds.
    /// </summary>
    private const float TurnDelaySeconds = 0.05f;

    private readonly GlobalData_Shop.SpacePubInfo _globalDataSpacePub = GlobalData.pInstance.pDataShop.pSpacePubInfo;

    // Which table shows which slot; a reset gives the slots new records, so the index is what stays.
    private readonly Dictionary<int, UICom_Shop_SpacePub_Slot> _dicSlot = [];

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnRefreshedNewNotice>.Subscribe(OnEvent);
        _comFanBtn.OnShow();
        // Refresh only adds indexes that are missing, so the pairing has to be emptied for a fresh
        // start.
        _dicSlot.Clear();
        Refresh(false);
        _popupFanInfo.Hide();
        Manager_Mission.AddProgress(GuideConditionType.GoSpacePub, 1);
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnRefreshedNewNotice>.Unsubscribe(OnEvent);
        _comFanBtn.OnHide();
        return base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSpacePubTip.Clicked += OnBtnTip;
        _btnBatchScout.Clicked += OnBtnBatchScout;
        _btnBatchScout_Disabled.Clicked += () => UIText.Toast(ShopTexts.NoFreeScouts);
        _btnReset.Clicked += OnBtnReset;
        Array.ForEach(_slots, slot => slot.pOnBtnBuy = OnBtnScout);
    }

    private static void OnBtnTip()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Shop_SpacePub_Tip);
    }

    private void OnEvent(OnRefreshedNewNotice msg) => RefreshNewIcon();

    private void RefreshNewIcon() => _gbjResetNewIcon.SetActive(GlobalData.pInstance.pDataNewNotice.pIsSpacePubRefresh);

    private void Refresh(bool isSlotShuffleAnim)
    {
        RefreshBatchScout();
        int mostResets = _globalDataSpacePub.pResetMaxCount;
        // Never shows less than zero: with 4 resets counted against a limit of 3, the text says 0
        // left.
        _textResetCount.Text = UIText.Of(ShopTexts.ResetsLeft, Math.Max(mostResets - _globalDataSpacePub.pResetCount, 0), mostResets);
        // Zip stops at the shorter list, so a table without a record is not touched.
        foreach ((int place, (UICom_Shop_SpacePub_Slot slot, SlotInfo info)) in _slots.Zip(_globalDataSpacePub.pSlotInfos).Index())
        {
            slot.Init(info, isSlotShuffleAnim, TurnDelaySeconds * place);
            _dicSlot.TryAdd(info._slotIndex, slot);
        }

        RefreshNewIcon();
        _comFanBtn.Refresh();
        _textRemainResetTime.StartUntilTomorrow(TimeUtils.GetRemainTimeString_14);
    }

    private void RefreshBatchScout()
    {
        // Locked and sold-out tables count here too, so OnBtnBatchScout filters again and may
        // still find none.
        bool hasFreeScouts = _globalDataSpacePub.pSlotInfos.Exists(info => info._remainFreeCount > 0);
        _btnBatchScout.Node.SetActive(hasFreeScouts);
        _btnBatchScout_Disabled.Node.SetActive(!hasFreeScouts);
    }

    private void OnBtnScout(UICom_Shop_SpacePub_Slot slot)
    {
        // A free scout skips the price check. Otherwise both prices must be payable.
        if (slot.pSlotInfo is { } info
            && (info._remainFreeCount > 0 || (UIText.CanPay(EItemType.Gold, info._needGold) && UIText.CanPay(EItemType.Ruby, info._needRuby))))
        {
            GameClient.pInstance.Shop_SpacePubBuyOne(info, code => OnScouted(code, [info]));
        }
    }

    private void OnBtnBatchScout()
    {
        UISound.Button();
        List<SlotInfo> guests = _globalDataSpacePub.pSlotInfos.FindAll(
            info => !info._isSoldOut && info._remainFreeCount > 0 && UICom_Shop_SpacePub_Slot.IsUnlocked(info));
        if (guests.Count == 0)
        {
            UIText.Toast(ShopTexts.NoSlotToScout);
            return;
        }

        // Only the indexes are sent; the records stay with the callback, which reads the outcome
        // from them.
        GameClient.pInstance.Shop_SpacePubBuyMultiple(guests.ConvertAll(info => info._slotIndex), code => OnScouted(code, guests));
    }

    /// <param name="guests">The client has written the outcome into these records.</param>
    private void OnScouted(int code, List<SlotInfo> guests)
    {
        // The day is recovered first and then the whole tab redrawn without turning; the check
        // below ends the method, as nobody was scouted.
        if (code == ResultCodes.DayChanged)
        {
            DayRollover.Recover(() => Refresh(false));
        }

        if (code != ResultCodes.Success)
        {
            return;
        }

        // Only the scouted tables are redrawn: the others may still be showing their own outcome, or turning over.
        RefreshBatchScout();
        foreach (SlotInfo guest in guests)
        {
            UICom_Shop_SpacePub_Slot? slot = _dicSlot.GetValueOrDefault(guest._slotIndex);
            slot?.Refresh();
            // After a scout, sold out means that the guest was recruited, so the flag serves as
            // the success of each table.
            slot?.PlayResultEffect(guest._isSoldOut);
            if (slot is not null && guest._isSoldOut)
            {
                // Each recruited guest is added to the same panel, with the position of its table.
                Manager_UI.pInstance.GetPanel<UIPanel_Guardian_Getter>(EPanelType.Guardian_Getter).Add(guest._characterDataKey, slot.Node.Position);
            }
        }

        // One sound for the whole batch: a single recruit among five scouts is enough for the
        // success sound.
        Sound.Play(guests.Exists(guest => guest._isSoldOut) ? "ShopSpacePubBuySuccess" : "ShopSpacePubBuyFail");
    }

    private void OnBtnReset()
    {
        // Checked before the request, so a spent limit costs no call to the server.
        if (_globalDataSpacePub.pResetCount >= _globalDataSpacePub.pResetMaxCount)
        {
            UISound.Button();
            UIText.Toast(ShopTexts.NoResets);
            return;
        }

        // Only a successful reset turns the cards over. After a day change the new day's guests
        // are drawn directly, and any other code leaves the tab as it is.
        GameClient.pInstance.Shop_SpacePubReset(code =>
        {
            if (code == ResultCodes.Success)
            {
                Refresh(true);
            }
            else if (code == ResultCodes.DayChanged)
            {
                DayRollover.Recover(() =>
                {
                    Sound.Play("ShopSpacePubBuyRefresh");
                    Refresh(false);
                });
            }
        });
    }
}
