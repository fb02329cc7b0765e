namespace Zelk.Game;

/// <summary>The guardian becomes any kind of the formation, at any grade up to its best.</summary>
public sealed class Character_Task_GradeType_Special : Character_Task
{
    protected override void OnStart()
    {
        var maxGrade = ((Character_AI_Data_GradeType)pOwner._aiData).pMaxGrade;
        TurnIntoAnyKind(Rng.Range(1, maxGrade + 1), "CharacterSpawn_Changed", "CharacterMerge");
    }
}
