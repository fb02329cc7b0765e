namespace Zelk.Game;

/// <summary>The time until the guardian turns into a copy of another.</summary>
public sealed class Character_AI_Data_CopyType(Character owner) : Character_AI_Data_Bar(owner);
