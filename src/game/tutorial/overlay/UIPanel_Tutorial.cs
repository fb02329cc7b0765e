namespace Zelk.UI;

/// <summary>What the guides draw on. It dims nothing and takes no input but that of its own buttons.</summary>
[Panel(EPanelType.Tutorial)]
public sealed class UIPanel_Tutorial : UIPanel_Base
{
    private UICom_Tutorial_First _uiCom_First = null!;
    private UICom_Tutorial_Battle _uiCom_Battle = null!;
    private UICom_Tutorial_Mission _uiCom_Mission = null!;
    private UICom_Tutorial_CharacterLevelUp _uiCom_CharacterLevelUp = null!;
    private UICom_Tutorial_Guide[] _guides = [];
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

        foreach (UICom_Tutorial_Guide guide in _guides)
        {
            guide.Node.SetActive(false);
        }

        StandAside(false);
        return true;
    }

    /// <summary>
    /// This panel lies over nearly all others, so over a popup or page that the player opens over what a step points at, it would
    /// hide the popup's controls and, with a lock, hold their presses: the step waits unseen meanwhile, letting the presses through,
    /// and comes back as it was once what it points at is on top again.
    /// </summary>
    public override void Tick()
    {
        bool isAside = false;
        foreach (UICom_Tutorial_Guide guide in _guides)
        {
            isAside |= guide.pShownStep?.pIsCovered == true;
        }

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
        _guides = [_uiCom_First, _uiCom_Battle, _uiCom_Mission, _uiCom_CharacterLevelUp];
    }

    private void StandAside(bool isAside)
    {
        _isAside = isAside;
        pCG.Alpha = isAside ? 0 : 1;
        pCG.BlocksPointer = !isAside;
    }
}
