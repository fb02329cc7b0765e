/*
 * Passes the manager's own ticks on to the panels that asked for them. A panel's pIsTick flags
 * choose its lists when it is added, and each tick method runs through one list. GetTickLists
 * pairs every list with its flag, so adding and removing cover the same five.
 */
namespace Zelk;

public sealed partial class Manager_UI
{
    public List<UIPanel_Base> pPanels_ForTick { get; } = [];

    public List<UIPanel_Base> pPanels_ForTick_Late { get; } = [];

    public List<UIPanel_Base> pPanels_ForTick_Slow { get; } = [];

    public List<UIPanel_Base> pPanels_ForTick_Sec { get; } = [];

    public List<UIPanel_Base> pPanels_ForTick_Min { get; } = [];

    /// <summary>
    /// Does not look for duplicates: a panel added twice would tick twice, and one removal takes
    /// out a single entry.
    /// </summary>
    internal void AddToTickLists(UIPanel_Base panel)
    {
        foreach ((List<UIPanel_Base> list, bool isWanted) in GetTickLists(panel))
        {
            if (isWanted)
            {
                list.Add(panel);
            }
        }
    }

    internal void RemoveFromTickLists(UIPanel_Base panel)
    {
        // The flags are ignored here, so a panel whose flags have changed since it was added still
        // leaves every list.
        foreach ((List<UIPanel_Base> list, _) in GetTickLists(panel))
        {
            list.Remove(panel);
        }
    }

    protected override void Tick() => TickPanels(pPanels_ForTick, static panel => panel.Tick());

    protected override void Tick_Late() => TickPanels(pPanels_ForTick_Late, static panel => panel.Tick_Late());

    protected override void Tick_Slow() => TickPanels(pPanels_ForTick_Slow, static panel => panel.Tick_Slow());

    protected override void Tick_Sec() => TickPanels(pPanels_ForTick_Sec, static panel => panel.Tick_Sec());

    protected override void Tick_Min() => TickPanels(pPanels_ForTick_Min, static panel => panel.Tick_Min());

    // Backwards, with the bound checked anew: a tick may hide any number of panels.
    private static void TickPanels(List<UIPanel_Base> panels, Action<UIPanel_Base> tick)
    {
        // With five panels, if the tick at index 4 leaves only two, the next index is Min(4, 2) -
        // 1 = 1.
        for (int i = panels.Count - 1; i >= 0; i = Math.Min(i, panels.Count) - 1)
        {
            Log.Guard(panels[i], tick);
        }
    }

    private (List<UIPanel_Base> List, bool IsWanted)[] GetTickLists(UIPanel_Base panel) =>
    [
        (pPanels_ForTick, panel.pIsTick),
        (pPanels_ForTick_Late, panel.pIsTick_Late),
        (pPanels_ForTick_Slow, panel.pIsTick_Slow),
        (pPanels_ForTick_Sec, panel.pIsTick_Sec),
        (pPanels_ForTick_Min, panel.pIsTick_Min),
    ];
}
