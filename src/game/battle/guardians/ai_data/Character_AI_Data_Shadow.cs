/*
 * Runs the bar's countdown, and on the tick it comes due restarts it, rolls for the grade, spawns
 * the copy and refreshes the merge circles for the changed board.
 */
namespace Zelk.Game;

/// <summary>Whenever the bar is full, copies the guardian onto a free cell; with luck it rises a grade first.</summary>
public sealed class Character_AI_Data_Shadow(Character owner) : Character_AI_Data_Bar(owner)
{
    private const string _copyKey = "CharacterSpawn_Shadow";

    private readonly double _gradeUpChange = owner.pSkillTableInfo._params[1];
    private readonly int _mergeGradeMaxCount = GameData.pInstance._dataCharacter.pMergeGradeMaxCount;
    private readonly Manager_Entity_Character _managerEntityCharacter = Manager_Entity_Character.pInstance;

    public override void Tick(double deltaTime)
    {
        base.Tick(deltaTime);
        if (!pIsDue)
        {
            return;
        }

        RestartBar();
        // Read before Despawn, since the spawns below still need them once the owner's life has
        // ended.
        var (kind, grade, cellPos) = (pOwner._characterInfo, pOwner.pMergeGrade, pOwner._cellPos);
        if (grade < _mergeGradeMaxCount && ChanceCalculator.IsSuccess(_gradeUpChange))
        {
            pOwner.Despawn();
            // The raised grade counts for the copy too: from grade 2, luck leaves a grade 3 here
            // and another on the free cell.
            _managerEntityCharacter.Spawn(kind, ++grade, cellPos, false, "CharacterSpawn_Merge");
        }

        // On a full board no copy is made, and the next try comes a full bar later.
        Manager_Map.pInstance.GetCellPos_Empty(out var freeCellPos, out var hasRoom);
        if (hasRoom)
        {
            _managerEntityCharacter.Spawn(kind, grade, freeCellPos, false, _copyKey, _copyKey);
        }

        Manager_CharacterMerge.pInstance.RefreshMergeableCircles();
    }
}
