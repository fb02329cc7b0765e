/*
 * Turns a player's progress into JSON and back through source-generated serialization, with enum
 * values written by name, so renaming an enum member breaks the reading of accounts that hold it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmoria.Server.Players;

/// <summary>The form in which a <see cref="Player"/> is stored.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(Player))]
internal sealed partial class PlayerJson : JsonSerializerContext
{
    /// <summary>
    /// The JSON text null decodes without an error to a null player, so it is turned into an
    /// exception here.
    /// </summary>
    public static Player Read(string json) =>
        JsonSerializer.Deserialize(json, Default.Player) ?? throw new InvalidDataException("An account holds no progress.");

    /// <exception cref="Storage.UnreadableAccountException">The account's stored progress is damaged.</exception>
    public static Player Read(Storage.Account account)
    {
        try
        {
            return Read(account.State);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            // Both kinds of damage become one exception that carries the account, and the cause is
            // kept inside it.
            throw new Storage.UnreadableAccountException(account, e);
        }
    }

    public static string Write(Player player) => JsonSerializer.Serialize(player, Default.Player);
}
