namespace Zelk.Game;

/// <summary>Casts commander skills and keeps those that wait for a tap.</summary>
public sealed class Manager_Entity_CommanderSkill() : Manager_Entity<Manager_Entity_CommanderSkill>(EEntityType.CommanderSkill)
{
    /// <summary>The class of each skill type.</summary>
    public static KindClasses<ECommanderSkillType, CommanderSkill> pKinds { get; } = new();

    public List<CommanderSkill> pCommanderSkills { get; } = [];

    public void Preload() => Preload<CommanderSkill_Twist>(1);

    /// <summary>The caller has taken the MP. A skill that acts at once is already back in its pool on return.</summary>
    public CommanderSkill? Spawn(_109_commanderSkill.Values? tableInfo, Vector2 pos)
    {
        if (tableInfo == null)
        {
            EditorDebug.LogError("Manager_Entity_CommanderSkill::Spawn, _107_commanderSkill is null");
            return null;
        }

        if (SpawnKind(pKinds, tableInfo._type) is not { } skill)
        {
            EditorDebug.LogError($"Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = {tableInfo._type}");
            return null;
        }

        skill.Init(tableInfo, pos);
        if (skill._isSpawned)
        {
            pCommanderSkills.Add(skill);
        }

        Manager_Mission.AddProgress(GuideConditionType.CommanderSkillUse, 1, true);
        Manager_Mission.AddProgress(GuideConditionType.MpUse, tableInfo._mp, true);
        Tracker<OnSpawnedCommanderSkill>.Track(default);
        return skill;
    }

    public void Despawn(ECommanderSkillType commanderSkillType) => FindWaiting(commanderSkillType)?.Despawn();

    public bool HasCommanderSkill(ECommanderSkillType commanderSkillType) => FindWaiting(commanderSkillType) != null;

    protected override void OnDespawned(Entity entity)
    {
        pCommanderSkills.Remove((CommanderSkill)entity);
        base.OnDespawned(entity);
    }

    private CommanderSkill? FindWaiting(ECommanderSkillType type) => pCommanderSkills.Find(skill => skill.pTableInfo._type == type);
}
