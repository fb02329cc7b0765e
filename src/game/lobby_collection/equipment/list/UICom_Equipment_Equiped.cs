/*
 * Shows the worn pieces around a central animation and keeps their total level and the attack
 * power up to date. BuildLayout makes one slot per part and stores it under that part. OnShowed
 * subscribes to the equipment messages and draws everything, and OnHided ends the subscriptions,
 * so the two must be called in pairs. Each message leads to Refresh, which reads the global
 * equipment data again rather than tracking changes; the equip and unequip handlers also play the
 * slot's animations.
 */
namespace Zelk;

/// <summary>The five worn parts around the core that they power, with their total level and the attack power.</summary>
public sealed class UICom_Equipment_Equiped : UICom_Base
{
    private readonly GlobalData_Equipment _globalData_Equipment = GlobalData.pInstance.pDataEquipment;
    private readonly SerializableDictuonary<EEquipmentPartsType, UICom_Equipment_EquipedSlot> _equipedSlots = [];
    private readonly Subscriptions _subscriptions = new();
    private RigGraphic _animBack = null!;
    private Label _textTotalLevel = null!;
    private Label _textAttPower = null!;
    private Button _btnShowDetailPopup = null!;

    public void OnShowed()
    {
        _subscriptions.Add<OnEquippedEquipment>(OnEvent);
        _subscriptions.Add<OnUnequippedEquipment>(OnEvent);
        // A level change moves no piece in or out of a slot, so it needs a redraw but no link
        // animation.
        _subscriptions.Add<OnChangedEquipmentLevel>(_ => Refresh());
        _animBack.PlayThenLoop("Mship_EQSet_01_start", "Mship_EQSet_02_idle");
        Refresh();
        // Runs after Refresh because OnShow picks the link animation by whether the slot is empty,
        // and Refresh is what settles that.
        foreach (UICom_Equipment_EquipedSlot slot in _equipedSlots.Values)
        {
            slot.OnShow();
        }
    }

    public void OnHided() => _subscriptions.Clear();

    public void Refresh()
    {
        int totalLevel = 0;
        foreach ((EEquipmentPartsType part, UICom_Equipment_EquipedSlot slot) in _equipedSlots)
        {
            long serverKey = _globalData_Equipment.GetEquippedServerKey(part);
            // A server key of 0 means that nothing is worn in this part. With pieces of level 10
            // and 5 and three empty parts, the total comes to 15.
            if (serverKey == 0)
            {
                slot.Empty();
            }
            else if (_globalData_Equipment.GetEquipmentByServerKey(serverKey, true) is { } piece)
            {
                slot.Init(piece, static tapped => UIPanel_EquipmentDetail.Open(tapped.pEquipmentInfo));
                totalLevel += piece.pLevel;
            }
            else
            {
                Log.Error($"UICom_Equipment_Equiped::Refresh, _equipedSlots not found, partsType = {part}, serverKey = {serverKey}");
            }
        }

        _textTotalLevel.Text = totalLevel.ToString();
        _textAttPower.Text = CollectionUI.Power(Manager_GlobalStatus.pInstance.CalculateTotalAttPower());
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode hub = root.Group("Hub").Centered(0, 0, 0, -20);
        // Created before the core animation, so that the links lie under it.
        RectNode links = hub.Group("Links");
        _animBack = hub.Animation("UiArmoury");
        hub.Tag(EquipmentTexts.TotalLevel).Tinted(Theme.Cp).OneLine().Centered(230, 54, 0, 58);
        _textTotalLevel = hub.Title().OneLine().Centered(230, 120, 0, -22);

        Place(EEquipmentPartsType.Weapon, -490, 180);
        Place(EEquipmentPartsType.Armor, 490, 180);
        Place(EEquipmentPartsType.Helmet, 0, 390);
        Place(EEquipmentPartsType.Gloves, -440, -200);
        Place(EEquipmentPartsType.Boots, 440, -200);

        FaceButton power = root.Pressable().At(Anchor.Bottom, 0, 10, 620, 120).Named("Power");
        _btnShowDetailPopup = power;
        power.Box(Theme.Pill with { Edge = 4, EdgeColor = Theme.Edge });
        power.Icon("attack").At(Anchor.Left, 24, 0, 90, 90);
        _textAttPower = power.Heading().Tinted(Theme.Number).OneLine().Fill(120, 0, 120, 0);
        power.Icon("search").At(Anchor.Right, 30, 0, 70, 70);

        // Registers the slot under its part, which is how Refresh and the message handlers find
        // it. The one position places the slot and also shapes its link.
        void Place(EEquipmentPartsType part, float x, float y) => _equipedSlots[part] = UICom_Equipment_EquipedSlot.Build(hub, links, part, new(x, y));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnShowDetailPopup.Clicked += OnBtnShowDetailPopup;
    }

    private static void OnBtnShowDetailPopup()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.AttPower);
    }

    private void OnEvent(OnEquippedEquipment msg)
    {
        if (_equipedSlots.TryGetValue(msg._equipmentInfo.pTableInfo._parts, out UICom_Equipment_EquipedSlot? slot))
        {
            // Must be read before Refresh, which fills the slot. Only a slot that was empty plays
            // the link coming in; replacing a worn piece plays just the equip effect.
            if (slot.pIsEmpty)
            {
                slot.PlayLinkAnim_In();
            }

            slot.PlayEquipAnim();
        }

        Refresh();
    }

    private void OnEvent(OnUnequippedEquipment msg)
    {
        // A part without a slot is passed over, and the 0 plays the link's exit from its start.
        _equipedSlots.GetValueOrDefault(msg._equipmentInfo.pTableInfo._parts)?.PlayLinkAnim_Out(0);
        Refresh();
    }
}
