using System.Collections;
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Velmoria.Server.Settings;

/// <summary>How the settings' types read to whoever edits the file: names as written there, kinds and bounds in plain words.</summary>
internal static class SettingsWords
{
    public static string NameOf(PropertyInfo property) =>
        property.GetCustomAttribute<System.Text.Json.Serialization.JsonPropertyNameAttribute>()?.Name
        ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name);

    /// <summary>The settings that an object of <paramref name="type"/> holds, by the names that the file gives them.</summary>
    public static Dictionary<string, PropertyInfo> SettingsOf(Type type) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.CanWrite || type.GetConstructors().Any(c => c.GetParameters().Any(p => p.Name == property.Name)))
        .ToDictionary(NameOf, StringComparer.Ordinal);

    public static string PurposeOf(PropertyInfo property) =>
        property.GetCustomAttribute<DescriptionAttribute>()?.Description is { } purpose ? $" It is {Lower(purpose)}" : "";

    /// <summary>What a value of <paramref name="type"/> must be, such as "a whole number from 0 to 23".</summary>
    public static string KindOf(Type type, RangeAttribute? range = null)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return $"{KindOf(inner, range)}, or null";
        }

        if (IsWhole(type) || IsFractional(type))
        {
            var number = IsWhole(type) ? "a whole number" : "a number";
            var (least, most) = (Bound(range?.Minimum), Bound(range?.Maximum));
            return range == null ? number
                : Convert.ToDouble(range!.Maximum, CultureInfo.InvariantCulture) >= Convert.ToDouble(type.GetField(nameof(int.MaxValue))!.GetValue(null), CultureInfo.InvariantCulture)
                    ? $"{number} of at least {least}"
                : $"{number} from {least} to {most}";
        }

        return type switch
        {
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(string) => "a text in quotes",
            _ when type == typeof(DateTimeOffset) => "a date and time in quotes, such as \"2030-01-31T00:00:00Z\"",
            _ when type == typeof(TimeSpan) => "a length of time in quotes, such as \"00:01:30\" for a minute and a half",
            { IsEnum: true } => $"the name of one of the game's {EnumWords(type)}s in quotes, such as \"{Enum.GetNames(type)[1]}\"",
            _ when DictionaryTypes(type) is { } pair =>
                $"a list in {{ }} of names, each with {KindOf(pair.Value)}" + (pair.Key.IsEnum ? $" (each name {KindOf(pair.Key)})" : ""),
            _ when ElementType(type) is { } element => $"a list in [ ] of {Plural(KindOf(element))}",
            _ => "a group of settings in { }",
        };
    }

    public static bool IsWhole(Type type) => type == typeof(int) || type == typeof(long);

    public static bool IsFractional(Type type) => type == typeof(double) || type == typeof(float) || type == typeof(decimal);

    /// <summary>A bound as the file writes it.</summary>
    public static string Bound(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static (Type Key, Type Value)? DictionaryTypes(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
            ? (type.GenericTypeArguments[0], type.GenericTypeArguments[1])
            : null;

    public static Type? ElementType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    /// <summary>Whether an object of this type holds settings of its own, as opposed to being one value.</summary>
    public static bool IsGroup(Type type) =>
        type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>The known name that a misspelt one most likely meant.</summary>
    public static string Nearest(string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name.ToUpperInvariant(), candidate.ToUpperInvariant())) ?? "";

    /// <summary>The letters to add, drop or change to turn one name into the other.</summary>
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[b.Length];
    }

    public static string Lower(string text) => text.Length > 1 && char.IsLower(text[1]) ? char.ToLowerInvariant(text[0]) + text[1..] : text;

    /// <summary>What the game calls the members of an enumeration: EItemType's are "item type"s.</summary>
    public static string EnumWords(Type type) => string.Concat(
        type.Name[1..].Select((c, i) => i > 0 && char.IsUpper(c) ? " " + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));

    private static string Plural(string kind) => kind switch
    {
        "a whole number" => "whole numbers",
        "a number" => "numbers",
        "a text in quotes" => "texts in quotes",
        "a group of settings in { }" => "groups of settings in { }",
        _ => kind,
    };
}
