namespace Velmoria.Lookalikes;

/// <summary>A letter with the shapes that the game's faces give it: one for each face that draws it in some language of the game.</summary>
internal sealed record DrawnLetter(NameCharacter Letter, GlyphShape[] Shapes);
