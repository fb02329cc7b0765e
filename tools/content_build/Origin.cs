namespace Velmoria.ContentBuild;

/// <summary>A line of a source file. For a repeated row, <paramref name="Turn"/> tells which repeat: "level = 3".</summary>
public readonly record struct Origin(string File, int Line = 1, string Turn = "");
