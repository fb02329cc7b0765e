/*
 * Opens the panels that have a path and uses reflection to find layout fields left null, which
 * would otherwise show only when a player reaches that panel.
 */
using System.Reflection;
using Velmoria.Engine.Scenes;

namespace Velmoria.Scenarios.Tests;

public sealed class PanelTemplateTests : Scenario
{
    /// <summary>
    /// DeclaredOnly suits FieldsOf, which visits each class itself: reflection does not return a
    /// base class's private fields through a derived type.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void EveryPanelLoadsWithEveryFieldOfItsLayoutAssigned() => Play(static run =>
    {
        run.Start(Profile.Stocked).EnterLobby();
        EPanelType[] types = [.. Enum.GetValues<EPanelType>().Where(type => PanelPaths.Of(type) is not null)];

        // Gathers the names of all empty fields first, so that one failure lists the lot.
        string[] unassigned =
        [
            .. from type in types
               from component in Manager_UI.pInstance.GetPanel(type)?.Node.GetComponentsInChildren<Component>(includeInactive: true) ?? []
               where component is UIPanel_Base or UICom_Base
               from field in FieldsOf(component.GetType())
               where IsForLayout(field) && field.GetValue(component) is null
               select $"{component.GetType().Name}.{field.Name}",
        ];

        // Guards against a search that quietly covers fewer panels. Adding or removing a panel
        // with a path means changing this number.
        Assert.Equal(122, types.Length);
        Assert.True(unassigned.Length == 0, string.Join(' ', unassigned.Distinct()));
    });

    /// <summary>
    /// Climbs from the component's class to Component, where it stops, so fields inherited from
    /// shared panel classes are checked too.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type == typeof(Component) ? [] : [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType!)];

    /// <summary>It holds a part of its own panel and is not declared as optional. Other panels and the battle are looked up when shown.</summary>
    private static bool IsForLayout(FieldInfo field) =>
        (field.FieldType == typeof(Template) || typeof(ISceneObject).IsAssignableFrom(field.FieldType.GetElementType() ?? field.FieldType))
        && !field.FieldType.IsSubclassOf(typeof(UIPanel_Base)) && field.FieldType.Namespace != typeof(Zelk.Game.GameData).Namespace
        && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull;
}
