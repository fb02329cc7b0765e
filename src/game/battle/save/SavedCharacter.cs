/*
 * Turns a guardian on the board into plain numbers for the save and spawns it again from them on
 * resume. Manager_SaveLoader calls Of for the guardians when it captures a battle, and Restore for
 * the saved records in LoadCharacters.
 */
using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>A guardian in the save.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record SavedCharacter(int characterKey, int mergeGrade, int cellPosX, int cellPosY, double remainTimeSkill, bool isShield,
    double skillSpeedRateBySpeedType, double criChanceByCriticalType, double bottomProgressRemainTime)
{
    public static SavedCharacter Of(Character character) => new(character.pTableInfo._key, character.pMergeGrade, character._cellPos.X,
        character._cellPos.Y, character._remainTimeSkill, character.pIsShielded, character._status._skillSpeedRateBySpeedType,
        character._status._criChanceByCriticalType, character._aiData.pBottomProgressRemainTime);

    /// <summary>A kind that the formation no longer holds is left out.</summary>
    public void Restore()
    {
        var data = GameData.pInstance._dataCharacter;
        // The box's kind has a property of its own, so its key is compared first; other keys are
        // looked up through GetCharacter.
        if ((characterKey == CharacterKeys.Box ? data.pCharacterInfoBox : data.GetCharacter(characterKey)) is not { } kind)
        {
            return;
        }

        var cellPos = new Vector2Int(cellPosX, cellPosY);
        // A failed spawn throws instead of being skipped, so that the loader drops the save, sets
        // the file aside and returns to the logo scene.
        var character = Manager_Entity_Character.pInstance.Spawn(kind, mergeGrade, cellPos, false, "CharacterSpawn_Normal")
            ?? throw new InvalidDataException($"The saved guardian cannot stand on {cellPos}.");
        character._remainTimeSkill = remainTimeSkill;
        character._aiData.pBottomProgressRemainTime = bottomProgressRemainTime;
        if (isShield)
        {
            character.AddOwnBuff(EBuffType.Shield);
        }

        // A saved 0 means there is no gain to put back, here and for the critical gain below.
        if (skillSpeedRateBySpeedType > 0)
        {
            character.SetSpeedGain(skillSpeedRateBySpeedType);
        }

        if (criChanceByCriticalType > 0)
        {
            character.SetCriticalGain(criChanceByCriticalType);
        }
    }
}
