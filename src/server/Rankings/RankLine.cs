namespace Velmoria.Server.Rankings;

/// <summary>One line of a ranking; rank 0 is unranked.</summary>
internal sealed record RankLine(int Rank, string Name, int Level, long Value, int Seconds);
