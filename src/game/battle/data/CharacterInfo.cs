namespace Zelk.Game;

/// <summary>One kind of guardian in this battle. All guardians of the kind share the record.</summary>
public sealed class CharacterInfo
{
    public _103_char.Values _tableInfo = null!;

    /// <summary>The skill row at the player's level. The box has none.</summary>
    public _104_charSkill.Values? _skillTableInfo;

    public int _level;
    public long _damage;
    public int _stack;

    /// <summary>The sum of the merge grades of the live guardians of this kind.</summary>
    public int _mergeGrade;

    public _103_char.Values pTableInfo => _tableInfo;
}
