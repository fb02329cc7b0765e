namespace Velmoria.Lookalikes;

/// <summary>A letter of one script that draws like a letter, digit or sign of another, and how far apart the two are.</summary>
internal readonly record struct Lookalike(NameCharacter Letter, NameCharacter DrawsLike, float Distance);
