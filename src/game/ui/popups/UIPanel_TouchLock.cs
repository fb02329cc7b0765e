namespace Zelk;

/// <summary>Swallows every touch while it is shown.</summary>
[Panel(EPanelType.TouchLock)]
public sealed class UIPanel_TouchLock : UIPanel_Base
{
    protected internal override void BuildLayout(RectNode root) => root.Blocker();
}
