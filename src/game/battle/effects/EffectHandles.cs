namespace Zelk.Game;

public static class EffectHandles
{
    /// <summary>Ends the effects that are still live, newest first, and empties the list.</summary>
    public static void DespawnAll(this List<EffectHandle> effects)
    {
        for (var i = effects.Count - 1; i >= 0; i--)
        {
            effects[i].Despawn();
        }

        effects.Clear();
    }
}
