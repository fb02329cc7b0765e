namespace Zelk.Game;

/// <summary>Sends CP or MP to the command bar as a flying icon. The amount is added when the icon lands.</summary>
public static class FlyIn
{
    public static void Cp(int amount, Vector2 from) => Manager_CpMpGetter.pInstance.Spawn(true, amount, from);

    public static void Mp(int amount, Vector2 from) => Manager_CpMpGetter.pInstance.Spawn(false, amount, from);
}
