namespace Observer.Msgs;

/// <summary>The command bar asks for a commander skill at a world position.</summary>
public readonly struct DoUseCommanderSkill(int index, _109_commanderSkill.Values skillTableInfo, Vector2 pos)
{
    public readonly int _index = index;
    public readonly _109_commanderSkill.Values _skillTableInfo = skillTableInfo;
    public readonly Vector2 _pos = pos;
}
