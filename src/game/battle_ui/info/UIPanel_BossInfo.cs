namespace Zelk.UI;

/// <summary>Reserved for a boss's card. The battle closes it with the other popups, but nothing opens it.</summary>
[Panel(EPanelType.BossInfo)]
public sealed class UIPanel_BossInfo : UIPanel_Base
{
    protected internal override void BuildLayout(RectNode root)
    {
    }
}
