/*
 * Hands the battle's component classes to ComponentRegistry by type, after the global sorting
 * layers are registered. The list is kept by hand: a new component needs its own line here, and
 * Register must run before a template that names it is built.
 */
namespace Zelk.Game;

/// <summary>The battle's components that downloaded templates may name.</summary>
public static class BattleComponents
{
    public static void Register()
    {
        GlobalSortingLayers.Register();
        ComponentRegistry.Add<SelfDeactive>();
        ComponentRegistry.Add<SortingLayerController>();
        ComponentRegistry.Add<Actor_Resource>();
        ComponentRegistry.Add<Actor_Bone>();
        ComponentRegistry.Add<Character_Anim>();
        ComponentRegistry.Add<Character_Skin>();
        ComponentRegistry.Add<Collider_Circle>();
        ComponentRegistry.Add<Collider_Box>();
        ComponentRegistry.Add<EffectResource>();
        ComponentRegistry.Add<SpineHelper>();
        ComponentRegistry.Add<SpriteAnimator>();
        ComponentRegistry.Add<SpriteHelper>();
        ComponentRegistry.Add<Manager_Map>();
    }
}
