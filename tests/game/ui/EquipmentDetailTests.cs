/*
 * Checks how the equipment detail panel treats a piece whose part is None: no part name, no part
 * icon, the weapon scroll as its price, and a level-up refused for lack of scrolls. The same panel
 * first shows ordinary boots and then the odd piece, so anything left over from the boots would be
 * noticed. OfNoPart derives the odd row from the shipped boots, and the level-up goes through a
 * real pointer tap rather than a direct call.
 */
using Table_Enums;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Input;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;
using Velmoria.Tables;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class EquipmentDetailTests : PanelTest
{
    public EquipmentDetailTests()
    {
        // The piece's own icon comes with the downloads.
        Battle.BattleContent.Mount();
        _ui.Node.AddComponent<Manager_Addressable_Icon>().Init();
    }

    [Fact]
    public void APieceOfNoKnownPartNamesNoPartShowsTheWeaponScrollAndAsksForScrollsOfNoKind()
    {
        // More than one level is needed, so that a piece at level 1 is not already at its top when
        // the level-up is tapped.
        _117_equipment.Values boots = _117_equipment._list.First(row => row._parts == EEquipmentPartsType.Boots && row._maxLevel > 1);
        var piece = new EquipmentInfo(OfNoPart(boots), 1, 1, 0, EItemType.None, 0);

        // Enough of everything, so that only the kind of scroll asked for can refuse the level-up.
        var player = GlobalData.pInstance;
        player.SetItem(EItemType.Gold, long.MaxValue / 2);
        EItemType[] held = [EItemType.LegendSoulStone, EItemType.LvUpScrollWeapon, EItemType.LvUpScrollBoots];
        Array.ForEach(held, type => player.SetItem(type, 1_000_000));

        var panel = _ui.ShowPanel<UIPanel_EquipmentDetail>(EPanelType.EquipmentDetail);
        panel.Init(new EquipmentInfo(boots, 2, 1, 0, EItemType.LvUpScrollBoots, 0));
        Run(0.2f);
        // Proves that the icon does play for boots; otherwise the missing clip checked later could
        // just mean that no icon ever loads.
        Assert.NotNull(PartsIcon().Player.Clip);

        // What the last piece showed goes with it.
        panel.Init(piece);
        Run(0.2f);
        Label partsName = panel.Node.GetComponentsInChildren<Label>().Single(label => label.Node.Name == "PartsName");
        Assert.Equal(("", null), (partsName.Text, PartsIcon().Player.Clip));
        Sprite? weaponScroll = Manager_Resource.pInstance.GetItemIcon(EItemType.LvUpScrollWeapon, ESizeType.Small);
        // Without this check a null icon would match any image that has no sprite, and the next
        // assertion would pass for nothing.
        Assert.NotNull(weaponScroll);
        Assert.Contains(panel.Node.GetComponentsInChildren<Image>(), image => image.Sprite == weaponScroll);

        Tap("LevelUp");
        List<Label> messages = _ui.GetPanel(EPanelType.SimpleMsg)!.Node.GetComponentsInChildren<Label>();
        // The scrolls for weapons and boots are both in plenty, so this message means that the
        // panel asked for a kind the player cannot hold.
        Assert.Contains(messages, label => label.Text == UIText.Of(EquipmentTexts.LackingScrolls));

        RigGraphic PartsIcon() => panel.Node.GetComponentsInChildren<RigGraphic>().Single(rig => rig.Node.Name == "UiPartIcon");

        void Tap(string buttonName)
        {
            // Single throws when no active button, or more than one, bears the name, so a tap
            // cannot land on the wrong one unnoticed.
            Node button = panel.Node.GetComponentsInChildren<Button>()
                .Single(button => button.Node.Name == buttonName && button.Node.ActiveInHierarchy).Node;
            // The pointer must be over the button before it is pressed; the frames run afterwards
            // let the panel react before the test reads it.
            Pointer.Move(_ui.pCamera.WorldToScreen(button.Position));
            Pointer.Press();
            Pointer.Release();
            Run(0.1f);
        }
    }

    /// <summary>
    /// Copies the row but for its part, which becomes None, and its key, which is negated to differ
    /// from that of the boots.
    /// </summary>
    private static _117_equipment.Values OfNoPart(_117_equipment.Values row) => new()
    {
        _key = -row._key,
        _icon = row._icon,
        _name = row._name,
        _ex = row._ex,
        _parts = EEquipmentPartsType.None,
        _grade = row._grade,
        _maxLevel = row._maxLevel,
        _optionValueAddPerLevel = row._optionValueAddPerLevel,
        _optionUnitType = row._optionUnitType,
        _optionGrayText = row._optionGrayText,
        _optionText = row._optionText,
        _optionValue = row._optionValue,
    };
}
