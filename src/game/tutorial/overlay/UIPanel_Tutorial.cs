namespace Zelk.UI;

/// <summary>What the guides draw on. It dims nothing and takes no input but that of its own buttons.</summary>
[Panel(EPanelType.Tutorial)]
public sealed class UIPanel_Tutorial : UIPanel_Base
{
    private UICom_Tutorial_First _uiCom_First = null!;
    private UICom_Tutorial_Battle _uiCom_Battle = null!;
    private UICom_Tutorial_Mission _uiCom_Mission = null!;
    private UICom_Tutorial_CharacterLevelUp _uiCom_CharacterLevelUp = null!;

    public UICom_Tutorial_First pFirst => _uiCom_First;

    public UICom_Tutorial_Battle pBattle => _uiCom_Battle;

    public UICom_Tutorial_Mission pMission => _uiCom_Mission;

    public UICom_Tutorial_CharacterLevelUp pCharacterLevelUp => _uiCom_CharacterLevelUp;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        foreach (UICom_Tutorial_Guide guide in (UICom_Tutorial_Guide[])[_uiCom_First, _uiCom_Battle, _uiCom_Mission, _uiCom_CharacterLevelUp])
        {
            guide.Node.SetActive(false);
        }

        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _uiCom_First = root.Widget<UICom_Tutorial_First>().Fill();
        _uiCom_Battle = root.Widget<UICom_Tutorial_Battle>().Fill();
        _uiCom_Mission = root.Widget<UICom_Tutorial_Mission>().Fill();
        _uiCom_CharacterLevelUp = root.Widget<UICom_Tutorial_CharacterLevelUp>().Fill();
    }
}
