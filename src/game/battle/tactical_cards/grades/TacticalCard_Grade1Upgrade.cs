/*
 * Inherits all its behaviour; its own parameters supply both grades.
 */
namespace Zelk.Game;

public sealed class TacticalCard_Grade1Upgrade : TacticalCard_GradeUpgrade;
