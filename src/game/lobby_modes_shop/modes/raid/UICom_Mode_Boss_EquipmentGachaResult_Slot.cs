/*
 * Presents one piece of equipment from a draw, with a pop, a burst and a glow chosen by its grade.
 * Init fills the slot and starts the whole show at once, so the caller sets the pace by when it
 * calls Init. Presses on the piece go out through pOnBtn, and SetBtnInteractable can block them.
 */
namespace Zelk.UI;

/// <summary>One drawn piece, which bursts in with a show that grows with its grade.</summary>
public sealed class UICom_Mode_Boss_EquipmentGachaResult_Slot : UICom_Base
{
    private const int LegendVibrationMilliseconds = 100;
    private const float PopSeconds = 0.3f;

    private UICom_EquipmentSlot _slot = null!;
    private RigGraphic _animEff = null!;
    private RigGraphic _animGlow = null!;
    private Label _textName = null!;

    public Action<EquipmentInfo>? pOnBtn { get; set; }

    public void Init(EquipmentInfo equipmentInfo)
    {
        EGradeType grade = equipmentInfo.pTableInfo._grade;
        _slot.Init(equipmentInfo, OnBtnSlot, ESizeType.Middle);
        (_textName.Text, _textName.Color) = (UIText.Of(equipmentInfo.pTableInfo._name), Theme.Of(grade));
        // A tween still running from an earlier Init would fight the new one over the scale, so it
        // is stopped before the slot is set back to zero.
        Tween.Kill(_slot.Node);
        _slot.Scaled(0).Node.TweenScale(1, PopSeconds).Ease(Ease.OutBack);
        // The animation names end in the grade's number, so a grade outside this range starts no
        // burst or glow.
        if (grade is >= EGradeType.Normal and <= EGradeType.Legend)
        {
            _animEff.Player.Play($"UIF_Mode_item_Drow_{(int)grade}", loop: false);
            _animGlow.Player.Play($"Grade_{(int)grade}", loop: true);
        }

        if (grade == EGradeType.Legend)
        {
            Vibration.Vibrate(LegendVibrationMilliseconds);
        }
    }

    public void SetBtnInteractable(bool isInteractable) => pCG.Interactable = isInteractable;

    protected internal override void BuildLayout(RectNode root)
    {
        // The build order is the drawing order: the glow lies behind the slot and the burst in
        // front of it.
        _animGlow = root.Sized(260, 260).Animation("UiGradeGlow").Scaled(1.6f);
        _slot = UICom_EquipmentSlot.Build(root, 260);
        _textName = root.Tag().AlignTop().Bottom(-100, 90, -28);
        _animEff = root.Animation("UiEquipmentDraw").Scaled(1.3f);
    }

    private void OnBtnSlot(UICom_EquipmentSlot slot)
    {
        if (slot.pEquipmentInfo is { } piece)
        {
            pOnBtn?.Invoke(piece);
        }
    }
}
