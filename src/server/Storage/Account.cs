namespace Velmoria.Server.Storage;

/// <summary>An account as it was read from the database.</summary>
internal sealed class Account(long id, string uid, string name, string state)
{
    public long Id { get; } = id;

    /// <summary>The id that the player sees in the settings.</summary>
    public string Uid { get; } = uid;

    public string Name { get; } = name;

    /// <summary>The <see cref="Player"/> as JSON.</summary>
    public string State { get; } = state;
}
