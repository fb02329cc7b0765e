namespace Zelk.Game;

/// <summary>Dropped on a guardian of its grade, the owner becomes a copy of it; with luck both rise a grade.</summary>
public sealed class Buff_Joker() : Buff_GradeUpChance(EBuffType.Joker);
