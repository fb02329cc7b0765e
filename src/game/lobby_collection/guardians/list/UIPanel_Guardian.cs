/*
 * Joins the total level, the formation and the collection in one view and switches between
 * browsing and editing. ShowFormationEdit hides the other parts and opens the editor, whose
 * closing comes back through OnBtnClosedFormationEdit and restores them. Show and Hide pass the
 * change on to the three parts, so that they listen for events only while the view is open.
 */
namespace Zelk;

/// <summary>The lobby's guardian view: the total level, the formation and the collection.</summary>
[Panel(EPanelType.Guardian)]
public sealed class UIPanel_Guardian : UIPanel_Base
{
    private const float FormationTop = 200;

    private UICom_Guardian_TotalLevel _uiCom_TotalLevel = null!;
    private UICom_Guardian_Equip _uiCom_Equip = null!;
    private UICom_Guardian_List _uiCom_List = null!;
    private UICom_Guardian_FormationEdit _uiCom_FormationEdit = null!;

    public override bool Show()
    {
        // OnShowed here and OnHided in Hide form pairs, so each set runs only when the base call
        // has really changed the state.
        if (!base.Show())
        {
            return false;
        }

        // The view can be left with the editor open, so each showing starts from browsing. Hide is
        // used instead of Close because Close would run the callback with its sound and redraws.
        _uiCom_FormationEdit.Hide();
        ShowCollection(true);
        _uiCom_TotalLevel.OnShowed();
        _uiCom_Equip.OnShowed();
        _uiCom_List.OnShowed();
        UIPanel_LobbyBack.Open(UIPanel_LobbyBack.EType.Guardian);
        Manager_Mission.AddProgress(GuideConditionType.GuardianGo, 1);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        _uiCom_TotalLevel.OnHided();
        _uiCom_Equip.OnHided();
        _uiCom_List.OnHided();

        // The bar of tabs lies above this popup, so the player can leave while it is open.
        Manager_UI.pInstance.HidePanel(EPanelType.Guardian_PresetCopy);
        return true;
    }

    public override bool HideByBackButton()
    {
        // Back closes the editor first and reports the press as handled. With no editor open,
        // false leaves the press to the caller.
        if (!_uiCom_FormationEdit.Node.ActiveSelf)
        {
            return false;
        }

        _uiCom_FormationEdit.Close(isFormationChanged: false);
        return true;
    }

    public void ShowFormationEdit(CharacterInfo characterInfo)
    {
        ShowCollection(false);
        // The editor draws its own places over the same area, so those of the formation must be
        // out of sight.
        _uiCom_Equip.HideEquipSlots();
        _uiCom_FormationEdit.Show(characterInfo);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode body = root.LobbyBody();
        _uiCom_TotalLevel = body.Widget<UICom_Guardian_TotalLevel>().Top(0, FormationTop - Theme.Gap);
        _uiCom_Equip = body.Widget<UICom_Guardian_Equip>().Top(FormationTop, UICom_Guardian_Equip.Height);
        _uiCom_List = body.Widget<UICom_Guardian_List>().Fill(0, FormationTop + UICom_Guardian_Equip.Height + 24, 0, Theme.Gap);
        // Shares the formation's top edge and reaches the bottom, so it covers the area of both
        // the formation and the list.
        _uiCom_FormationEdit = body.Widget<UICom_Guardian_FormationEdit>().Fill(0, FormationTop, 0, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _uiCom_FormationEdit.pOnBtnClose = OnBtnClosedFormationEdit;
    }

    private void ShowCollection(bool isShow)
    {
        _uiCom_TotalLevel.Node.SetActive(isShow);
        _uiCom_List.Node.SetActive(isShow);
    }

    private void OnBtnClosedFormationEdit(bool isFormationChanged)
    {
        UISound.Button();
        ShowCollection(true);
        // False keeps the place the player had scrolled to, so a visit to the editor does not
        // throw the list back to its top.
        _uiCom_List.Refresh(false);
        _uiCom_Equip.ShowEquipSlots();
        // The places return in either case, but a cancelled edit leaves their content as it was
        // and needs no redraw.
        if (isFormationChanged)
        {
            _uiCom_Equip.Refresh();
        }
    }
}
