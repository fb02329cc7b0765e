using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;

namespace Table_Enums;

/// <summary>
/// Reads an enumeration member that the other side names as text. Only a member's exact name counts: unlike
/// <see cref="Enum.Parse{TEnum}(string)"/> it takes no numbers, no blanks around the name, no other case and no lists of flags.
/// </summary>
public static class EnumNames
{
    public static bool TryParse<T>([NotNullWhen(true)] string? name, out T value) where T : struct, Enum
    {
        value = default;
        return name != null && Members<T>.s_byName.TryGetValue(name, out value);
    }

    /// <exception cref="InvalidDataException">The text names no member.</exception>
    public static T Parse<T>(string? name) where T : struct, Enum
    {
        return TryParse(name, out T value) ? value : throw new InvalidDataException($"\"{name}\" is not a name of {typeof(T).Name}.");
    }

    private static class Members<T> where T : struct, Enum
    {
        public static readonly FrozenDictionary<string, T> s_byName =
            Enum.GetNames<T>().ToFrozenDictionary(name => name, Enum.Parse<T>, StringComparer.Ordinal);
    }
}
