namespace Zelk.Common;

/// <summary>A numbered team of five guardians.</summary>
public class CharacterFormationInfo
{
    /// <summary>Counted from 1.</summary>
    public int _slotNum;

    /// <summary>The collection's own records; null for an empty place.</summary>
    public CharacterInfo?[] _characterInfos = new CharacterInfo?[GlobalDefine._characterEquipMaxCount];
}
