namespace Velmoria.Engine.Text;

/// <summary>A shaped glyph, measured in ems, with the index of the first letter that it draws.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Letter, float Advance, float OffsetX, float OffsetY);
