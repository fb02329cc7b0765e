/*
 * Builds the forge's widgets and keeps them in fields that the rest of the class fills.
 * BuildLayout sets out the socket for the result, the preview panel and the bench with the base
 * and material places, then gathers the groups that OnShowed fades in. The preview's labels travel
 * together in a ChangeInfo, whose node switches them on and off at once. The fields hold null
 * until BuildLayout has run, so it must come before any use of the forge.
 */
namespace Zelk;

public sealed partial class UICom_EquipmentCombine_Registed
{
    /// <summary>
    /// Also caps how far DrawChange moves the stars beside the name, so label and stars must share
    /// this one width.
    /// </summary>
    private const float NameWidth = 560;

    private RigGraphic _animBack = null!;
    private CanvasGroup[] _cgAnimsWhenShow = null!;
    private UICom_EquipmentCombine_RegistedSlot_Base _slotBase = null!;
    private UICom_EquipmentCombine_Slot _slotNext = null!;
    private UICom_EquipmentCombine_RegistedSlot_Material[] _slotsMaterial = null!;
    private Node _gbjDesc = null!;
    private ChangeInfo _changeInfo = null!;
    private Node _gbjTextMaterialInfo = null!;
    private Label _textMaterialInfo = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        _animBack = root.Animation("UiForge").At(Anchor.TopLeft, 290, 250, 0, 0);
        _slotNext = Socket(root, 290).At(Anchor.TopLeft, 145, 85, 290, 290).Named("Next");

        Box preview = root.Panel().At(Anchor.TopRight, 0, 50, 780, 560);
        _gbjDesc = preview.Body(EquipmentTexts.CombineHint).Fill(50).Node;
        _changeInfo = BuildChangeInfo(preview.Group("Change").Fill(30));

        Box bench = root.Panel().Bottom(0, 430);
        _slotBase = bench.Widget<UICom_EquipmentCombine_RegistedSlot_Base>().At(Anchor.TopLeft, 165, 40, 250, 250).Named("Base");
        bench.Icon("plus").At(Anchor.TopLeft, 515, 115, 100, 100);
        // The order counts: index 0 answers to EPosType.Material_1 and index 1 to Material_2.
        _slotsMaterial = [Material(0), Material(1)];
        _gbjTextMaterialInfo = bench.Group("MaterialInfo").Bottom(30, 92, 34);
        _gbjTextMaterialInfo.Caption(EquipmentTexts.Materials).OneLine().Left(0, 240);

        // The grades' colours run from pale grey to deep blue, and only a black ground carries them all.
        _textMaterialInfo = _gbjTextMaterialInfo.Box(Theme.Pill).Tinted(Theme.Outline).Right(0, 1040).Strong().OneLine().Fill(30, 0, 30, 0);
        _cgAnimsWhenShow = [preview.Node.AddComponent<CanvasGroup>(), bench.Node.AddComponent<CanvasGroup>(), _slotNext.pCG];

        UICom_EquipmentCombine_RegistedSlot_Material Material(int index)
        {
            var place = bench.Widget<UICom_EquipmentCombine_RegistedSlot_Material>().At(Anchor.TopLeft, 710 + (280 * index), 55, 220, 220);
            // Set compares this index with the base's material count, so it has to be in place
            // before the first Set.
            place.pIndex = index;
            return place.Named($"Material{index}");
        }
    }

    private static UICom_EquipmentCombine_Slot Socket(ISceneObject parent, float size) =>
        parent.Widget<UICom_EquipmentCombine_Slot>((slot, root) => slot.BuildSocket(root, size));

    /// <summary>
    /// Both stars start at the same spot in the middle. DrawChange later moves them apart by X
    /// alone and keeps the Y given here.
    /// </summary>
    private static ChangeInfo BuildChangeInfo(RectNode area) => new(
        area,
        _textName: area.Heading().OneLine().At(Anchor.Top, 0, 0, NameWidth, 100),
        _textLevel: area.Well().Top(115, 105).Body().OneLine().Fill(20, 0, 20, 0),
        _textBaseOption: area.Well().Top(232, 125).Body().Fill(20, 6, 20, 6),
        _textGradeOption: area.Body().Tinted(Theme.Number).Top(366, 134, 10),
        _rtNameDecoL: area.Icon("star").At(Anchor.Top, 0, 26, 48, 48).RectNode,
        _rtNameDecoR: area.Icon("star").At(Anchor.Top, 0, 26, 48, 48).RectNode);

    private sealed record ChangeInfo(
        Node _gbj, Label _textName, Label _textLevel, Label _textBaseOption, Label _textGradeOption, RectNode _rtNameDecoL, RectNode _rtNameDecoR);
}
