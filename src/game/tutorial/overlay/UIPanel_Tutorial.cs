namespace Zelk.UI;

/// <summary>What the guides draw on. It dims nothing and takes no input but that of its own buttons.</summary>
[Panel(EPanelType.Tutorial)]
public sealed class UIPanel_Tutorial : UIPanel_Base
{
    private UICom_Tutorial_First _uiCom_First = null!;
    private UICom_Tutorial_Battle _uiCom_Battle = null!;
    private UICom_Tutorial_Mission _uiCom_Mission = null!;
    private UICom_Tutorial_CharacterLevelUp _uiCom_CharacterLevelUp = null!;
    private bool _isAside;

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

        StandAside(false);
        return true;
    }

    /// <summary>
    /// A popup that the player opens over the battle, such as the pause menu, lies below this panel: while it is open, the battle
    /// guide's step waits unseen and lets the presses through to it, as its lock would otherwise hold them all.
    /// </summary>
    public override void Tick()
    {
        bool isAside = _uiCom_Battle.Node.ActiveSelf && UICom_PopupShade.pIsAnyOpen;
        if (isAside != _isAside)
        {
            StandAside(isAside);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _uiCom_First = root.Widget<UICom_Tutorial_First>().Fill();
        _uiCom_Battle = root.Widget<UICom_Tutorial_Battle>().Fill();
        _uiCom_Mission = root.Widget<UICom_Tutorial_Mission>().Fill();
        _uiCom_CharacterLevelUp = root.Widget<UICom_Tutorial_CharacterLevelUp>().Fill();
    }

    private void StandAside(bool isAside)
    {
        _isAside = isAside;
        pCG.Alpha = isAside ? 0 : 1;
        pCG.BlocksPointer = !isAside;
    }
}
