namespace Zelk.UI;

/// <summary>A control that a hand can point at: the <paramref name="_index"/>th node of that name in a shown panel.</summary>
public sealed record Target(EPanelType _panelType, string _name, int _index = 0)
{
    public static readonly Target HomeTab = new(EPanelType.MainMenu, "Stage");
    public static readonly Target GuardianTab = new(EPanelType.MainMenu, "Guardian");
    // The whole bar claims, but a hand on its middle would lie over the mission's name and seem to point at nothing.
    public static readonly Target Claim = new(EPanelType.Lobby, "ClaimPlate");
    public static readonly Target SkillBook = new(EPanelType.HUD_Stage, "book");
    public static readonly Target SkillRow = new(EPanelType.CommanderSkillInfos, "Skill");

    public static Target FormationPlace(int place) => new(EPanelType.Guardian, nameof(UICom_Guardian_EquipSlot), place);

    /// <summary>Null while the control is not there, or is covered.</summary>
    public RectNode? Find() => Locate() is { } node
        && Raycaster.Top(Manager_UI.pInstance.pCamera.WorldToScreen(node.WorldRect.Center))?.IsWithin(node) == true
            ? node
            : null;

    /// <summary>Null while the control is not there; covered or not.</summary>
    public RectNode? Locate() => Manager_UI.pInstance.FindPanel(_panelType) is { pIsShow: true } panel
        ? Matches(panel.Node).ElementAtOrDefault(_index) as RectNode
        : null;

    private IEnumerable<Node> Matches(Node parent) =>
        parent.Children.Where(child => child.ActiveSelf).SelectMany(child => child.Name == _name ? [child] : Matches(child));
}
