/*
 * Builds the lookup once, by reflection over the public fields of Tuning, with the field's exact
 * name as the key; a field of any other type than the two handled makes initialisation fail.
 */
namespace Velmoria.ContentBuild;

/// <summary>The keys that <see cref="Tuning"/> names.</summary>
public static class TuningKeys
{
    public static IReadOnlyDictionary<string, (int Key, int Count, bool IsReal)> ByName { get; } = typeof(Tuning).GetFields().ToDictionary(
        member => member.Name,
        member => member.GetValue(null) switch
        {
            WholeTuning whole => (whole.Key, whole.Count, false),
            RealTuning real => (real.Key, real.Count, true),
            _ => throw new InvalidOperationException($"Tuning.{member.Name} is no tuning key."),
        });
}
