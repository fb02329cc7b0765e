/*
 * Adds only a type; the inherited Grant reads both grades from parameters.
 */
namespace Zelk.Game;

public sealed class TacticalCard_Grade2Upgrade : TacticalCard_GradeUpgrade;
