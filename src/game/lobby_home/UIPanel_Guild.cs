namespace Zelk;

/// <summary>The place of a guild screen. There are no guilds, and nothing opens it.</summary>
[Panel(EPanelType.Guild)]
public sealed class UIPanel_Guild : UIPanel_Base
{
    protected internal override void BuildLayout(RectNode root)
    {
    }
}
