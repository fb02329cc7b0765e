namespace Zelk.Game;

/// <summary>What a look at the battle's file found.</summary>
public enum ESaveFound
{
    /// <summary>No file: nothing was left.</summary>
    None = 0,

    /// <summary>A file, or something else under its name, that cannot be read now: it stays for a later start.</summary>
    Held,

    /// <summary>Bytes, read and not yet opened.</summary>
    Read,

    /// <summary>This player's battle, whole and resumable as far as its document goes.</summary>
    Sound,

    /// <summary>A battle of another version, device or account, which this player's key opens: nobody's to keep.</summary>
    Stale,

    /// <summary>A damaged file, or one that holds what its battle cannot: it is kept beside, never deleted.</summary>
    Unreadable,

    /// <summary>A file that this player's key does not open, sealed for another account, which is left for its owner.</summary>
    AnotherAccounts,
}
