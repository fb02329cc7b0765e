/*
 * Covers merging guardians on the board: which pairs may merge, what a merge leaves in both cells,
 * how a drag is read from the pointer, and what a guardian keeps when its grade is changed. Each
 * test builds its own battle, places guardians by cell number and reads them back by column and
 * row, where cell 1 is column 1 of row 0. Several tests also check the running total of grades,
 * which has to follow every guardian that comes, goes or changes.
 */
using Table_Enums;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Input;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Tables;
using Zelk.Game;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

public class MergeTests
{
    /// <summary>
    /// Cap has to match the limit a battle starts with, which the first test asserts before it
    /// relies on it.
    /// </summary>
    private const int Joker = 1030001, GradeUp = 1030004, Summon = 1030008, Rainbow = 1030009, Critical = 1030014, Cap = 7;

    /// <summary>The note that the cap is the most that merging can reach is true only while no guardian stands above it.</summary>
    [Theory]
    [InlineData(new int[0], Cap, true)]
    [InlineData(new[] { Cap + 1 }, Cap, false)]
    [InlineData(new int[0], Cap + 1, false)]
    public void TheCapIsCalledTheMostOnlyWhileNoGuardianStandsAboveIt(int[] standing, int arriving, bool isSaid)
    {
        using var battle = new TestBattle();
        Assert.Equal(Cap, battle.Data._dataCharacter.pMergeGradeMaxCount);
        foreach (var (grade, cell) in standing.Select((grade, cell) => (grade, cell)))
        {
            battle.Data._dataCharacter.pIsShowedArriveMsg = false;
            battle.Place(Finn, grade, cell);
        }

        // Guardians already standing may have set the flag themselves, so it is cleared again and
        // only the last arrival can answer.
        battle.Data._dataCharacter.pIsShowedArriveMsg = false;
        battle.Place(Bolt, arriving, 10);
        Assert.Equal(isSaid, battle.Data._dataCharacter.pIsShowedArriveMsg);
    }

    /// <summary>
    /// The same pair can give opposite answers by direction: a Joker dragged onto Finn merges even
    /// at the cap, but Finn dragged onto a Joker does not. Rainbow and Critical need no equal
    /// grade, while GradeUp is refused at the cap.
    /// </summary>
    [Theory]
    [InlineData(Finn, 2, Finn, 2, true)]
    [InlineData(Finn, 2, Finn, 3, false)]
    [InlineData(Finn, Cap, Finn, Cap, false)]
    [InlineData(Finn, 2, Joker, 2, false)]
    [InlineData(Joker, Cap, Finn, Cap, true)]
    [InlineData(Joker, Cap, Joker, Cap, false)]
    [InlineData(GradeUp, 2, Finn, 2, true)]
    [InlineData(GradeUp, Cap, Finn, Cap, false)]
    [InlineData(Rainbow, 1, Finn, Cap, true)]
    [InlineData(Critical, 1, Finn, Cap, true)]
    public void OnlyTheDraggedGuardiansAbilityDecidesAndItsRingAgrees(int dragged, int draggedGrade, int target, int targetGrade,
        bool expected)
    {
        using var battle = new TestBattle(Joker, GradeUp, Rainbow, Critical, Finn);
        battle.Data._dataCharacter.pMergeGradeMaxCount = Cap;
        var (first, second) = (battle.Place(dragged, draggedGrade, 0), battle.Place(target, targetGrade, 1));

        battle.Merge.RefreshMergeableCircles();

        Assert.Equal(expected, battle.Merge.IsAbleMerge(first, second));
        // A Joker at the cap over another Joker is the one case here where the ring shows although
        // the merge is refused. A missing ring object gives null, which equals neither answer, so
        // it fails as well.
        Assert.Equal(expected || (dragged, target) == (Joker, Joker), first._mergeable?.pIsShowPreview);
    }

    /// <summary>
    /// All pairs start at grade 2. An ordinary result is 3 with the first cell empty; GradeUp
    /// reaches 4, Summon leaves a grade 2 behind, and Critical keeps the target at 2 but gives it a
    /// critical chance.
    /// </summary>
    [Theory]
    [InlineData(Finn, Finn, 0, 3)]
    [InlineData(Joker, Finn, 3, 3)]
    [InlineData(GradeUp, Finn, 0, 4)]
    [InlineData(Rainbow, Finn, 0, 3)]
    [InlineData(Summon, Summon, 2, 3)]
    [InlineData(Critical, Finn, 0, 2)]
    public void LuckyMergeOnAFullBoardLeavesTheRightGrades(int dragged, int target, int leftBehind, int merged)
    {
        using var battle = new TestBattle(dragged);
        // The 0.5 is the value that comes back as the critical chance in the last assertion.
        battle.Data._dataCharacter.GetCharacter(dragged)!._skillTableInfo!._params = [1, 0.5, 0];
        var (first, second) = (battle.Place(dragged, 2, 0), battle.Place(target, 2, 1));
        // With every other cell taken, whatever a merge leaves behind can only stand in the cell
        // just vacated.
        for (var cell = 2; cell < Manager_Map._charGridMaxCount; cell++)
        {
            battle.Place(Bolt, 1, cell);
        }

        Assert.True(battle.Merge.Merge(first, second, out _));

        Assert.Equal((leftBehind, merged), (At(0, 0)?.pMergeGrade ?? 0, At(1, 0)?.pMergeGrade));
        // The thirteen fillers are of grade 1 and add 13 to the total.
        Assert.Equal(13 + leftBehind + merged, battle.Data._dataCharacter.pTotalMergeGrade);
        Assert.Equal(dragged == Critical ? 0.5 : 0, At(1, 0)?._status._criChanceByCriticalType);
    }

    /// <summary>
    /// The targets are an equal Finn in cell 1 (merged to 3), a Bolt in cell 2 (the two change
    /// places) and an empty cell in row 3 (a plain move).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3)]
    [InlineData(2, 0, 1, 2)]
    [InlineData(1, 3, 0, 2)]
    public void DragMergesSwapsOrMoves(int column, int row, int leftBehind, int onTarget)
    {
        using var battle = new TestBattle();
        var camera = new Node("Camera").AddComponent<Camera>();
        battle.Place(Finn, 2, 0);
        battle.Place(Finn, 2, 1);
        battle.Place(Bolt, 1, 2);

        // Plays one frame: the pointer moves before the button changes, so that a press or release
        // lands on the cell given, and the frame is ended after the tick so that the next call
        // starts a new one.
        void Touch(Vector2Int cell, Action? button)
        {
            Pointer.Move(camera.WorldToScreen(Manager_Map.pInstance.GetPos(cell)));
            button?.Invoke();
            battle.Merge.Tick();
            Pointer.EndFrame();
        }

        Touch(default, Pointer.Press);
        Touch(new Vector2Int(column, row), null);
        Touch(new Vector2Int(column, row), Pointer.Release);

        Assert.Equal((leftBehind, onTarget), (At(0, 0)?.pMergeGrade ?? 0, At(column, row)?.pMergeGrade));
        Assert.Null(battle.Merge.pSelectedCharacter);
        // The drag must also take its cell markers away, whichever way it ended.
        Assert.DoesNotContain(battle.Effects.pEffects, effect => effect.pkey.Contains("able"));
    }

    [Fact]
    public void RefusedSpawnLeavesTheCellAndTheTotalsAlone()
    {
        using var battle = new TestBattle();
        var standing = battle.Place(Finn, 3, 0);

        Assert.Null(battle.Guardians.SpawnRandom(2, new Vector2Int(0, 0), false, null));

        battle.ForgiveErrors();
        Assert.Same(standing, At(0, 0));
        Assert.Equal([standing], battle.Guardians.pEntities);
        // Counting the refused guardian would have made this 5.
        Assert.Equal(3, battle.Data._dataCharacter.pTotalMergeGrade);
    }

    [Fact]
    public void RegradeKeepsShieldStimPackAndABoxesOriginAtAnyGrade()
    {
        using var battle = new TestBattle();
        var box = battle.Place(CharacterKeys.Box, 1, 0);
        box.pOriginKey = Morel;
        box.AddOwnBuff(EBuffType.Shield);
        // Cast only once the box stands on the board, so that the box has the boost to hand on.
        battle.Cast(ECommanderSkillType.StimPack);

        var heir = battle.Guardians.Regrade(box, 99)!;

        Assert.Equal((99, Morel, true), (heir.pMergeGrade, heir.pOriginKey, heir.pIsShielded));
        Assert.True(heir._status._attRate > 0);
        // The boost has to run out on the heir too; a rate copied without its remaining time would
        // stay for good.
        battle.Run(_109_commanderSkill.Require(GameData_CommanderSkill._stimPackKey)._params[0] + 0.1);
        Assert.Equal(0, heir._status._attRate);
    }
}
