namespace Zelk.Game;

/// <summary>The guardian becomes a copy of another one on the board. Alone, it waits.</summary>
public sealed class Character_Task_CopyType_Special : Character_Task
{
    protected override void OnStart()
    {
        var characters = Manager_Entity_Character.pInstance.pCharacters;
        if (characters.Count <= 1)
        {
            return;
        }

        var index = Rng.Range(0, characters.Count - 1);
        var model = characters[characters[index] == pOwner ? index + 1 : index];
        TurnInto(model._characterInfo, model.pMergeGrade, "CharacterSpawn_Merge", "CharacterMerge")?.pOriginKey = model.pOriginKey;
    }
}
