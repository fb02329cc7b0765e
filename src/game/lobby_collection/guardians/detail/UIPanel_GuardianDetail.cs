/*
 * Runs the guardian page on top of the shared card. Open shows the panel, and the caller then
 * fills it with Init for one guardian or ShowSlots for several. Show clears the view-only and slot
 * flags, so HideLevelAndFormationButton and ShowSlots must come after Open. Each Refresh draws the
 * card, the figure and the menus, and RefreshMenus picks the buttons from what GuardianLevelNeed
 * and the player's gold allow. Levelling and trading go through GameClient, whose replies refresh
 * the page again.
 */
namespace Zelk;

/// <summary>A guardian on its stage. An owned one is levelled and deployed here; several can be shown just to look at.</summary>
[Panel(EPanelType.GuardianDetail)]
public sealed partial class UIPanel_GuardianDetail : UIPanel_CharacterDetail
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private bool _isViewOnly;
    private bool _isShowSlots;

    /// <summary>Shows the panel, to be filled by the caller.</summary>
    public static UIPanel_GuardianDetail Open() => Manager_UI.pInstance.ShowPanel<UIPanel_GuardianDetail>(EPanelType.GuardianDetail);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        (_isViewOnly, _isShowSlots) = (false, false);
        // An effect cut short by closing could still be active, and OnBtnLevelUp would pass over
        // it as busy.
        _gbjAddCardEffect.Node.SetActive(false);
        Array.ForEach(_gbjLevelUpEffects, static effect => effect.Node.SetActive(false));
        Manager_UI.pInstance.ShowLobbyCameras(false);
        return true;
    }

    public override bool Hide()
    {
        Manager_UI.pInstance.ShowLobbyCameras(true);
        if (!base.Hide())
        {
            return false;
        }

        // Only after a successful hide. A late Refresh checks pIsShow, so it does not bring the
        // figure back.
        _model.Despawn();
        _strip.Hide();
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    /// <summary>Makes the panel view-only until it is next shown.</summary>
    public void HideLevelAndFormationButton()
    {
        _isViewOnly = true;
        // Redraws the menus alone, which works before Init too, since a view-only panel does not
        // look at the guardian.
        RefreshMenus();
    }

    /// <summary>Offers several guardians to look at, beginning with the first.</summary>
    public void ShowSlots(List<int> tableKeys)
    {
        // Set before the call below, whose RefreshMenus reads it to make room for the strip.
        _isShowSlots = true;
        HideLevelAndFormationButton();
        _strip.Show(tableKeys, (slot, key) =>
        {
            slot.pOnBtn = OnBtnSlot;
            slot.Init(key);
        });
        // Skips slots whose key the table lacks. If none has a row, nothing is selected and the
        // card is not drawn.
        if (_strip.pSlots.Find(static slot => slot.pTableInfo is not null) is { } first)
        {
            OnBtnSlot(first);
        }
    }

    public override void Refresh()
    {
        base.Refresh();
        _animRays.Color = Theme.Of(pTableInfo._grade);

        // A reply can come after the panel has been closed.
        if (pIsShow)
        {
            _model.Spawn(pTableInfo._ld);
        }

        RefreshMenus();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsShowNextLevelValue = true;
        _btnCloses.OnClick(OnBtnClose);
        _btnLevelUp.Clicked += OnBtnLevelUp;
        _btnLevelUp_NotEnoughGold.Clicked += OnBtnLevelUpNotEnoughGold;
        _btnLevelUp_NotEnoughCard_1.Clicked += OnBtnLevelUpNotEnoughCard;
        _btnLevelUp_NotEnoughCard_2.Clicked += OnBtnLevelUpNotEnoughCard;
        _btnAddCardIcon.Clicked += OnBtnLevelUpNotEnoughCard;
        _btnFormation.Clicked += OnBtnFormation;
    }

    private static void OnBtnLevelUpNotEnoughGold()
    {
        UISound.Button();
        UIText.Toast(GuardianTexts.LackingGold);
    }

    private void RefreshMenus()
    {
        CharacterInfo? guardian = _isViewOnly ? null : pCharacterInfo;
        Array.ForEach(_gbjBtnLevels, group => group.SetActive(guardian is not null));
        // This button stands in the card, outside the menu group, so it has to be hidden before
        // the early return.
        _btnAddCardIcon.Node.SetActive(false);
        // The strip takes precedence and needs 440; without it the foot is 0 when there are no
        // menus and 200 when there are.
        MakeRoomAtFoot(_isShowSlots ? StripHeight : guardian is null ? 0 : MenuHeight);
        if (guardian is null)
        {
            return;
        }

        var need = GuardianLevelNeed.Of(guardian);
        long needGold = need.pGold;
        bool hasGold = _globalData.pGold >= needGold;
        _gbjLevelUp_MaxLevel.SetActive(need.pIsMaxLevel);
        // With enough cards, the gold decides: 900 of 1000 needed shows the muted gold button.
        // Without enough cards, it depends on whether soul stones can be traded for the missing
        // ones.
        _btnLevelUp.Node.SetActive(need.pHasCards && hasGold);
        _btnLevelUp_NotEnoughGold.Node.SetActive(need.pHasCards && !hasGold);
        _btnLevelUp_NotEnoughCard_1.Node.SetActive(need.pCanTrade);
        _btnLevelUp_NotEnoughCard_2.Node.SetActive(need is { pIsMaxLevel: false, pHasCards: false, pCanTrade: false });
        _btnAddCardIcon.Node.SetActive(need.pCanTrade);

        Array.ForEach(_textNeedGolds, text => text.Text = UIText.Amount(needGold));
        Array.ForEach(_textNeedCards, text => text.Text = need.pMissingCards.ToString("#,##0"));
        // Without a soul stone the image is cleared, so the icon of the guardian shown before does
        // not remain.
        Sprite? stone = need.pSoulStone == EItemType.None ? null : Manager_Resource.pInstance.GetItemIcon(need.pSoulStone, ESizeType.Small);
        Array.ForEach(_imgNeedCardIcons, image => image.Sprite = stone);
    }

    private void OnBtnLevelUp()
    {
        Sound.Play("CharacterLevelUp");
        // Takes the first idle effect; while all three are playing, a further press levels up
        // without one.
        Array.Find(_gbjLevelUpEffects, static effect => !effect.Node.ActiveSelf)?.PlayOnce("Guidian_PoP_Fx_05_Ch_LvlUp");
        GameClient.pInstance.Character_LevelUp(pTableInfo._key, _ =>
        {
            // Takes the level from the guardian again, which also ends a preview of another level;
            // previewed stars stay.
            pCharacterLevel = pCharacterInfo?._level ?? pCharacterLevel;
            Refresh();
        });
    }

    /// <summary>
    /// Serves both card buttons and the plus button on the card, so it works out the need anew and
    /// goes through the cases itself.
    /// </summary>
    private void OnBtnLevelUpNotEnoughCard()
    {
        if (pCharacterInfo is null)
        {
            return;
        }

        var need = GuardianLevelNeed.Of(pCharacterInfo);
        if (need.pIsMaxLevel)
        {
            UISound.Button();
            return;
        }

        if (need.pSoulStone == EItemType.None)
        {
            return;
        }

        string stoneName = UIText.Of(_110_item.Require(need.pSoulStone)._name);
        if (!need.pCanTrade)
        {
            Manager_UI.pInstance.ShowSimpleMsg(UIText.Of(GuardianTexts.LackingSoulStones, stoneName));
            return;
        }

        // Key and count are fixed before the box opens, so the trade matches the question even if
        // the panel shows another guardian by then.
        int key = pTableInfo._key;
        int needSoulStoneCount = need.pMissingCards;
        string question = UIText.Of(GuardianTexts.AskUseSoulStones, stoneName, UIText.Of(pTableInfo._name));
        Manager_UI.pInstance.ShowPanel<UIPanel_PriceBox>(EPanelType.PriceBox).Init(question, need.pSoulStone, needSoulStoneCount,
            IfSuccess.Then(() => GameClient.pInstance.Character_LevelUpExchangeSoulStone(key, needSoulStoneCount, OnTraded)));
        UISound.Window();
    }

    private void OnTraded(bool isSuccess)
    {
        if (isSuccess)
        {
            // Cards may have changed but not the level, so the previewed level is kept here,
            // unlike after a level-up.
            Refresh();
            _gbjAddCardEffect.PlayOnce("UI_Re_Box_item_Drow_start");
        }
    }

    private void OnBtnFormation()
    {
        UISound.Button();
        if (pCharacterInfo is not null)
        {
            Manager_UI.pInstance.GetPanel<UIPanel_Guardian>(EPanelType.Guardian).ShowFormationEdit(pCharacterInfo);
        }

        Hide();
    }

    private void OnBtnSlot(UICom_GuardianDetail_Slot selected)
    {
        if (selected.pTableInfo is { } row)
        {
            // Draws the guardian as not owned at level 1, even if the player has it.
            Init(row, 1);
            // Goes through all slots, so that the mark leaves the one chosen before.
            _strip.pSlots.ForEach(slot => slot.Check(slot == selected));
        }
    }
}
