/*
 * Checks tactical cards by their effect on a running TestBattle: each fact builds its own battle,
 * picks or spawns cards, places characters, and reads back rates, buffs, grades or effects. Card
 * numbers come from the table rows, which some facts overwrite first; they do so after building
 * the battle, because its constructor loads the tables.
 */
using Table_Enums;
using Velmoria.Engine.Maths;
using Velmoria.Tables;
using Zelk;
using Zelk.Game;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

public class TacticalCardTests
{
    [Fact]
    public void LevelledCardUsesItsSecondNumberLaterAndLeavesTheOfferAtItsMaximum()
    {
        using var battle = new TestBattle();
        var card = Card(ETacticalCardType.AttRate);
        (card._params, card._max_level) = ([0.5f, 0.25f, 0, 0], 2);
        // With the other rows excluded, the random offer can only be this card or null, so the
        // draw is predictable.
        var allOthers = _118_tacticalCard._list.Where(other => other != card).ToList();

        battle.Pick(card._type);
        Assert.Same(card, battle.Cards.GetRandomTacticalCard(allOthers));
        battle.Pick(card._type);

        // 0.5 from the first pick plus 0.25 from the second.
        Assert.Equal(0.75, battle.Status._attRate);
        Assert.Null(battle.Cards.GetRandomTacticalCard(allOthers));
    }

    [Fact]
    public void ColumnBonusFollowsMovesAndSwaps()
    {
        using var battle = new TestBattle();
        var map = Manager_Map.pInstance;
        // Cells 1 and 2 lie in columns 1 and 2 of the bottom row, so only the first stands in the
        // bonus column.
        var (inside, outside) = (battle.Place(Finn, 1, 1), battle.Place(Bolt, 1, 2));
        battle.Cards.Spawn(Card(ETacticalCardType.RandomColumnAttRate), true, [1]);
        double bonus = Card(ETacticalCardType.RandomColumnAttRate)._params[0];

        // Row 4 of the same column must keep the bonus; the swap below then hands it over.
        map.MoveCharacterToMapCell(inside, map.GetPos(new Vector2Int(1, 4)));
        Assert.Equal((bonus, 0), (inside._status._attRate, outside._status._attRate));

        map.SwapCharacterToMapCell(inside, outside);
        Assert.Equal((0, bonus), (inside._status._attRate, outside._status._attRate));
    }

    [Fact]
    public void GuardianUpgradedAsItIsBoughtGetsItsCellsBuffOnce()
    {
        using var battle = new TestBattle();
        Card(ETacticalCardType.TenSummon3grade)._params[0] = 1;
        battle.Pick(ETacticalCardType.TenSummon3grade);
        battle.Cards.Spawn(Card(ETacticalCardType.Cp), true, [0, 0]);
        // Leaves cell 0, the one the Cp card was spawned with, as the only free cell when the
        // bought guardian arrives.
        for (var cell = 1; cell < Manager_Map._charGridMaxCount; cell++)
        {
            battle.Place(Bolt, 1, cell);
        }

        battle.Place(Finn, 1, 0, isBought: true);

        Assert.Equal(3, At(0, 0)!.pMergeGrade);
        Assert.Single(At(0, 0)!._buffs.pBuffs);
    }

    [Fact]
    public void BoardCountGivesBackWhatLeavesTheBoard()
    {
        using var battle = new TestBattle();
        battle.Place(Finn, 3, 0);
        var leaver = battle.Place(Finn, 4, 1);
        battle.Pick(ETacticalCardType.SumGradeAttRate);

        leaver.Despawn();
        battle.Run(0.1);

        // Only the remaining grade 3 may count; a leaver still counted would make it 7.
        Assert.Equal(3.0 * Card(ETacticalCardType.SumGradeAttRate)._params[0], battle.Status._attRate, 12);
    }

    [Fact]
    public void RandomChangeLeavesNoMarkerOnAnEmptyCell()
    {
        using var battle = new TestBattle();
        battle.Pick(ETacticalCardType.RandomChange);

        Observer.Tracker<Observer.Msgs.OnStartedWave>.Track(default);
        Observer.Tracker<Observer.Msgs.OnStartedWave>.Track(default);
        battle.Run(Tuning.RandomChangeCardTime.Double + 0.1);

        Assert.Equal(["TacticalCard_Tile_RandomChange"], battle.Effects.pEffects.Select(effect => effect.pkey));
    }
}
