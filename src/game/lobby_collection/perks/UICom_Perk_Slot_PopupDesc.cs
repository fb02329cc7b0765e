namespace Zelk;

/// <summary>The bubble that says what a tapped perk does.</summary>
public sealed class UICom_Perk_Slot_PopupDesc : UICom_Base
{
    /// <summary>How far the bubble's point reaches past its edge, onto the perk.</summary>
    private const float TailReach = 34;

    private UICom_ToastPopup _comPopup = null!;
    private RectNode _rtTail = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;

    /// <summary>The way in which the bubble is shifted, to keep it on the screen.</summary>
    public enum EDescPopupPosType
    {
        Left,
        Middle,
        Right,
    }

    /// <param name="pivot">The bubble's edge that touches the perk.</param>
    public static UICom_Perk_Slot_PopupDesc Build(RectNode root, Anchor pivot) =>
        root.Widget<UICom_Perk_Slot_PopupDesc>((popup, node) => popup.BuildLayout(node, pivot));

    public void Show(Vector2 pos, PerkInfo perkInfo, EDescPopupPosType posType)
    {
        _comPopup.Show();
        Node.Position = pos;
        _textName.Text = $"<b>{UIText.Of(perkInfo._tableInfo._name)}</b>";
        _textDesc.Text = $"<color=#00CBFE>!</color> {PerkTexts.Describe(perkInfo._tableInfo, perkInfo._level)}";
        float shift = posType switch { EDescPopupPosType.Left => -150, EDescPopupPosType.Right => 145, _ => 0 };
        _comPopup.pRT.AnchoredPosition = new Vector2(shift, 0);

        // The bubble moves aside to stay on the screen, and its point stays on the perk.
        _rtTail.AnchoredPosition = _rtTail.AnchoredPosition with { X = -shift };
    }

    public void Hide() => _comPopup.Hide();

    public override void Tick() => _comPopup.Tick();

    private void BuildLayout(RectNode root, Anchor pivot)
    {
        _comPopup = UICom_ToastPopup.Build(root.Sized(0, 0)).Sized(620, 0).PivotAt(pivot);
        _textName = _comPopup.pText.Tinted(Theme.Number);
        _textName.Style = Theme.Strong;
        _textDesc = _comPopup.Body().FitHeight();

        // Without a point the bubble would seem to belong to the row that it lies on, not to the perk at its edge.
        bool isAbove = pivot == Anchor.Bottom;
        _rtTail = _comPopup.Picture("frames/bubble_tail").Named("Tail").At(isAbove ? Anchor.Bottom : Anchor.Top, 0, -TailReach, 80, 48)
            .Turned(isAbove ? 0 : 180).RectNode;
        _rtTail.AddComponent<LayoutElement>().Ignore = true;
    }
}
