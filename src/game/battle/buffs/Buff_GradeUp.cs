namespace Zelk.Game;

/// <summary>The owner raises any guardian of its grade by one grade, or with luck by two, and that guardian keeps its kind.</summary>
public sealed class Buff_GradeUp() : Buff_GradeUpChance(EBuffType.GradeUp);
