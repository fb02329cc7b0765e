namespace Velmoria.Server.Calls;

/// <summary>A call on a held account asked for more of the store than the account's row. It is worked out again, whole, from a snapshot.</summary>
internal sealed class SnapshotNeededException() : Exception("A held account's call has no store beyond its row.");
