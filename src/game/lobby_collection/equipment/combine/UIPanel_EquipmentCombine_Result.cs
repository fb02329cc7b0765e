/*
 * Shows the outcome of a combine in two steps. Init prepares the slot out of sight, clears what an
 * earlier reveal left, and starts CoUpdate, which waits for the opening to pass and then reveals
 * the piece together with its name.
 */
namespace Zelk;

/// <summary>Reveals the piece that a combine has made.</summary>
[Panel(EPanelType.EquipmentCombine_Result)]
public sealed class UIPanel_EquipmentCombine_Result : UIPanel_EquipmentReveal
{
    private Node[] _gbjEffects = null!;
    private RigGraphic[] _aminEffects = null!;
    private Label _textName = null!;

    public void Init(EquipmentInfo piece)
    {
        // Hidden until Reveal, so the piece is not given away during the opening.
        _slot.Node.SetActive(false);
        _slot.Init(piece, static slot => UIPanel_EquipmentDetail.Open(slot.pEquipmentInfo), ESizeType.Middle);
        _slot.HideEquipIcon();
        HideEffects(_gbjEffects);
        // The name of an earlier piece would otherwise stand there until CoUpdate writes the new
        // one.
        _textName.Text = "";
        Open(CoUpdate(piece.pTableInfo));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode stage = BuildStage(root, EquipmentTexts.Combined, 760);
        _slot = UICom_EquipmentSlot.Build(stage, 400).Centered(400, 400, 0, 60);
        (_gbjEffects, _aminEffects) = BuildEffects(stage.Group("Effects").Centered(0, 0, 0, 60), 2);
        _textName = stage.Heading().OneLine().Bottom(20, 100);
    }

    private IEnumerator<float> CoUpdate(_117_equipment.Values row)
    {
        yield return Routine.Seconds(OpeningSeconds);
        Reveal(_slot, _gbjEffects, _aminEffects, row._grade);
        (_textName.Text, _textName.Color) = (UIText.Of(row._name), Theme.Of(row._grade));
    }
}
