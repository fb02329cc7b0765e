namespace Zelk;

/// <summary>Swallows taps on the heads-up display and the command bar, but not on the popups above it.</summary>
[Panel(EPanelType.TouchLockInGame)]
public sealed class UIPanel_TouchLockInGame : UIPanel_Base
{
    protected internal override void BuildLayout(RectNode root) => root.Blocker();
}
