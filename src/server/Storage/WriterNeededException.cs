namespace Velmoria.Server.Storage;

/// <summary>Work on a snapshot asked to write. It is done again, whole, in the writer's turn.</summary>
internal sealed class WriterNeededException() : Exception("A snapshot cannot write.");
