namespace Zelk;

/// <summary>The picture behind the lobby, one for each view.</summary>
[Panel(EPanelType.LobbyBack)]
public sealed class UIPanel_LobbyBack : UIPanel_Base
{
    private Node _gbjShop = null!;
    private Node _gbjCharacter = null!;
    private Node _gbjStage = null!;
    private Node _gbjEquipment = null!;
    private Node _gbjPerk = null!;
    private EType _type = EType.None;

    public enum EType
    {
        None,
        Shop,
        Guardian,
        Stage,
        Equipment,
        Perk,
    }

    /// <summary>Shows the panel with that picture.</summary>
    public static void Open(EType type) => Manager_UI.pInstance.ShowPanel<UIPanel_LobbyBack>(EPanelType.LobbyBack).Play(type);

    public void Play(EType type)
    {
        // The home's picture is on from the build, though nothing is chosen yet, so choosing none always puts it out.
        if (type == _type && type != EType.None)
        {
            return;
        }

        _type = type;
        _gbjShop.SetActive(type == EType.Shop);
        _gbjCharacter.SetActive(type == EType.Guardian);
        _gbjStage.SetActive(type == EType.Stage);
        _gbjEquipment.SetActive(type == EType.Equipment);
        _gbjPerk.SetActive(type == EType.Perk);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjShop = root.Backdrop("backdrops/lobby_shop").Hidden().Node;
        _gbjCharacter = root.Backdrop("backdrops/lobby_guardian").Hidden().Node;
        // The home's own picture is left on, so that it is drawn ahead while the panel waits to be opened.
        _gbjStage = root.Backdrop("backdrops/lobby_stage").Node;
        _gbjEquipment = root.Backdrop("backdrops/lobby_equipment").Hidden().Node;
        _gbjPerk = root.Backdrop("backdrops/lobby_perk").Hidden().Node;
    }
}
