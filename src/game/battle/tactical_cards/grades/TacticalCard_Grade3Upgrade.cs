/*
 * Has no code of its own; parameters decide which grade becomes which.
 */
namespace Zelk.Game;

public sealed class TacticalCard_Grade3Upgrade : TacticalCard_GradeUpgrade;
