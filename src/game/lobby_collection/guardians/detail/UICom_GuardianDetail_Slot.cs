/*
 * Wraps a UICom_CharacterSlot with a check mark and hands its presses, with itself as the
 * argument, to whoever set pOnBtn.
 */
namespace Zelk;

/// <summary>One of several guardians to look at.</summary>
public sealed class UICom_GuardianDetail_Slot : UICom_Base
{
    private const float Size = 190;

    private UICom_CharacterSlot _slot = null!;
    private Node _gbjCheck = null!;

    public Action<UICom_GuardianDetail_Slot>? pOnBtn { get; set; }

    /// <summary>Null for a key that the table lacks.</summary>
    public _103_char.Values? pTableInfo { get; private set; }

    public void Init(int tableKey)
    {
        pTableInfo = _103_char.GetItem(tableKey);
        _slot.Node.SetActive(pTableInfo is not null);
        // The callback is looked up at the press, so pOnBtn may be set or replaced after Init. A
        // key that the table lacks has hidden the slot just above.
        _slot.Init(tableKey, onBtn: _ => pOnBtn?.Invoke(this));
        Check(false);
    }

    public void Check(bool isChecked) => _gbjCheck.SetActive(isChecked);

    protected internal override void BuildLayout(RectNode root)
    {
        _slot = UICom_CharacterSlot.Build(root.Sized(Size, Size), Size);
        _gbjCheck = root.PickMark();
    }
}
