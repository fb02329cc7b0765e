/*
 * Plays the reveal of a draw and then offers closing or another draw. Init stores the kind, writes
 * balance and prices, and starts CoOpenSlots, which fills the slots one after another with a pause
 * by grade. SetRevealing brackets that routine: it clears the slots and locks the input at the
 * start, and unlocks it at the end. Another draw goes through the kind again, and its result comes
 * back in through Init on the same panel.
 */
namespace Zelk;

/// <summary>Reveals the drawn guardians one by one, then offers to draw again. Show it first, then fill it.</summary>
[Panel(EPanelType.Shop_Character_GachaResult)]
public sealed class UIPanel_Shop_Character_GachaResult() : UIPanel_DrawResult(EPanelType.GuardianDetail)
{
    private readonly Manager_Resource _managerResource = Manager_Resource.pInstance;
    private Button _btnDim = null!;
    private Button _btnClose = null!;
    private UICom_Shop_Character_GachaResult_Slot _slot_One = null!;
    /// <summary>
    /// Slots 0 to 2 are offset sideways by -330, 0 and 330, slots 3 to 6 by -495, -165, 165 and
    /// 495, and slots 7 to 9 again by -330, 0 and 330.
    /// </summary>
    private UICom_Shop_Character_GachaResult_Slot[] _slots_Ten = null!;
    private Node _gbjControls = null!;
    private CanvasGroup _cgRuby = null!;
    private Label _textRuby = null!;
    private FaceButton _btnGacha_One = null!;
    private Image _imgPriceIcon_One = null!;
    private Node _gbjRubyEff_One = null!;
    private Label _textNeedPrice_One = null!;
    private FaceButton _btnGacha_Ten = null!;
    private Image _imgPriceIcon_Ten = null!;
    private Node _gbjRubyEff_Ten = null!;
    private Label _textNeedPrice_Ten = null!;
    private CanvasGroup _cgBtnGacha_One = null!;
    private CanvasGroup _cgBtnGacha_Ten = null!;
    private GachaKind _kind = GachaKind.Normal;

    public enum EType
    {
        Normal,
        Advanced,
    }

    /// <summary>
    /// Covers the large single slot as well as the ten, so that clearing, locking and click
    /// handlers miss none of them.
    /// </summary>
    private IEnumerable<UICom_Shop_Character_GachaResult_Slot> pAllSlots => _slots_Ten.Append(_slot_One);

    /// <summary>
    /// These start each reveal at alpha 0 and fade in once it is over.
    /// </summary>
    private CanvasGroup[] pFades => [_cgRuby, _cgBtnGacha_One, _cgBtnGacha_Ten];

    /// <summary>Drawing again finds the panel shown already, so everything is reset here.</summary>
    public void Init(EType type, List<int> characterTableKeys, int _addGuardianPoint)
    {
        // Every type other than Advanced falls back to the normal kind.
        _kind = type == EType.Advanced ? GachaKind.Advanced : GachaKind.Normal;
        _textRuby.Text = UIText.Amount(GlobalData.pInstance.GetBalance(EItemType.Ruby));
        UICom_Shop_DrawButton.ShowTryCount(_btnGacha_One, 1);
        UICom_Shop_DrawButton.ShowTryCount(_btnGacha_Ten, GachaKind.Ten);
        UICom_Shop_DrawButton.ShowPrice(_managerResource, _kind, 1, _imgPriceIcon_One, _gbjRubyEff_One, _textNeedPrice_One);
        UICom_Shop_DrawButton.ShowPrice(_managerResource, _kind, GachaKind.Ten, _imgPriceIcon_Ten, _gbjRubyEff_Ten, _textNeedPrice_Ten);
        // The routine is bound to this panel's object. One left from an earlier draw must end
        // first, or it would go on filling slots alongside the new one.
        Routine.Kill(pGbj);
        Routine.Start(CoOpenSlots(characterTableKeys), pGbj);
        Sound.Play("ShopCharacterGacha");
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Backdrop("backdrops/lobby_guardian").Covering();
        _btnDim = root.Hotspot();
        root.Rays(Theme.Cp.WithAlpha(0.35f)).Centered(0, 0, 0, 100).Scaled(2.6f);
        root.Title(ShopTexts.NewGuardians).Top(300, 160, Theme.Margin);
        _slot_One = root.Widget<UICom_Shop_Character_GachaResult_Slot>().Centered(290, 370, 0, 100).Scaled(2);

        // Three, four and three.
        _slots_Ten = [.. Enumerable.Range(0, GachaKind.Ten).Select(i => root.Widget<UICom_Shop_Character_GachaResult_Slot>()
            .Centered(290, 370, 330 * (i < 3 ? i - 1 : i < 7 ? i - 4.5f : i - 8), i < 3 ? 530 : i < 7 ? 100 : -330))];

        // Balance, close button, draw buttons and hint share this group, so one switch hides them
        // all during a reveal.
        RectNode controls = root.Group("Controls");
        _gbjControls = controls;
        Box ruby = controls.Pill().At(Anchor.TopLeft, Theme.Margin, 50, 380, 100);
        (_cgRuby, (_, _textRuby)) = (ruby.Node.AddComponent<CanvasGroup>(), ruby.Amount("ruby", 76));
        _btnClose = controls.IconButton("close", Tone.Danger).At(Anchor.TopRight, Theme.Margin, 40, 120, 120);
        RowLayout draws = controls.Group().Bottom(260, 190).Row(Theme.Margin);
        (_btnGacha_One, _imgPriceIcon_One, _gbjRubyEff_One, _textNeedPrice_One) = UICom_Shop_DrawButton.BuildButton(draws.Group(), Tone.Other, 1);
        (_btnGacha_Ten, _imgPriceIcon_Ten, _gbjRubyEff_Ten, _textNeedPrice_Ten) = UICom_Shop_DrawButton.BuildButton(draws.Group(), Tone.Main, GachaKind.Ten);
        (_cgBtnGacha_One, _cgBtnGacha_Ten) = (_btnGacha_One.Node.AddComponent<CanvasGroup>(), _btnGacha_Ten.Node.AddComponent<CanvasGroup>());
        controls.Caption(PopupTexts.TapToClose).Bottom(120, 70);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        new[] { _btnDim, _btnClose }.OnClick(OnBtnClose);
        _btnGacha_One.Clicked += OnBtnGacha_One;
        _btnGacha_Ten.Clicked += OnBtnGacha_Ten;
        foreach (UICom_Shop_Character_GachaResult_Slot slot in pAllSlots)
        {
            slot.pOnBtn = OnBtnSlot;
        }
    }

    private IEnumerator<float> CoOpenSlots(List<int> characterTableKeys)
    {
        // Must come before the loop: it turns off every slot, and the loop turns on only those
        // that get a guardian.
        SetRevealing(true);
        // Keys beyond the ten slots are dropped. With an empty list the loop does nothing and the
        // controls appear without a pause.
        foreach ((int place, int key) in characterTableKeys.Take(_slots_Ten.Length).Index())
        {
            if (_103_char.GetItem(key) is not { } row)
            {
                EditorDebug.LogError($"UIPanel_Shop_Character_GachaResult::CoOpenSlots, _103_char not found, tableKey = {key}");
                // An unknown key costs no wait, and in a draw of ten its place stays empty,
                // because place counts the keys and not the slots filled.
                continue;
            }

            // A single key takes the large slot in the middle; two or more take the small slots by
            // their place in the list.
            UICom_Shop_Character_GachaResult_Slot slot = characterTableKeys.Count < 2 ? _slot_One : _slots_Ten[place];
            slot.Node.SetActive(true);
            slot.Init(row);
            // The pause follows each guardian, the last one included. One Legend, two Epics and
            // seven others take 1 + 0.7 + 0.35 = 2.05 seconds in all.
            yield return Routine.Seconds(row._grade switch { EGradeType.Legend => 1, EGradeType.Epic => 0.35f, _ => 0.05f });
        }

        SetRevealing(false);
        Array.ForEach(pFades, fade => fade.TweenAlpha(1, 0.5f));
    }

    private void SetRevealing(bool isRevealing)
    {
        foreach (CanvasGroup fade in pFades)
        {
            // A fade still running from the last reveal would raise the alpha again, so it is
            // stopped before the alpha is set to 0.
            Tween.Kill(fade);
            fade.Alpha = 0;
        }

        _gbjControls.SetActive(!isRevealing);
        // The backdrop closes the panel on a tap, so it is locked until the reveal is over.
        _btnDim.Interactable = !isRevealing;
        foreach (UICom_Shop_Character_GachaResult_Slot slot in pAllSlots)
        {
            slot.SetBtnInteractable(!isRevealing);
            // At the start of a reveal this turns every slot off. At its end it leaves each slot
            // as it is, so that unused ones do not appear.
            slot.Node.SetActive(slot.Node.ActiveSelf && !isRevealing);
        }
    }

    private void OnBtnGacha_One() => OnBtnGacha(1);

    private void OnBtnGacha_Ten() => OnBtnGacha(GachaKind.Ten);

    private void OnBtnGacha(int tryCount)
    {
        UISound.Button();
        // No callback is needed, because the panel stays open either way and Init resets it for a
        // new result.
        _kind.Draw(tryCount, null);
    }

    // The detail is drawn over this panel, which steps aside for it but stays shown.
    private void OnBtnSlot(_103_char.Values tableInfo)
    {
        pGbj.SetActive(false);
        UIPanel_GuardianDetail.Open().Init(tableInfo, 1);
        UISound.Window();
    }
}
