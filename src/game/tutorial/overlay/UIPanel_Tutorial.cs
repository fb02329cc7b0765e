namespace Zelk.UI;

/// <summary>What the guides draw on. It dims nothing and takes no input but that of its own buttons.</summary>
[Panel(EPanelType.Tutorial)]
public sealed class UIPanel_Tutorial : UIPanel_Base
{
    public UICom_Tutorial_First pFirst { get; private set; } = null!;

    public UICom_Tutorial_Battle pBattle { get; private set; } = null!;

    public UICom_Tutorial_Mission pMission { get; private set; } = null!;

    public UICom_Tutorial_CharacterLevelUp pCharacterLevelUp { get; private set; } = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        foreach (UICom_Tutorial_Guide guide in (UICom_Tutorial_Guide[])[pFirst, pBattle, pMission, pCharacterLevelUp])
        {
            guide.Node.SetActive(false);
        }

        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        pFirst = root.Widget<UICom_Tutorial_First>().Fill();
        pBattle = root.Widget<UICom_Tutorial_Battle>().Fill();
        pMission = root.Widget<UICom_Tutorial_Mission>().Fill();
        pCharacterLevelUp = root.Widget<UICom_Tutorial_CharacterLevelUp>().Fill();
    }
}
