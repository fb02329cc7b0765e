/*
 * Guards the tables that turn an enum member into the class serving it, for buffs, commander
 * skills and tactical cards. One test compares each table with the classes found by reflection and
 * makes one instance per kind. The other asks the managers for kinds that have no class and
 * expects null, the exact errors and no entity left behind.
 */
using Table_Enums;
using Velmoria.Tables;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

public class KindClassTests
{
    /// <summary>
    /// The names are matched by the switch in the test below, where tactical cards are the default
    /// branch; a new family needs its own case, or the cards would be checked again in its place.
    /// </summary>
    public static TheoryData<string> Families => ["buffs", "commander skills", "tactical cards"];

    /// <summary>
    /// A kind is served by the class named after it, so a member added without its class, or a class left behind by its member, would
    /// only show when a battle first met it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void EveryKindHasOneClassAndEveryClassOneKind(string family)
    {
        using var battle = new TestBattle();
        switch (family)
        {
            case "buffs":
                Check(Manager_Buff.pKinds, buff => buff.pType);
                break;
            case "commander skills":
                Check(Manager_Entity_CommanderSkill.pKinds);
                break;
            default:
                Check(Manager_Entity_TacticalCard.pKinds);
                break;
        }
    }

    /// <summary>
    /// An enum value with no member prints as its number, hence "type = 57", while 0 prints as
    /// None. A null error means that nothing at all may be logged, as for buff 13.
    /// </summary>
    [Theory]
    [InlineData("card", 0, "Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = None")]
    [InlineData("card", 57, "Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = 57")]
    [InlineData("skill", 0, "Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = None")]
    [InlineData("skill", 7, "Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = 7")]
    [InlineData("buff", 0, "Manager_Buff::Create, buffType is none")]
    [InlineData("buff", 13, null)]
    public void UnknownKindIsReportedAndMakesNothing(string family, int type, string? error)
    {
        using var battle = new TestBattle();
        object? made = family switch
        {
            "card" => battle.Cards.Spawn(new _118_tacticalCard.Values { _type = (ETacticalCardType)type }, false, null),
            "skill" => battle.Skills.Spawn(new _109_commanderSkill.Values { _type = (ECommanderSkillType)type, _mp = 10 }, default),
            _ => Manager_Buff.pInstance.Create((EBuffType)type),
        };

        string[] errors = error is null ? [] : [error];
        Assert.Null(made);
        // The whole list is compared, so a second error for the same call fails too.
        Assert.Equal(errors, battle.TakeErrors());
        Assert.Empty(battle.Cards.pEntities.Concat(battle.Skills.pEntities));
    }

    /// <summary>
    /// Without kindOf, the last assertion compares the kind with itself, so only the class of the
    /// made object is checked.
    /// </summary>
    private static void Check<TKind, TBase>(KindClasses<TKind, TBase> table, Func<TBase, TKind>? kindOf = null)
        where TKind : struct, Enum
        where TBase : class
    {
        var kinds = Enum.GetValues<TKind>().Where(kind => !kind.Equals(default(TKind))).ToList();
        // Abstract classes in between are left out, since no kind could be served by one.
        var classes = typeof(TBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract);

        // Comparing sorted lists rather than sets also catches one class serving two kinds, as its
        // name then appears twice. A kind without a class puts its own text in the list, so the
        // failure names it.
        Assert.Equal(
            classes.Select(type => type.FullName).Order(),
            kinds.Select(kind => table.ClassOf(kind)?.FullName ?? $"nothing for {kind}").Order());
        Assert.All(kinds, kind =>
        {
            var made = table.Make(kind)!;
            Assert.IsType(table.ClassOf(kind)!, made);
            Assert.Equal(kind, kindOf?.Invoke(made) ?? kind);
        });
    }
}
