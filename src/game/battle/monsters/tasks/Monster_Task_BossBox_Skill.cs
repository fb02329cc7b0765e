namespace Zelk.Game;

/// <summary>Turns some guardians into boxes, which do nothing until two of them are merged.</summary>
public sealed class Monster_Task_BossBox_Skill : Monster_Task_MarkingSkill
{
    protected override List<Character> ChooseTargets() => pCharacters.GetCharacters_Shuffle(pTargetCount, CharacterKeys.Box);

    protected override void Strike(Character character)
    {
        var (originKey, grade, cellPos) = (character.pOriginKey, character.pMergeGrade, character._cellPos);
        character.Despawn();
        var box = GameData.pInstance._dataCharacter.pCharacterInfoBox;
        pCharacters.Spawn(box, grade, cellPos, false, "CharacterSpawn_Dispear", "BossSkill_Box")?.pOriginKey = originKey;
    }
}
