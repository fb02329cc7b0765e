namespace Observer.Msgs;

/// <summary>A commander skill has been cast.</summary>
public readonly struct OnSpawnedCommanderSkill;
