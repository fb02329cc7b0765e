/*
 * Strikes around one monster through the inherited OnProjectile, marked by AttRange_Quake.
 */
namespace Zelk.Game;

public sealed class Character_Task_Quake_Skill() : Character_Task_AreaSkill("AttRange_Quake");
