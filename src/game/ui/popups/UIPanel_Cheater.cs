namespace Zelk;

/// <summary>The controls of a developer's battle panel. It has no panel type and no behaviour, and the game never opens it.</summary>
public sealed class UIPanel_Cheater : UIPanel_Base
{
    protected internal override void BuildLayout(RectNode root)
    {
        root.IconButton("gear").At(Anchor.Left, Theme.Margin, 0, Theme.TouchSize, Theme.TouchSize).Named("Show");
        RowLayout tools = root.Panel().Centered(900, 190).Hidden().Row();
        _rtContainer = (RectNode?)tools.Node.Parent;
        tools.IconButton("boss").Named("KillBoss");
        tools.IconButton("flag").Named("ClearStage");
        tools.IconButton("minus").Named("TimeScaleDown");
        tools.Strong().Sized(160, Theme.TouchSize).Named("TimeScale");
        tools.IconButton("plus").Named("TimeScaleUp");
    }
}
