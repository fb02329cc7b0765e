namespace Zelk;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class UICom_ToggleGroup(UICom_Toggle[] toggles, int indexAtStart) : UICom_Base
{
    private const int NoToggle = -1;

    private readonly UICom_Toggle[] _toggles = toggles;
    private readonly int _indexAtStart = indexAtStart;

    public UICom_Toggle[] pToggles => _toggles;

    public int pIndex { get; private set; } = NoToggle;

    /// <summary>Called for a press, never for <see cref="SelectToggle"/>, with the new index and the previous one.</summary>
    public Action<int, int>? pOnChanged { get; set; }

    /// <summary>An index outside the group turns all off.</summary>
    public void SelectToggle(int index)
    {
        pIndex = index >= 0 && index < _toggles.Length ? index : NoToggle;
        foreach (UICom_Toggle toggle in _toggles)
        {
            toggle.pIsOn = toggle.pIndex == pIndex;
        }
    }

    public void OnToggle(UICom_Toggle toggle)
    {
        int previous = Array.Find(_toggles, other => other != toggle && other.pIsOn)?.pIndex ?? NoToggle;
        SelectToggle(toggle.pIsOn ? toggle.pIndex : NoToggle);
        pOnChanged?.Invoke(pIndex, previous);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < _toggles.Length; i++)
        {
            _toggles[i].Init(i, OnToggle);
        }

        SelectToggle(_indexAtStart);
    }
}
