/*
 * Runs the choice of a place for one guardian. Show puts that guardian in _slot and the current
 * members in the places, and _slot then serves as the memory of who is to be placed. A tap on a
 * place builds the complete new list of keys and sends it, while Cancel sends nothing. Both ways
 * end in Close, which hides the editor and tells the owner through pOnBtnClose whether the
 * formation changed.
 */
namespace Zelk;

/// <summary>Lets the player tap the place that a guardian is to take, while the five places wobble.</summary>
public sealed class UICom_Guardian_FormationEdit : UICom_Base
{
    private const float WobbleDegrees = 3;

    private readonly GlobalData_Character _globalData_Character = GlobalData.pInstance.pDataCharacter;
    private Button _btnClose = null!;
    private UICom_Guardian_Slot _slot = null!;
    private UICom_Guardian_EquipSlot[] _equipSlots = null!;

    /// <summary>Gets whether the formation has changed.</summary>
    public Action<bool>? pOnBtnClose { get; set; }

    public void Show(CharacterInfo characterInfo)
    {
        Node.SetActive(true);
        _slot.Init(characterInfo);
        if (_globalData_Character.GetEquipedCharacters() is not { } members)
        {
            Log.Error($"UICom_Guardian_FormationEdit::Show, formation not found, slotNum = {_globalData_Character.pSelectedFormationSlotNum}");
            return;
        }

        // OfType drops empty entries and Zip stops at the shorter side, so place counts the
        // members that are present.
        foreach ((int place, (UICom_Guardian_EquipSlot slot, CharacterInfo member)) in _equipSlots.Zip(members.OfType<CharacterInfo>()).Index())
        {
            slot.Init(place, member, OnBtnEquipSlot);
            // Starting at -3 degrees and swinging to 3 and back makes the wobble even around the
            // upright position, with 0.2 seconds for each way.
            slot.Turned(-WobbleDegrees).pRT.TweenRotation(WobbleDegrees, 0.2f).Ease(Ease.Linear).Loop(yoyo: true);
        }
    }

    public void Hide()
    {
        // The loop has no end of its own, so it is killed here, and each place is set upright
        // again for the next Show.
        Array.ForEach(_equipSlots, static slot => Tween.Kill(slot.Turned(0).pRT));
        Node.SetActive(false);
    }

    public void Close(bool isFormationChanged)
    {
        Hide();
        pOnBtnClose?.Invoke(isFormationChanged);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // The formation's tabs stay in sight, but another formation cannot be chosen under the editor.
        root.Blocker();
        // The same builder as in the formation view, so the places here follow its arrangement.
        RectNode places = UICom_Guardian_Equip.BuildPlaces(root);
        _equipSlots = [.. Enumerable.Range(0, GlobalDefine._characterEquipMaxCount).Select(i => places.Widget<UICom_Guardian_EquipSlot>().Named($"Place{i}"))];

        RectNode below = root.Group().Fill(0, UICom_Guardian_Equip.Height, 0, 0);
        below.Rays(Theme.Number).At(Anchor.Top, 0, 570, 0, 0).Scaled(1.4f);
        below.Icon("arrow_up").At(Anchor.Top, 0, 50, 150, 150);
        _slot = below.Widget<UICom_Guardian_Slot>().At(Anchor.Top, 0, 320, UICom_Guardian_Slot.Width, UICom_Guardian_Slot.Height).Scaled(1.3f);
        _slot.PassThrough();
        below.Heading(GuardianTexts.PickPlace).Top(940, 170, Theme.Margin);
        _btnClose = below.Button(Tone.Muted, PopupTexts.Cancel).At(Anchor.Top, 0, 1140, 520, Theme.ButtonHeight).Named("Cancel");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }

    private void OnBtnClose()
    {
        UISound.Button();
        Close(isFormationChanged: false);
    }

    /// <summary>
    /// With keys 11, 12, 13, 14, 15, placing 13 on place 0 gives 13, 12, 11, 14, 15: the tapped
    /// place takes 13 and the place that held 13 takes 11. Placing 20 there gives 20, 12, 13, 14,
    /// 15, and 11 drops out.
    /// </summary>
    private void OnBtnEquipSlot(int index, CharacterInfo inCharacterInfo)
    {
        UISound.Button();
        (int placed, int replaced) = (_slot.pCharacterKey, inCharacterInfo._tableInfo._key);
        // The guardian stands here already, so no request is needed and the owner is told that
        // nothing changed.
        if (placed == replaced)
        {
            Close(isFormationChanged: false);
            return;
        }

        // A guardian that is in the formation already swaps places with the one it replaces.
        List<int> keys = [.. _equipSlots.Select((slot, place) => place == index ? placed : slot.pCharacterKey == placed ? replaced : slot.pCharacterKey)];
        // Close is the callback, so the editor stays open until the request reports back, and the
        // reported result becomes isFormationChanged.
        GameClient.pInstance.Character_FormationEdit(_globalData_Character.pSelectedFormationSlotNum, keys, Close);
    }
}
