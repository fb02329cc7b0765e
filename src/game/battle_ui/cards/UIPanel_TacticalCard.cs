/*
 * Runs one card choice from opening to pick. Show pauses the battle clock, opens the effect panel
 * behind the cards and fills the slots from the current offer. A pick spawns the card, draws the
 * next offer and ends in Conclude, which sends OnSelectedTacticalCard and hides the panel unless a
 * subclass has cleared _isHideOnBtnSlotSelect. An offer without cards reaches Conclude by itself
 * one frame later. Hide resumes the clock, so it has to follow each successful Show.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The choice of one card out of three. The battle clock stands still while it is shown.</summary>
[Panel(EPanelType.TacticalCard)]
public partial class UIPanel_TacticalCard : UIPanel_Base
{
    protected const float FadeSeconds = 0.3f;
    protected const int VibrationMilliseconds = 10;

    private const float ViewModeSeconds = 0.3f;
    private const float EffectLingerSeconds = 1;

    protected RectNode _rtSlot = null!;
    /// <summary>
    /// When false, a pick leaves the panel and the pause in place, and the panel has to be refilled
    /// or hidden from elsewhere.
    /// </summary>
    protected bool _isHideOnBtnSlotSelect = true;
    protected GameData_TacticalCard _gameDataTacticalCard = null!;

    private CanvasGroup _cgTitle = null!;
    private Node _gbjTitleAnim_Start = null!;
    private Node _gbjTitleAnim_Idle = null!;
    private RigGraphic _animTitle_Start = null!;
    private RectNode _rtSlotPos_1 = null!;
    private RectNode _rtSlotPos_2 = null!;
    private UICom_TacticalCard_Slot[] _slots = null!;
    private Button _btnViewMode = null!;
    private UICom_TacticalCardOwnedSlotsContainer _comOwned = null!;
    private UICom_TacticalCard_SlotPopup _comSlotPopup = null!;
    private UIPanel_TacticalCard_Effect _uiPanelEffect = null!;
    private Manager_Entity_TacticalCard _managerEntityTacticalCard = null!;
    private int _rerollMaxCount;
    /// <summary>
    /// 1 puts the cards in the middle with the title visible, 2 puts them at the foot with the
    /// title faded out.
    /// </summary>
    private int _viewModeType;

    /// <summary>False when no card was left to draw; the choice then ends by itself, without a card.</summary>
    public static bool pHasOffer => Array.Exists(GameData.pInstance._dataTacticalCard.pTacticalCardsToSelect, static card => card is not null);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _gameDataTacticalCard = GameData.pInstance._dataTacticalCard;
        // A level outside 0 to 2 keeps the count of the last showing, which is 0 on the first one.
        _rerollMaxCount = GlobalData.pInstance.pFanBuffLevel switch
        {
            0 => Tuning.CardRerollsFan0.Int,
            1 => Tuning.CardRerollsFan1.Int,
            2 => Tuning.CardRerollsFan2.Int,
            _ => _rerollMaxCount,
        };
        FadeIn(pCG);
        _uiPanelEffect = Manager_UI.pInstance.GetPanel<UIPanel_TacticalCard_Effect>(EPanelType.TacticalCard_Effect);
        _uiPanelEffect.Show();

        _managerEntityTacticalCard = Manager_Entity_TacticalCard.pInstance;
        // A fade begun by OnBtnExpand may still be running from the last choice and would pull the
        // alpha away from 1.
        Tween.Kill(_cgTitle);
        _cgTitle.Alpha = 1;
        ShowTitle(isOpening: true);
        _animTitle_Start.Player.Play("UI_TCcard_DIR_1_start", loop: false, () => ShowTitle(isOpening: false));

        Tween.Kill(_rtSlot);
        // The panel may have been closed with its cards at the foot, so the position and the view
        // mode are reset together.
        _rtSlot.Position = _rtSlotPos_1.Position;
        _viewModeType = 1;
        Manager_GameTime.pInstance.Pause(Manager_GameTime.EPauseType.TacticalCard);
        RefreshSlots();
        Sound.Play("TacticalCardStart");
        Vibration.Vibrate(VibrationMilliseconds);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        // The effect panel outlives this one by a second, so it hides itself with its own routine.
        _uiPanelEffect.Hide(EffectLingerSeconds);
        // Uses the same pause type as Show, and does nothing if the time manager no longer exists.
        Manager_GameTime.pInstance?.Resume(Manager_GameTime.EPauseType.TacticalCard);
        return true;
    }

    public void OnBtnSlotSelect(UICom_TacticalCard_Slot slot)
    {
        UISound.Button();
        _managerEntityTacticalCard.Spawn(slot.pTableInfo, false, null);
        Manager_Mission.AddProgress(GuideConditionType.TacticalCardPick, 1);
        // The next offer is drawn before Conclude sends its message, so a listener that calls
        // RefreshSlots shows new cards and not the ones just offered.
        _gameDataTacticalCard.RefreshTacticalCardsToSelect();
        Sound.Play("TacticalCardSelect");
        Conclude();
    }

    public void OnBtnExpand()
    {
        _viewModeType = _viewModeType == 1 ? 2 : 1;
        bool isFull = _viewModeType == 1;
        Tween.Kill(_cgTitle);
        _cgTitle.TweenAlpha(isFull ? 1 : 0, ViewModeSeconds).Ease(Ease.OutCubic);
        Tween.Kill(_rtSlot);
        // The slide starts wherever the killed one stopped, so quick repeated taps turn the cards
        // round without a jump.
        _rtSlot.TweenPosition((isFull ? _rtSlotPos_1 : _rtSlotPos_2).Position, ViewModeSeconds).Ease(Ease.OutCubic);
        if (isFull)
        {
            _uiPanelEffect.SetViewMode_1(ViewModeSeconds);
        }
        else
        {
            _uiPanelEffect.SetViewMode_2(ViewModeSeconds);
        }

        Array.ForEach(_slots, slot => slot.ChangeViewMode(_viewModeType));
        // The popup hangs from the root and not from the card group, so it would stay behind when
        // the cards move.
        _comSlotPopup.Hide();
        Sound.Play("TacticalCardPosition");
    }

    internal void RefreshSlots()
    {
        foreach (UICom_TacticalCard_Slot slot in _slots)
        {
            slot.OnShowed();
            // The offer is read by slot index, so it needs an entry for each slot. An entry may be
            // null when the cards run short.
            slot.Set(_gameDataTacticalCard.pTacticalCardsToSelect[slot.pIndex], _rerollMaxCount);
        }

        bool ownsAny = _gameDataTacticalCard.pSelectedCards.Count > 0;
        _comOwned.Node.SetActive(ownsAny);
        if (ownsAny)
        {
            _comOwned.Init();
        }

        _comSlotPopup.Hide();
        // A single card is enough to keep the choice open: null, card, null waits for a tap, while
        // three nulls end it.
        if (!pHasOffer)
        {
            Routine.Start(CoConcludeEmpty(), pGbj);
        }
    }

    protected static void FadeIn(CanvasGroup group)
    {
        // Kills a fade still under way on the group, so that two tweens never drive the same
        // alpha.
        Tween.Kill(group);
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < _slots.Length; i++)
        {
            _slots[i].Init(i, OnBtnSlotSelect, OnBtnSlotReroll, ViewModeSeconds);
        }

        _btnViewMode.Clicked += OnBtnExpand;
    }

    private void OnBtnSlotReroll(UICom_TacticalCard_Slot slot)
    {
        UISound.Button();
        // Null means that no new card was given, and the slot then keeps the one it has.
        if (_gameDataTacticalCard.RerollTacticalCardsToSelect(slot.pIndex) is { } card)
        {
            slot.Reroll(card);
        }
    }

    private void ShowTitle(bool isOpening)
    {
        // Exactly one of the two title rigs is active at a time.
        _gbjTitleAnim_Start.SetActive(isOpening);
        _gbjTitleAnim_Idle.SetActive(!isOpening);
    }

    private void Conclude()
    {
        // Sent for an empty offer too, so the message alone does not prove that a card was picked.
        // It goes out before the panel hides.
        Tracker<OnSelectedTacticalCard>.Track(default);
        if (_isHideOnBtnSlotSelect)
        {
            Hide();
        }
    }

    // Not at once: whoever opened the choice is still entering its state.
    private IEnumerator<float> CoConcludeEmpty()
    {
        yield return Routine.NextFrame;
        Conclude();
    }
}
