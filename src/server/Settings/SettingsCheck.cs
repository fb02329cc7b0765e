/*
 * Checks the settings in two passes that walk their types by reflection and throw at the first
 * fault. Shape runs on the parsed JSON before it becomes objects: Group looks up each name, Value
 * checks each value's kind, and the two call each other down through nested groups, lists and
 * dictionaries. Bounds runs on the finished objects and calls itself for the groups inside them.
 * Both passes carry a place text that Within lengthens at each level, so that a fault deep in the
 * file can say where it stands.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Velmoria.Server.Hosting;
using static Velmoria.Server.Settings.SettingsWords;

namespace Velmoria.Server.Settings;

/// <summary>
/// Holds settings.json to the settings' types before and after it is read, and tells the first fault in the words of whoever edits
/// it: the setting by its name, where it stands, what it takes and what it is for. The kinds come from the types, the bounds from the
/// checks declared beside each property, so a new setting is checked without a line here.
/// </summary>
internal static class SettingsCheck
{
    /// <summary>That every name in the file is a setting, and every value of the kind that the setting takes.</summary>
    /// <exception cref="ServerStartException">The first that is not.</exception>
    /// <param name="type">The settings' type, which only a test gives.</param>
    public static void Shape(JsonElement root, string file, Type? type = null)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw Fault(file, $"The file holds {Shown(root)}, where it takes a group of settings in {{ }}");
        }

        Group(root, type ?? typeof(ServerSettings), "", file);
    }

    /// <summary>That every value lies within the bounds that its setting declares.</summary>
    /// <exception cref="ServerStartException">The first that does not.</exception>
    public static void Bounds(object group, string file, string where = "")
    {
        var faults = new List<ValidationResult>();
        // Without validateAllProperties only Required would be tested, not ranges. The validator
        // does not go into nested objects either, hence the walk below.
        if (!Validator.TryValidateObject(group, new ValidationContext(group), faults, validateAllProperties: true))
        {
            var fault = faults[0];
            var property = group.GetType().GetProperty(fault.MemberNames.First())!;
            var value = property.GetValue(group);
            // A range is told in the words of KindOf. Other checks lend their own message, with
            // the C# name swapped for the file's and without its full stop, since one is added
            // below.
            var rule = property.GetCustomAttribute<RangeAttribute>() is { } range
                ? $"it takes {KindOf(property.PropertyType, range)}"
                : Lower((fault.ErrorMessage ?? "").Replace(property.Name, NameOf(property), StringComparison.Ordinal).TrimEnd('.'));
            throw Fault(file, $"The setting \"{NameOf(property)}\"{where} is {Shown(value)}; {rule}.{PurposeOf(property)}");
        }

        foreach (var property in group.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var inner = Within(where, NameOf(property));
            // A null value matches no case and is passed over. Collections of groups must be
            // declared as exactly Dictionary or List, because DictionaryTypes and ElementType know
            // no others and their results are used here without a null test.
            switch (property.GetValue(group))
            {
                case System.Collections.IDictionary entries when IsGroup(DictionaryTypes(property.PropertyType)!.Value.Value):
                    foreach (System.Collections.DictionaryEntry entry in entries)
                    {
                        Bounds(entry.Value!, file, Within(inner, $"\"{entry.Key}\""));
                    }

                    break;
                case System.Collections.IList items when IsGroup(ElementType(property.PropertyType)!):
                    for (var i = 0; i < items.Count; i++)
                    {
                        Bounds(items[i]!, file, Within(inner, $"item {i + 1}"));
                    }

                    break;
                case { } value when IsGroup(property.PropertyType):
                    Bounds(value, file, inner);
                    break;
            }
        }
    }

    /// <summary>The fault as whoever runs the server reads it, with where to mend it.</summary>
    public static ServerStartException Fault(string file, string problem) =>
        new($"{problem.TrimEnd('.')}. Mend it in {file} and start the server again.");

    /// <summary>
    /// Names are matched with their exact case, so "StartingGuardians" is refused and
    /// "startingGuardians" offered, since Nearest ignores case. A setting left out goes unnoticed
    /// here, as only the names present are walked.
    /// </summary>
    private static void Group(JsonElement element, Type type, string where, string file)
    {
        var settings = SettingsOf(type);
        var nullability = new NullabilityInfoContext();
        foreach (var member in element.EnumerateObject())
        {
            if (!settings.TryGetValue(member.Name, out var property))
            {
                throw Fault(file, $"The name \"{member.Name}\"{where} is not a setting; the nearest is \"{Nearest(member.Name, settings.Keys)}\"");
            }

            var declared = property.PropertyType;
            // int? is a type of its own, but the ? on a class leaves the runtime type unchanged,
            // so that is read from the property's annotations.
            var isNullable = Nullable.GetUnderlyingType(declared) != null
                || (!declared.IsValueType && nullability.Create(property).WriteState == NullabilityState.Nullable);
            Value(member.Value, declared, isNullable, (member.Name, $"the setting \"{member.Name}\""), where, property, file);
        }
    }

    /// <param name="name">The value as a place is named by it, and as a sentence begins with it.</param>
    private static void Value(
        JsonElement value, Type type, bool isNullable, (string Place, string Subject) name, string where, PropertyInfo setting, string file)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        // Only the outer kind is settled here; contents are checked further down. 1.5 fails for an
        // int, and 3000000000 fails for an int but passes for a long. An enum may be given by name
        // or by number.
        var isOfKind = value.ValueKind switch
        {
            JsonValueKind.Null => isNullable,
            JsonValueKind.True or JsonValueKind.False => plain == typeof(bool),
            JsonValueKind.Number => plain == typeof(int) ? value.TryGetInt32(out _)
                : plain == typeof(long) ? value.TryGetInt64(out _)
                : IsFractional(plain) ? value.TryGetDouble(out _)
                : plain.IsEnum && IsMember(plain, value.GetRawText()),
            JsonValueKind.String => plain == typeof(string)
                || (plain == typeof(DateTimeOffset) && value.TryGetDateTimeOffset(out _))
                || (plain == typeof(TimeSpan) && TimeSpan.TryParseExact(value.GetString(), "c", CultureInfo.InvariantCulture, out _))
                || (plain.IsEnum && IsMember(plain, value.GetString()!)),
            JsonValueKind.Array => ElementType(plain) != null,
            JsonValueKind.Object => DictionaryTypes(plain) != null || IsGroup(plain),
            _ => false,
        };
        if (!isOfKind)
        {
            var guess = plain.IsEnum && value.ValueKind == JsonValueKind.String
                ? $"; the nearest is \"{Nearest(value.GetString()!, Enum.GetNames(plain))}\""
                : "";
            // Only a value reached through Group has this subject. List items and dictionary
            // entries are checked with the same setting, but a range declared on it is not told as
            // theirs.
            var isSetting = name.Subject.StartsWith("the setting", StringComparison.Ordinal);
            var kind = KindOf(isNullable ? type : plain, isSetting ? setting.GetCustomAttribute<RangeAttribute>() : null);
            throw Fault(file, $"{Capital(name.Subject)}{where} takes {kind}, not {Shown(value)}{guess}.{PurposeOf(setting)}");
        }

        var inner = Within(where, name.Place);
        if (value.ValueKind == JsonValueKind.Array)
        {
            var i = 0;
            foreach (var item in value.EnumerateArray())
            {
                i++;
                // Items pass false for isNullable, so a null in a list is refused. They keep the
                // enclosing setting, whose purpose ends the message.
                Value(item, ElementType(plain)!, false, ($"item {i}", $"item {i}"), inner, setting, file);
            }
        }
        else if (value.ValueKind == JsonValueKind.Object && DictionaryTypes(plain) is var (key, entry))
        {
            foreach (var member in value.EnumerateObject())
            {
                if (key.IsEnum && !IsMember(key, member.Name))
                {
                    throw Fault(file, $"\"{member.Name}\"{inner} is not one of the game's {EnumWords(key)}s; the nearest is "
                        + $"\"{Nearest(member.Name, Enum.GetNames(key))}\"");
                }

                Value(member.Value, entry, false, ($"\"{member.Name}\"", $"\"{member.Name}\""), inner, setting, file);
            }
        }
        else if (value.ValueKind == JsonValueKind.Object)
        {
            // Dictionaries are handled above and isOfKind let no other object through, so plain is
            // a class with settings of its own.
            Group(value, plain, inner, file);
        }
    }

    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>
    /// TryParse also takes any number that fits, so "99" would pass for an enum without such a
    /// member; IsDefined refuses it.
    /// </summary>
    private static bool IsMember(Type type, string name) =>
        Enum.TryParse(type, name, ignoreCase: true, out var member) && Enum.IsDefined(type, member!);

    /// <summary>
    /// An empty place and attendance give " in attendance"; adding tickets to that gives " in
    /// attendance › tickets".
    /// </summary>
    private static string Within(string where, string name) => where.Length == 0 ? $" in {name}" : $"{where} › {name}";

    /// <summary>
    /// The order of the arms matters: the text, object and list arms must precede the general
    /// JsonElement, and DateTimeOffset must precede IFormattable, which it implements too. The
    /// invariant culture keeps a decimal point as JSON writes it.
    /// </summary>
    private static string Shown(object? value) => value switch
    {
        null => "null",
        JsonElement { ValueKind: JsonValueKind.String } text => $"\"{Cut(text.GetString()!)}\"",
        JsonElement { ValueKind: JsonValueKind.Object } => "a group in { }",
        JsonElement { ValueKind: JsonValueKind.Array } => "a list in [ ]",
        JsonElement element => Cut(element.GetRawText()),
        DateTimeOffset time => time.ToString("u", CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => $"\"{Cut(value.ToString() ?? "")}\"",
    };

    /// <summary>
    /// 40 characters stay whole; 41 become the first 40 and an ellipsis.
    /// </summary>
    private static string Cut(string text) => text.Length > 40 ? text[..40] + "…" : text;
}
