/*
 * Supplies compile-time constants, which the compiler copies into the code that uses them, so a
 * changed value reaches another assembly only when that is rebuilt.
 */
namespace Zelk.Common;

/// <summary>Fixed numbers of the whole game.</summary>
public static class GlobalDefine
{
    public const float _slowTickInterval = 0.3f;
    public const int _referenceResolution_x = 1440;
    public const int _referenceResolution_y = 2560;
    public const int _chatLogMaxCount = 200;
    public const int _characterEquipMaxCount = 5;
    public const int _commanderSkillEquipMaxCount = 5;
    public const int _commanderSkillUseSlotMaxCount = 3;
    public const float _uipanelOpenTime = 0.5f;
}
