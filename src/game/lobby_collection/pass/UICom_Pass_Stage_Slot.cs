namespace Zelk;

/// <summary>A step of the chapter pass, whose next step names the chapter to reach.</summary>
public sealed class UICom_Pass_Stage_Slot : UICom_Pass_Slot
{
    private Label _textNeedStage = null!;

    protected override void BuildNextCondition(RectNode note) => _textNeedStage = note.Strong().OneLine().Centered(660, 80);

    protected override void DrawNextCondition(IPassStep step, IPassStep next) =>
        _textNeedStage.Text = UIText.Of(PassTexts.NextChapter, next.pCondition);
}
