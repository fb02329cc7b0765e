/*
 * Handles an equipment draw from payment to reveal. The static Draw checks the balance, asks the
 * server and opens the panel with the pieces, and the raid page and both buttons here go through
 * it. Init sets the texts and starts CoOpenSlots, which hides everything, shows the cards one
 * after another and only then unlocks the buttons. Drawing again runs the same path, so Init has
 * to cope with a panel that is already in use.
 */
namespace Zelk.UI;

/// <summary>Reveals the equipment drawn with raid medals, card by card, and offers to draw again.</summary>
[Panel(EPanelType.Mode_Boss_EquipmentGachaResult)]
public sealed partial class UIPanel_Mode_Boss_EquipmentGachaResult() : UIPanel_DrawResult(EPanelType.EquipmentDetail)
{
    public const int Ten = 10;

    private const float FadeSeconds = 0.5f;

    private static readonly Color PriceColor = Color.FromRgb(0xD8D8DA);

    private Button _btnDim = null!;
    private Button _btnClose = null!;
    private Node _gbjSlot_One = null!;
    private Node _gbjSlots_Ten = null!;
    private UICom_Mode_Boss_EquipmentGachaResult_Slot _slot_One = null!;
    private UICom_Mode_Boss_EquipmentGachaResult_Slot[] _slots_Ten = null!;
    private CanvasGroup _cgBossPoint = null!;
    private Label _textBossPoint = null!;
    private CanvasGroup _cgBtnGacha_One = null!;
    private FaceButton _btnGacha_One = null!;
    private Label _textTryCount_One = null!;
    private CanvasGroup _cgBtnGacha_Ten = null!;
    private FaceButton _btnGacha_Ten = null!;
    private Label _textTryCount_Ten = null!;
    private Label _textNeedBossPoint_One = null!;
    private Label _textNeedBossPoint_Ten = null!;

    private static long pPoints => GlobalData.pInstance.GetItemCount(EItemType.BossPoint);

    /// <summary>
    /// Holds the single slot as well as the ten, so that hiding and locking also reach the group
    /// that is not on view.
    /// </summary>
    private IEnumerable<UICom_Mode_Boss_EquipmentGachaResult_Slot> pAllSlots => _slots_Ten.Append(_slot_One);

    private CanvasGroup[] pFades => [_cgBossPoint, _cgBtnGacha_One, _cgBtnGacha_Ten];

    /// <summary>What a draw button does: pays if the player can, and shows what came of it.</summary>
    public static void Draw(int count)
    {
        UISound.Button();
        // Checked before the request, so a player who is short sees the message at once and
        // nothing is sent.
        if (pPoints < PriceOf(count))
        {
            UIText.ToastLacking(EItemType.BossPoint);
            return;
        }

        GameClient.pInstance.Equipment_Gacha(count, (isDrawn, pieces) =>
        {
            if (isDrawn && pieces is not null)
            {
                Manager_UI.pInstance.ShowPanel<UIPanel_Mode_Boss_EquipmentGachaResult>(EPanelType.Mode_Boss_EquipmentGachaResult).Init(pieces);
            }
        });
    }

    public void Init(List<EquipmentInfo> equipmentInfos)
    {
        // One piece uses the large slot, and so does an empty list, which then reveals no card at
        // all.
        _gbjSlot_One.SetActive(equipmentInfos.Count <= 1);
        _gbjSlots_Ten.SetActive(equipmentInfos.Count > 1);
        _textBossPoint.Text = UIText.Amount(pPoints);
        _textTryCount_One.Text = $"{UIText.Of(ModeTexts.Draw)} {UIText.Of(ModeTexts.Times, 1)}";
        _textTryCount_Ten.Text = $"{UIText.Of(ModeTexts.Draw)} {UIText.Of(ModeTexts.Times, Ten)}";
        ShowPrice(_textNeedBossPoint_One, 1);
        ShowPrice(_textNeedBossPoint_Ten, Ten);
        // An earlier reveal is stopped first; two routines running at once would show and lock the
        // same slots against each other.
        Routine.Kill(pGbj);
        Routine.Start(CoOpenSlots(equipmentInfos), pGbj);
        Sound.Play("ShopCharacterGacha");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnDim.Clicked += OnBtnClose;
        _btnClose.Clicked += OnBtnClose;
        _btnGacha_One.Clicked += OnBtnGacha_One;
        _btnGacha_Ten.Clicked += OnBtnGacha_Ten;
        foreach (UICom_Mode_Boss_EquipmentGachaResult_Slot slot in pAllSlots)
        {
            slot.pOnBtn = OnBtnSlot;
        }
    }

    private static long PriceOf(int count) => count * Tuning.RaidEquipmentDrawPrice.Long;

    /// <summary>
    /// The better the piece, the longer its card stands alone. A draw with one Legend, one Epic and
    /// eight others takes 1 + 0.35 + 8 × 0.05 = 1.75 seconds.
    /// </summary>
    private static float PauseAfter(EGradeType grade) => grade switch
    {
        EGradeType.Legend => 1,
        EGradeType.Epic => 0.35f,
        _ => 0.05f,
    };

    /// <summary>
    /// The comparison is strict, so a balance equal to the price keeps the normal colour, in line
    /// with the check in Draw.
    /// </summary>
    private static void ShowPrice(Label price, int count) =>
        (price.Text, price.Color) = ($"{PriceOf(count):##,#0}", pPoints < PriceOf(count) ? GlobalColors._notEnough : PriceColor);

    private IEnumerator<float> CoOpenSlots(List<EquipmentInfo> equipmentInfos)
    {
        foreach (CanvasGroup fade in pFades)
        {
            // A fade left from the previous draw would go on raising the alpha, so it is killed
            // before the alpha is set to 0.
            Tween.Kill(fade);
            fade.Alpha = 0;
        }

        SetRevealed(false);
        foreach (UICom_Mode_Boss_EquipmentGachaResult_Slot slot in pAllSlots)
        {
            slot.Node.SetActive(false);
        }

        // Slots and pieces are paired by position. A skipped piece leaves its slot hidden and
        // costs no pause, while the pieces after it keep their places.
        foreach (var (slot, piece) in (equipmentInfos.Count <= 1 ? [_slot_One] : _slots_Ten).Zip(equipmentInfos))
        {
            // The client leaves a gap for a piece whose row it does not know.
            if (piece?.pTableInfo is { } row)
            {
                slot.Node.SetActive(true);
                slot.Init(piece);
                slot.SetBtnInteractable(false);
                // The pause follows the last card too, so the buttons appear only after it has had
                // its time.
                yield return Routine.Seconds(PauseAfter(row._grade));
            }
        }

        SetRevealed(true);
        Array.ForEach(pFades, fade => fade.TweenAlpha(1, FadeSeconds));
    }

    /// <summary>
    /// Switches the buttons and all slots together, so that nothing can be closed, redrawn or
    /// opened in the middle of a reveal.
    /// </summary>
    private void SetRevealed(bool isRevealed)
    {
        _btnDim.Interactable = isRevealed;
        _btnClose.Node.SetActive(isRevealed);
        _btnGacha_One.Node.SetActive(isRevealed);
        _btnGacha_Ten.Node.SetActive(isRevealed);
        foreach (UICom_Mode_Boss_EquipmentGachaResult_Slot slot in pAllSlots)
        {
            slot.SetBtnInteractable(isRevealed);
        }
    }

    private void OnBtnGacha_One() => Draw(1);

    private void OnBtnGacha_Ten() => Draw(Ten);

    // The piece's details take this panel's place for as long as they are open; it still counts as shown.
    private void OnBtnSlot(EquipmentInfo equipmentInfo)
    {
        UIPanel_EquipmentDetail.Open(equipmentInfo);
        pGbj.SetActive(false);
    }
}
