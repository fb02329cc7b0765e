/*
 * Strikes around one monster through the inherited OnProjectile, marked by AttRange_Pulsar.
 */
namespace Zelk.Game;

public sealed class Character_Task_Pulsar_Skill() : Character_Task_AreaSkill("AttRange_Pulsar");
