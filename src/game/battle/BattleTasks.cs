/*
 * Makes the battle's task classes known to TreeAsset, one generic call per class, so that a tree
 * can refer to them. Unlike KindClasses, which finds its classes by their names, this list is kept
 * by hand: a new task needs a line here. Register has to run before a tree that names one of these
 * classes is built.
 */
namespace Zelk.Game;

/// <summary>The tasks that the behaviour trees of guardians and monsters may name.</summary>
public static class BattleTasks
{
    public static void Register()
    {
        // A conditional built on UnitConditional answers success or failure, and it also answers
        // failure when its node carries no unit of the expected type.
        TreeAsset.Register<Character_Conditional_Comet_Skill>();
        TreeAsset.Register<Character_Conditional_CopyType_Special>();
        TreeAsset.Register<Character_Conditional_GradeType_Special>();
        TreeAsset.Register<Character_Conditional_Growth_Special>();
        TreeAsset.Register<Character_Conditional_Skill>();
        // The type argument ties each entry to its class, so removing or renaming a class without
        // changing this list stops the build.
        TreeAsset.Register<Character_Task_Adrenaline_Skill>();
        TreeAsset.Register<Character_Task_Chorus_Skill>();
        TreeAsset.Register<Character_Task_Comet_Skill>();
        TreeAsset.Register<Character_Task_CopyType_Special>();
        TreeAsset.Register<Character_Task_CriticalType_Init>();
        TreeAsset.Register<Character_Task_GradeType_Special>();
        TreeAsset.Register<Character_Task_GradeUp_Init>();
        TreeAsset.Register<Character_Task_Growth_Special>();
        TreeAsset.Register<Character_Task_Idle>();
        TreeAsset.Register<Character_Task_Joker_Init>();
        TreeAsset.Register<Character_Task_Nebula_Skill>();
        TreeAsset.Register<Character_Task_Nymph_Skill>();
        TreeAsset.Register<Character_Task_PiggyBank_Skill>();
        TreeAsset.Register<Character_Task_Pulsar_Skill>();
        TreeAsset.Register<Character_Task_Quake_Skill>();
        TreeAsset.Register<Character_Task_RainbowType_Init>();
        TreeAsset.Register<Character_Task_Rapid_Init>();
        TreeAsset.Register<Character_Task_Reaper_Skill>();
        TreeAsset.Register<Character_Task_Sakura_Skill>();
        TreeAsset.Register<Character_Task_Skill>();
        TreeAsset.Register<Character_Task_Sparky_Skill>();
        TreeAsset.Register<Character_Task_SpeedType_Init>();
        TreeAsset.Register<Character_Task_Summon_Init>();
        TreeAsset.Register<Character_Task_Sunshine_Init>();
        TreeAsset.Register<Character_Task_Sword_Init>();
        TreeAsset.Register<Character_Task_Tsunami_Skill>();
        TreeAsset.Register<Character_Task_WaitingDoneEnterState>();
        // The monsters' classes go into the same registry as the guardians', so this list does not
        // keep a guardian's tree from naming a monster's task.
        TreeAsset.Register<Monster_Conditional_Skill>();
        TreeAsset.Register<Monster_Conditional_Stun>();
        TreeAsset.Register<Monster_Task_BossBox_Skill>();
        TreeAsset.Register<Monster_Task_BossLowGrade_Skill>();
        TreeAsset.Register<Monster_Task_BossRandom_Skill>();
        TreeAsset.Register<Monster_Task_BossSummon_Skill>();
        TreeAsset.Register<Monster_Task_BossTwist_Skill>();
        TreeAsset.Register<Monster_Task_Elite_Skill>();
        TreeAsset.Register<Monster_Task_Move>();
        TreeAsset.Register<Monster_Task_Skill>();
        TreeAsset.Register<Monster_Task_WaitEndStun>();
    }
}
