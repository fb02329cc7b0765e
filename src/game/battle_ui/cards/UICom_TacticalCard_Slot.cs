/*
 * Shows one offered card and passes taps on to its owner through the callbacks given to Init. Set
 * puts up a card on its full face, OnShowed slides that face in, and ChangeViewMode fades between
 * the faces. For a reroll the owner is told first; Reroll then plays a flash, and the clip's event
 * calls Set with the new card. Face changes run as routines on the slot's node, so a new Set or
 * ChangeViewMode stops the one under way.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>One of the three cards on offer, with a full face to pick from and a small one that leaves the board in view.</summary>
public sealed partial class UICom_TacticalCard_Slot : UICom_Base
{
    private const float EnterFromY = 300;
    private const float EnterSeconds = 0.5f;

    private Node _gbjViewMove_1 = null!;
    private RectNode _rtViewMode_1_Move = null!;
    private CanvasGroup _cgViewMode_1 = null!;
    private Node _gbjViewMove_2 = null!;
    private CanvasGroup _cgViewMode_2 = null!;
    private Button _btnSelect = null!;
    private Image[] _imgIcons = null!;
    private Node[] _gbjIconBackEffects_1 = null!;
    private Node[] _gbjIconCoverEffects_1 = null!;
    private Node[] _gbjIconBackEffects_2 = null!;
    private Node[] _gbjIconCoverEffects_2 = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;
    private Label _textLevel = null!;
    private Button _btnReroll = null!;
    private Label _textRerollRemainCount = null!;
    private Node _gbjRerollEffect = null!;
    private RigGraphic _rerollEffect = null!;
    private Button _btnPopup = null!;
    private RectNode _rtPopup = null!;
    private UICom_TacticalCard_SlotPopup _comPopup = null!;
    private Action<UICom_TacticalCard_Slot>? _onBtnSelect;
    private Action<UICom_TacticalCard_Slot>? _onBtnReroll;
    private int _level;
    /// <summary>
    /// Seconds for a change of face, used for both fades and for the wait until they end.
    /// </summary>
    private float _changeViewModeTime;

    public int pIndex { get; private set; }

    /// <summary>The card shown, which lags behind the offer while a reroll plays. Null when there was none to draw.</summary>
    public _118_tacticalCard.Values? pTableInfo { get; private set; }

    /// <summary>
    /// Changed only by Set. Reroll reads it when the clip's event fires, not when the button is
    /// tapped.
    /// </summary>
    public int pRerollRemainCount { get; private set; }

    private static UIPanel_TacticalCard_Effect pPanelEffect =>
        Manager_UI.pInstance.GetPanel<UIPanel_TacticalCard_Effect>(EPanelType.TacticalCard_Effect);

    public void Init(
        int index, Action<UICom_TacticalCard_Slot> onBtnSelect, Action<UICom_TacticalCard_Slot> onBtnReroll, float changeViewModeTime) =>
        (pIndex, _onBtnSelect, _onBtnReroll, _changeViewModeTime) = (index, onBtnSelect, onBtnReroll, changeViewModeTime);

    public void OnShowed()
    {
        Tween.Kill(_rtViewMode_1_Move);
        // Only the height is reset, so the slide runs from 300 to 0 and leaves the sideways
        // position alone.
        _rtViewMode_1_Move.AnchoredPosition = _rtViewMode_1_Move.AnchoredPosition with { Y = EnterFromY };
        _rtViewMode_1_Move.TweenAnchoredY(0, EnterSeconds).Ease(Ease.OutCubic);
        // PlayOnce hides the flash when its clip ends, so one that was cut short has to be hidden
        // here.
        _gbjRerollEffect.SetActive(false);
    }

    public void Set(_118_tacticalCard.Values? tableInfo, int rerollCount)
    {
        (pTableInfo, pRerollRemainCount) = (tableInfo, rerollCount);
        // A change of face still waiting would otherwise settle later and undo the return to the
        // full face below.
        Routine.Kill(Node);
        // With no card to offer the whole slot disappears, and the texts of the last card stay
        // unread behind it.
        Node.SetActive(tableInfo is not null);
        if (tableInfo is null)
        {
            return;
        }

        StopFades();
        (_cgViewMode_1.Alpha, _cgViewMode_2.Alpha) = (1, 0);
        // A new card starts on its full face, even if the small one was showing.
        SettleOnFace(1);

        Sprite? icon = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.TacticalCardIcons_Middle, tableInfo._icon);
        Array.ForEach(_imgIcons, image => image.Sprite = icon);
        CardLooks.Show(
            tableInfo._tacticalcard_color, _gbjIconBackEffects_1, _gbjIconCoverEffects_1, _gbjIconBackEffects_2, _gbjIconCoverEffects_2);

        // The level held now, before this card is picked. At 2 the label says "Lv.3", the level a
        // pick leads to, while the description is asked for with 2.
        _level = GameData.pInstance._dataTacticalCard.pDicLevels[tableInfo._type];
        _textLevel.Text = $"Lv.{_level + 1}";
        _textName.Text = UIText.Of(tableInfo._name);
        _textDesc.Text = Manager_Table.GetTacticalCardDesc(tableInfo, _level);
        _btnReroll.Interactable = rerollCount > 0;
        _textRerollRemainCount.Text = $"{rerollCount}";
    }

    /// <summary>The card changes, and the reroll is spent, when the flash is at its brightest.</summary>
    public void Reroll(_118_tacticalCard.Values newCard) =>
        _rerollEffect.PlayOnce("UI_Basic_impact_05_TCcard_reflesh", _ => Set(newCard, pRerollRemainCount - 1));

    /// <summary>
    /// 1 is the full face and 2 the small one. Any other number would end with both switched off.
    /// </summary>
    public void ChangeViewMode(int modeType)
    {
        Routine.Kill(Node);
        Routine.Start(CoChangeViewMode(modeType), Node);
    }

    public void OnBtn()
    {
        UISound.Button();
        pPanelEffect.PlayEffect_Click(pIndex);
        _onBtnSelect?.Invoke(this);
    }

    /// <summary>
    /// Changes neither the card nor the count: both wait for the owner to call Reroll and for its
    /// clip to reach the event.
    /// </summary>
    public void OnBtnReroll()
    {
        Sound.Play("Reset");
        pPanelEffect.PlayEffect_Reload(pIndex);
        _onBtnReroll?.Invoke(this);
    }

    public void OnBtnPopup()
    {
        UISound.Button();
        // The level goes in as it is, whereas an owned tile takes one off, because this card has
        // not been picked yet.
        _comPopup.Show(pTableInfo, _level, _rtPopup.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSelect.Clicked += OnBtn;
        _btnReroll.Clicked += OnBtnReroll;
        _btnPopup.Clicked += OnBtnPopup;
    }

    private IEnumerator<float> CoChangeViewMode(int modeType)
    {
        // Both faces have to be active for the fade to show, and neither takes input until it is
        // over.
        _gbjViewMove_1.SetActive(true);
        _gbjViewMove_2.SetActive(true);
        _cgViewMode_1.Interactable = _cgViewMode_2.Interactable = false;
        StopFades();
        _cgViewMode_1.TweenAlpha(modeType == 1 ? 1 : 0, _changeViewModeTime).Ease(Ease.OutCubic);
        _cgViewMode_2.TweenAlpha(modeType == 1 ? 0 : 1, _changeViewModeTime).Ease(Ease.OutCubic);
        // As long as the fades, so that the outgoing face is switched off only once it is clear.
        yield return _changeViewModeTime;
        SettleOnFace(modeType);
    }

    private void StopFades()
    {
        Tween.Kill(_cgViewMode_1);
        Tween.Kill(_cgViewMode_2);
    }

    /// <summary>
    /// Turns input back on for both groups, which is harmless for the other face because its node
    /// is switched off here.
    /// </summary>
    private void SettleOnFace(int modeType)
    {
        _cgViewMode_1.Interactable = _cgViewMode_2.Interactable = true;
        _gbjViewMove_1.SetActive(modeType == 1);
        _gbjViewMove_2.SetActive(modeType == 2);
    }
}
