namespace Zelk;

/// <summary>A step of the energy pass, whose bar counts the stamina spent towards the next step.</summary>
public sealed class UICom_Pass_Stamina_Slot : UICom_Pass_Slot
{
    private Label _textNeedStamina = null!;
    private Slider _sliderNeedStamina = null!;

    protected override void BuildNextCondition(RectNode note) => (_textNeedStamina, _sliderNeedStamina) = BuildCountBar(note);

    protected override void DrawNextCondition(IPassStep step, IPassStep next) =>
        DrawCount(_textNeedStamina, _sliderNeedStamina, GlobalData.pInstance._staminaTotalUsedCount, step, next);
}
