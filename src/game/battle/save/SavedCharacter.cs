using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>A guardian in the save.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedCharacter(int CharacterKey, int MergeGrade, int CellPosX, int CellPosY, double RemainTimeSkill, bool IsShield,
    double SkillSpeedRateBySpeedType, double CriChanceByCriticalType, double BottomProgressRemainTime)
{
    public static SavedCharacter Of(Character character) => new(character.pTableInfo._key, character.pMergeGrade, character._cellPos.X,
        character._cellPos.Y, character._remainTimeSkill, character.pIsShielded, character._status._skillSpeedRateBySpeedType,
        character._status._criChanceByCriticalType, character._aiData.pBottomProgressRemainTime);

    /// <summary>A kind that the formation no longer holds is left out.</summary>
    public void Restore()
    {
        var data = GameData.pInstance._dataCharacter;
        if ((CharacterKey == CharacterKeys.Box ? data.pCharacterInfoBox : data.GetCharacter(CharacterKey)) is not { } kind)
        {
            return;
        }

        var cellPos = new Vector2Int(CellPosX, CellPosY);
        var character = Manager_Entity_Character.pInstance.Spawn(kind, MergeGrade, cellPos, false, "CharacterSpawn_Normal")
            ?? throw new InvalidDataException($"The saved guardian cannot stand on {cellPos}.");
        character._remainTimeSkill = RemainTimeSkill;
        character._aiData.pBottomProgressRemainTime = BottomProgressRemainTime;
        if (IsShield)
        {
            character.AddOwnBuff(EBuffType.Shield);
        }

        if (SkillSpeedRateBySpeedType > 0)
        {
            character.SetSpeedGain(SkillSpeedRateBySpeedType);
        }

        if (CriChanceByCriticalType > 0)
        {
            character.SetCriticalGain(CriChanceByCriticalType);
        }
    }
}
