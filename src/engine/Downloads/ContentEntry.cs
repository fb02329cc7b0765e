namespace Velmoria.Engine.Downloads;

/// <summary>One file of the content server's catalogue. Its hash is its only name on the wire and in the cache.</summary>
public sealed record ContentEntry(string Address, string[] Labels, long Size, string Hash);
