namespace Zelk;

/// <summary>A step of the villain-gem pass, whose bar counts the gems earned towards the next step.</summary>
public sealed class UICom_Pass_VillainGem_Slot : UICom_Pass_Slot
{
    private Label _textNeedVillainGem = null!;
    private Slider _sliderNeedVillainGem = null!;

    protected override void BuildNextCondition(RectNode note) => (_textNeedVillainGem, _sliderNeedVillainGem) = BuildCountBar(note);

    protected override void DrawNextCondition(IPassStep step, IPassStep next) =>
        DrawCount(_textNeedVillainGem, _sliderNeedVillainGem, GlobalData.pInstance._totalVillainGem, step, next);
}
