/*
 * Lists the battle's characters with their merge counts and with damage figures that follow the
 * fight while the panel is open. Show fills one slot per entry of pCharacterInfos and subscribes
 * to OnDamage. A damage message hands the character data to _followDmgInfo; Tick steps that by
 * frame time and redraws the slots when Step returns true. Slot i is drawn with damage index i, so
 * the slots have to keep the order of pCharacterInfos.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The five guardians of the battle with a live damage meter.</summary>
[Panel(EPanelType.CharacterInfosInGame)]
public sealed partial class UIPanel_CharacterInfosInGame : UIPanel_Slots<UICom_CharacterSlotInGame>
{
    private readonly FollowDamageInfo _followDmgInfo = new();
    private Button _onBtnClose = null!;
    private Button _btnResetDamage = null!;
    private GameData_Character _gameDataCharacter = null!;
    private BattlePopup _popup = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Comes after the base.Show check, so that a refused Show adds no handler. Hide takes the
        // handler off again.
        Tracker<OnDamage>.Subscribe(OnEvent);
        _gameDataCharacter = GameData.pInstance._dataCharacter;
        DeactivateSlots();
        foreach (var info in _gameDataCharacter.pCharacterInfos)
        {
            ActivateSlot().Init(info, isGameResult: false);
        }

        _popup.OnShow();
        RefreshMergeCounts();
        ApplyFollowDamageImmediate();
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnDamage>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => _popup.HideByBackButton();

    public override void Tick()
    {
        // While the character detail panel is open, a press belongs to it and must not close this
        // list as well. A press handled here ends the tick, so counts and figures wait for a later
        // one.
        if (_popup.pIsPressed && !Manager_UI.pInstance.IsShowPanel(EPanelType.CharacterDetailInGame))
        {
            _popup.HideIfPressedOutside();
            return;
        }

        RefreshMergeCounts();
        if (_followDmgInfo.Step(Time.Delta))
        {
            RefreshDamages();
        }
    }

    public void OnBtnResetDamage()
    {
        Sound.Play("Reset");
        _gameDataCharacter.pTotalDamage = 0;
        foreach (var info in _gameDataCharacter.pCharacterInfos)
        {
            // The total and the single damages are cleared together, because RefreshDamage draws
            // one against the other. Null entries are skipped.
            info?._damage = 0;
        }

        // Jumps to the zeroed data and redraws at once, where Tick would wait for Step.
        ApplyFollowDamageImmediate();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = BattlePopup.BuildList(root, "chart", InfoTexts.DamageMeter, UICom_CharacterSlotInGame.Height + 192);
        (_rtContainer, _onBtnClose, _popup) = (frame.Container, frame.Closes[0], new BattlePopup(this, frame.Container));
        _btnResetDamage = frame.Container.Button(Tone.Other, InfoTexts.ResetDamage, Theme.Strong)
            .At(Anchor.TopRight, 160, 26, 340, Theme.TouchSize).Named("Reset");
        (_slotContainer, _prefabSlot) = (frame.Body.Row().RectNode, Kit.TemplateOf<UICom_CharacterSlotInGame>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _onBtnClose.Clicked += OnBtnClose;
        _btnResetDamage.Clicked += OnBtnResetDamage;
    }

    protected override void OnBtnClose(bool isSound)
    {
        UISound.Button(isSound);
        _popup.HideWithAnim();
    }

    private void ApplyFollowDamageImmediate()
    {
        _followDmgInfo.Jump(_gameDataCharacter);
        RefreshDamages();
    }

    private void RefreshMergeCounts() => pSlots.ForEach(static slot => slot.RefreshTotalMergeCount());

    private void RefreshDamages()
    {
        for (int i = 0; i < pSlots.Count; i++)
        {
            pSlots[i].RefreshDamage(_followDmgInfo.GetDamage(i), _followDmgInfo.pTotal);
        }
    }

    /// <summary>
    /// The message's own content is not used; the figures come from the character data.
    /// </summary>
    private void OnEvent(OnDamage msg) => _followDmgInfo.Follow(_gameDataCharacter);
}
