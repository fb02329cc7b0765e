/*
 * Shows one pub table and the guest seated there, and reports a press of the scout button to the
 * panel through pOnBtnBuy. The panel calls Init for a new record, Refresh once a scout has changed
 * the current one, and PlayResultEffect for the outcome. Prices, free scouts and the sold-out
 * state are read from the record at each Refresh, so the card keeps no copy of them.
 */
using SlotInfo = Zelk.GlobalData_Shop.SpacePubInfo.SlotInfo;

namespace Zelk;

/// <summary>One table of the pub, with the guardian who sits at it.</summary>
public sealed partial class UICom_Shop_SpacePub_Slot : UICom_Base
{
    /// <summary>
    /// Closing and opening each take this long, so a full turn lasts 0.5 seconds after its delay.
    /// </summary>
    private const float HalfTurnSeconds = 0.25f;

    private _103_char.Values? _charTableInfo;
    private _127_spacePub_Slot.Values? _slotTableInfo;

    // A gold table, a ruby table, and a ruby table that is still shut.
    private readonly BoxStyle[] _sprBacks =
        [Theme.Card, Theme.Plate(Tone.Mp) with { Radius = Theme.Corner }, Theme.Plate(Tone.Muted) with { Radius = Theme.Corner }];

    public SlotInfo? pSlotInfo { get; private set; }

    public Action<UICom_Shop_SpacePub_Slot>? pOnBtnBuy { get; set; }

    /// <summary>
    /// A slot index without a table row counts as locked.
    /// </summary>
    public static bool IsUnlocked(SlotInfo info) =>
        Manager_Table.GetSpacePubSlotInfo(info._slotIndex) is { } row && GlobalData.pInstance.pDataStage.IsAbleToChallengeStage(row._needStage);

    /// <param name="isShuffleAnim">Turns the card over from the former guest to the new one.</param>
    public void Init(SlotInfo slotInfo, bool isShuffleAnim, float shuffleAnimDelay)
    {
        (pSlotInfo, _charTableInfo) = (slotInfo, _103_char.GetItem(slotInfo._characterDataKey));
        // A missing row is logged but does not stop the drawing: without a character the guest
        // stays hidden, and without a slot row the table shows as locked.
        if (_charTableInfo is null)
        {
            EditorDebug.LogError($"UICom_Shop_SpacePub_Slot::Init, _103_char not found, tableKey = {slotInfo._characterDataKey}");
        }

        _slotTableInfo = Manager_Table.GetSpacePubSlotInfo(slotInfo._slotIndex);
        if (_slotTableInfo is null)
        {
            EditorDebug.LogError($"UICom_Shop_SpacePub_Slot::Init, _127_spacePub_Slot not found, slotIndex = {slotInfo._slotIndex}");
        }

        RectNode card = _imgBack.RectNode;
        // A turn from an earlier Init may still be running. It is stopped and the full width
        // restored, or the card could stay narrow.
        Tween.Kill(card);
        card.Scaled(1);
        _resultEffect.Node.SetActive(false);
        // A locked table has no guest to reveal, so it is drawn at once.
        if (!isShuffleAnim || !IsUnlocked(slotInfo))
        {
            Refresh();
            return;
        }

        // The new guest is already stored but is drawn only at zero width, so the former one stays
        // visible until then. AnnounceLegend therefore checks the new guest.
        card.TweenScaleX(0, HalfTurnSeconds).Delay(shuffleAnimDelay).OnStart(AnnounceLegend).OnComplete(() =>
        {
            Refresh();
            card.TweenScaleX(1, HalfTurnSeconds);
        });
    }

    public void Refresh()
    {
        // There is nothing to draw before the first Init.
        if (pSlotInfo is not { } info)
        {
            return;
        }

        bool isUnlocked = IsUnlocked(info);
        // A gold price picks the first style even on a locked table; without one, an unlocked
        // table gets the second and a locked table the third.
        _imgBack.Style = _sprBacks[info._needGold > 0 ? 0 : isUnlocked ? 1 : 2];
        _gbjLock.SetActive(!isUnlocked);
        _btnCharInfo.Interactable = isUnlocked;
        _textNeedStage.Text = UIText.Of(ShopTexts.OpensAtChapter, _slotTableInfo?._needStage);
        _gbjCharInfo.SetActive(isUnlocked && _charTableInfo is not null);
        if (_charTableInfo is not null)
        {
            _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, _charTableInfo._icon);
            _gbjGradeEffects.ShowGrade(_charTableInfo._grade);
            (_textName.Text, _textCount.Text) = (UIText.Of(_charTableInfo._name), $"{info._soulStoneCount}");
            _gbjLegendEff.SetActive(_charTableInfo._grade == EGradeType.Legend);
        }

        // Both go off first, so no button is left from the former guest. If a record had both
        // prices, gold would win.
        _scoutBtnGold._btn.Node.SetActive(false);
        _scoutBtnRuby._btn.Node.SetActive(false);
        if (isUnlocked && info._needGold > 0)
        {
            _scoutBtnGold.Show(info, info._needGold);
        }
        else if (isUnlocked && info._needRuby > 0)
        {
            _scoutBtnRuby.Show(info, info._needRuby);
        }
    }

    /// <summary>
    /// Failure is checked before the grade, so a legendary guest has a clip of its own only on
    /// success.
    /// </summary>
    public void PlayResultEffect(bool isSuccess)
    {
        string clip = !isSuccess ? "UIF_Shop_SP_Ch_cho_03_failure"
            : _charTableInfo?._grade == EGradeType.Legend ? "UIF_Shop_SP_Ch_cho_02_success_LZ"
            : "UIF_Shop_SP_Ch_cho_01_success";
        _resultEffect.Node.SetActive(_charTableInfo is not null);
        // The node is switched off when the clip ends, ready for the next result.
        _resultEffect.Player.Play(clip, false, () => _resultEffect.Node.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCharInfo.Clicked += OnBtnCharacter;
        _scoutBtnGold._btn.Clicked += OnBtnScout;
        _scoutBtnRuby._btn.Clicked += OnBtnScout;
    }

    private void OnBtnCharacter()
    {
        UISound.Window();
        if (_charTableInfo is not { } guardian)
        {
            return;
        }

        var detail = UIPanel_GuardianDetail.Open();
        // A guardian the player owns is shown from the player's own record, without the level and
        // formation buttons; any other comes from the table row.
        if (GlobalData.pInstance.pDataCharacter.GetCharacter(guardian._key) is { } owned)
        {
            detail.Init(owned);
            detail.HideLevelAndFormationButton();
        }
        else
        {
            detail.Init(guardian, 1);
        }
    }

    private void AnnounceLegend()
    {
        if (_charTableInfo?._grade == EGradeType.Legend)
        {
            Vibration.Vibrate(30);
        }
    }

    private void OnBtnScout()
    {
        UISound.Button();
        // Passes the card itself, from which the panel reads the record to scout.
        pOnBtnBuy?.Invoke(this);
    }
}
