/*
 * Joins the worn parts and the storage list into one view and gives way to the combine page. Show
 * and Hide pass on to both components, which subscribe and unsubscribe there. Opening the combine
 * page only deactivates the container, so this panel stays subscribed and can restore and redraw
 * itself when it hears that the page has been hidden.
 */
namespace Zelk;

/// <summary>The lobby's equipment view: what is worn above, what is in storage below.</summary>
[Panel(EPanelType.Equipment)]
public sealed class UIPanel_Equipment : UIPanel_Base
{
    private readonly GlobalData_Equipment _globalDataEquipment = GlobalData.pInstance.pDataEquipment;
    private Node _gbjContainer = null!;
    private UICom_Equipment_Equiped _comEquiped = null!;
    private UICom_Equipment_List _comList = null!;
    private Button _btnCombine = null!;
    private Node _gbjCombineNewIcon = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Comes after the base check, so a refused Show adds no second subscription; Hide removes
        // it behind the same kind of check.
        Tracker<OnHidedPanel>.Subscribe(OnEvent);

        // A scene change can hide this view first and the combine page after it.
        _gbjContainer.SetActive(true);
        _comEquiped.OnShowed();
        _comList.OnShowed();
        RefreshNewIcon();
        UIPanel_LobbyBack.Open(UIPanel_LobbyBack.EType.Equipment);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
        _comEquiped.OnHided();
        _comList.OnHided();
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode body = root.LobbyBody();
        _gbjContainer = body;
        _comEquiped = body.Widget<UICom_Equipment_Equiped>().Top(0, 1020);
        _comList = body.Widget<UICom_Equipment_List>().Fill(0, 1040, 0, 20);

        // Sits in the list's header. It spans 30 to 440 from the right edge and the sort button
        // starts at 460, which leaves a gap of 20.
        FaceButton combine = _comList.Button(Tone.Main).At(Anchor.TopRight, 30, 24, 410, 122).Named("Combine");
        _btnCombine = combine;
        combine.Icon("combine").At(Anchor.Left, 24, 6, 76, 76);
        combine.Strong(EquipmentTexts.Combine).OneLine().Fill(104, 6, 24, 18);
        _gbjCombineNewIcon = combine.RedDot();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCombine.Clicked += OnBtnCombine;
    }

    /// <summary>
    /// Called from Show and after the combine page closes, so the dot reflects the data at those
    /// moments.
    /// </summary>
    private void RefreshNewIcon() => _gbjCombineNewIcon.SetActive(_globalDataEquipment.HasCombinableEquipment());

    private void OnBtnCombine()
    {
        UISound.Button();
        Manager_UI.pInstance.ShowPanel(EPanelType.EquipmentCombine);
        _gbjContainer.SetActive(false);
    }

    private void OnEvent(OnHidedPanel msg)
    {
        // Other panels report their hiding through the same message, so only the combine page may
        // trigger the redraw.
        if (msg._panelType == EPanelType.EquipmentCombine)
        {
            _gbjContainer.SetActive(true);
            _comEquiped.Refresh();
            _comList.Refresh(true);
            RefreshNewIcon();
        }
    }
}
