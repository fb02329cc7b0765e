/*
 * Runs the combine page by passing taps between two lists and the forge. A tap in the base list
 * fills the forge's base and swaps in the material list; taps there add or remove materials, and
 * the forge reports pieces tapped out of it through OnRegistedSlotUnequiped. The forge holds the
 * choice, the material list is told of each change so its marks agree, and the combine button is
 * redrawn from the forge. OnBtnCombine sends the request and starts over once it succeeds.
 */
using EPosType = Zelk.UICom_EquipmentCombine_Registed.EPosType;

namespace Zelk;

/// <summary>Turns a base and its materials into the next piece up. The player chooses first the base, then the materials.</summary>
[Panel(EPanelType.EquipmentCombine)]
public sealed class UIPanel_EquipmentCombine : UIPanel_Base
{
    private UICom_EquipmentCombine_List_Base _comListBase = null!;
    private UICom_EquipmentCombine_List_Material _comListMaterial = null!;
    private UICom_EquipmentCombine_Registed _comRegisted = null!;
    private Button[] _btnCloses = null!;
    private Button _btnCombine = null!;
    private Button _btnCombine_Disabled = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // The forge is emptied before ChooseBase, whose RefreshButton reads it. Camera 1 is
        // switched off while the page is open, and Hide switches it on again.
        _comRegisted.OnShowed();
        ChooseBase(isResetPos: true);
        Manager_UI.pInstance.ShowCamera(1, false);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Manager_UI.pInstance.ShowCamera(1, true);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(EquipmentTexts.Combine, "backdrops/lobby_equipment");
        _btnCloses = frame.Closes;
        _comRegisted = frame.Body.Widget<UICom_EquipmentCombine_Registed>().Top(0, 1090);
        RectNode lists = frame.Body.Panel().Fill(0, 1120, 0, 210).Group("List").Fill(24);
        // Both lists lie in the same area, so showing one has to go with hiding the other, as
        // ChooseBase and OnBtnBaseListSlot do.
        _comListBase = lists.Widget<UICom_EquipmentCombine_List_Base>();
        _comListMaterial = lists.Widget<UICom_EquipmentCombine_List_Material>();
        _btnCombine = Combine(Tone.Main);
        _btnCombine_Disabled = Combine(Tone.Muted);

        Button Combine(Tone tone) => frame.Body.Button(tone, EquipmentTexts.Combine).At(Anchor.Bottom, 0, 0, 680, 180).Named("Combine");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _comListBase.Init(OnBtnBaseListSlot);
        _comListMaterial.Init(OnBtnMaterialListSlot);
        _comRegisted.Init(OnRegistedSlotUnequiped);
        _btnCloses.OnClick(OnBtnClose);
        _btnCombine.Clicked += OnBtnCombine;
        // The muted button runs the same handler, so that a tap on it tells the player what is
        // missing.
        _btnCombine_Disabled.Clicked += OnBtnCombine;
    }

    private void ChooseBase(bool isResetPos)
    {
        _comListBase.Show(isResetPos);
        _comListMaterial.Hide();
        RefreshButton();
    }

    private void RefreshButton()
    {
        _btnCombine.Node.SetActive(_comRegisted.pHasEnoughMaterials);
        _btnCombine_Disabled.Node.SetActive(!_comRegisted.pHasEnoughMaterials);
    }

    private void OnBtnBaseListSlot(EquipmentInfo piece)
    {
        _comListBase.Hide();
        // Clears the old materials and makes SetBase see an empty place, so the clip for a newly
        // laid piece plays.
        _comRegisted.Empty();
        _comRegisted.SetBase(piece);
        _comListMaterial.Show(piece);
    }

    private void OnBtnMaterialListSlot(EquipmentInfo piece)
    {
        // A tap on a piece that already lies in the forge takes it out again.
        if (_comRegisted.IsRegistedMaterial(piece))
        {
            _comListMaterial.OnUnregistedMaterial(piece);
            _comRegisted.Remove(piece);
        }
        else
        {
            // A piece pushed out of the second place is free again, and is drawn so.
            EquipmentInfo? pushedOut = _comRegisted.GetEquipment(EPosType.Material_1) is null ? null : _comRegisted.GetEquipment(EPosType.Material_2);
            // Refused when the base takes one material and the first place is full; list and forge
            // then stay as they were. The piece at risk is read above because AddMaterial
            // overwrites it.
            if (!_comRegisted.AddMaterial(piece))
            {
                return;
            }

            if (pushedOut is not null)
            {
                _comListMaterial.OnUnregistedMaterial(pushedOut);
            }

            _comListMaterial.OnRegistedMaterial(piece);
        }

        _comListMaterial.Refresh(false);
        RefreshButton();
    }

    private void OnRegistedSlotUnequiped(EPosType posType, EquipmentInfo piece)
    {
        // The forge has already emptied the place by now. Losing the base means choosing again
        // from the base list, without resetting its position; losing a material only frees that
        // piece in the list.
        if (posType == EPosType.Base)
        {
            ChooseBase(isResetPos: false);
            return;
        }

        _comListMaterial.OnUnregistedMaterial(piece);
        _comListMaterial.Refresh(false);
        RefreshButton();
    }

    private void OnBtnCombine()
    {
        EquipmentInfo? baseInfo = _comRegisted.GetEquipment(EPosType.Base);
        // The first material is tested apart from the count because the request cannot do without
        // it, while the second may be null. The toast names a missing base before missing
        // materials.
        if (baseInfo is null || !_comRegisted.pHasEnoughMaterials || _comRegisted.GetEquipment(EPosType.Material_1) is not { } material)
        {
            UIText.Toast(baseInfo is null ? EquipmentTexts.NoBase : EquipmentTexts.TooFewMaterials);
            return;
        }

        GameClient.pInstance.Equipment_Combine(baseInfo, material, _comRegisted.GetEquipment(EPosType.Material_2), isSuccess =>
        {
            // On failure the forge keeps its pieces, so the player can try again without choosing
            // anew.
            if (isSuccess)
            {
                _comRegisted.Empty();
                ChooseBase(isResetPos: false);
            }
        });
    }
}
