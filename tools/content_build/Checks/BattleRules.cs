/*
 * Holds the battle tables to fixed expectations: certain keys exist with a given type or tree,
 * kinds have their rows, and levels and chances leave no gap. Check runs four groups of demands,
 * which share no state and do not depend on their order. Each group picks cells through the
 * Inspector, and a breach is reported without stopping the rest. RequireKind ties known keys to
 * one type, while RequireEachKindOnce ties a whole table to the members of its enum.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>Guardians, monsters, projectiles, buffs, commander skills and tactical cards.</summary>
public static class BattleRules
{
    private const string BoxTree = "Box";
    private const int CardsOnOfferAndOneReroll = 4;

    // The battle gives these guardians data of their own by key, and their trees read it.
    private static readonly Dictionary<int, string> CodedGuardians = new()
    {
        [1030002] = "Sword",
        [1030003] = "Growth",
        [1030005] = "Tsunami",
        [1030006] = "Sakura",
        [1030007] = "Adrenaline",
        [1030010] = "PiggyBank",
        [1030011] = BoxTree,
        [1030012] = "Shadow",
        [1030013] = "Quake",
        [1030016] = "Comet",
        [1030017] = "CopyType",
        [1030018] = "GradeType",
        [1030021] = "Chorus",
        [1030025] = "Pulsar",
    };

    /// <summary>
    /// Serves twice in CheckGuardians: as the grades a guardian may have, and as those that must
    /// each be obtainable.
    /// </summary>
    private static readonly EGradeType[] GuardianGrades =
        [EGradeType.Normal, EGradeType.Magic, EGradeType.Rare, EGradeType.Epic, EGradeType.Legend];

    public static void Check(Inspector check)
    {
        CheckGuardians(check, check.Tables);
        CheckSkills(check, check.Tables);
        CheckMonsters(check, check.Tables);
        CheckCommands(check, check.Tables);
    }

    private static void CheckGuardians(Inspector check, TableSet tables)
    {
        check.RequireKeys(tables.Characters, CodedGuardians.Keys);
        check.Column(tables.Characters, row => row._grade).MustBeOneOf(GuardianGrades);
        // The tree decides this value: 0 on the box tree and 1 on any other. The rows with 0 must
        // then have no chance in draws or drops, as checked below.
        check.Column(tables.Characters, row => row._isAbleOwn)
            .Must((row, able) => able == (row._ai == BoxTree ? 0 : 1), "be 1, but 0 for the box");
        // Works both ways: 1030002 must have the tree Sword, and no key outside CodedGuardians may
        // have it. A tree that is not among the coded ones, such as Sparky, is open to the other
        // keys.
        check.Column(tables.Characters, row => row._ai).Must(
            (row, tree) => CodedGuardians.TryGetValue(row._key, out string? coded) ? tree == coded : !CodedGuardians.ContainsValue(tree),
            "be the tree that the battle expects for this key");
        check.Elements(tables.Characters, row => row._paramsText_unit)
            .MustBeOneOf(ETextUnitType.None, ETextUnitType.Second, ETextUnitType.Percent);

        var unownable = tables.Characters.Where(row => row._isAbleOwn == 0).ToList();
        check.Column(unownable, row => row._chanceWithGacha).MustBeOneOf(0);
        check.Column(unownable, row => row._chanceWithStage).MustBeOneOf(0);
        foreach (EGradeType grade in GuardianGrades)
        {
            var ofGrade = tables.Characters.Where(row => row._grade == grade).ToList();
            // A grade without any guardian sums to 0 and is reported too. The two chances are
            // summed apart, so a grade that can be drawn may still fail for drops.
            check.Require(tables.Characters, ofGrade.Sum(row => row._chanceWithGacha) > 0, "_chanceWithGacha",
                $"no {grade} guardian can be drawn");
            check.Require(tables.Characters, ofGrade.Sum(row => row._chanceWithStage) > 0, "_chanceWithStage",
                $"no {grade} guardian can drop");
        }
    }

    private static void CheckSkills(Inspector check, TableSet tables)
    {
        // One level more than CharacterLevels has rows: with 4 rows, the levels are 1 to 5.
        IEnumerable<int> levels = Enumerable.Range(1, tables.CharacterLevels.Count + 1);
        var skills = tables.CharacterSkills.ToLookup(row => row._charKey, row => (int)row._charLevel);
        // Sorting makes the order of the rows irrelevant, while a gap or a repeat fails: 1, 2, 2
        // is not 1, 2, 3. A guardian without skill rows gets an empty sequence from the lookup,
        // and fails as well.
        check.Column(tables.Characters.Where(row => row._isAbleOwn != 0), row => row._key)
            .Must(key => skills[key].Order().SequenceEqual(levels), $"have one row in {tables.CharacterSkills.Name} for each level");
        check.Column(tables.CharacterSkills, row => row._charKey).MustName(tables.Characters);
        check.Elements(tables.CharacterSkills, row => row._projectile).Filled().MustName(tables.Projectiles);
        // Only the first projectile is held to the tree. If its key names no projectile, the type
        // is null, which no arm of CanFire accepts, so the first place cannot be left blank as the
        // others can.
        check.Column(tables.CharacterSkills, row => row._projectile[0]).Must(
            (row, key) => CanFire(tables.Characters.GetItem(row._charKey)?._ai, tables.Projectiles.GetItem(key)?._projectile_type),
            "be a projectile of the type that the guardian's tree fires");
        check.Column(tables.Projectiles, row => row._speed).MustBePositive();
        RequireEachKindOnce(check, tables.Buffs, row => row._type);
    }

    /// <summary>
    /// A tree that is not listed, or a guardian that is not found, falls to the last arm. A new
    /// tree that fires another type therefore needs an arm of its own.
    /// </summary>
    private static bool CanFire(string? tree, EProjectileType? type) => tree switch
    {
        "Sword" => type == EProjectileType.Sword,
        "Quake" or "Pulsar" => type == EProjectileType.Immediate_Area,
        "Sparky" => type == EProjectileType.Target_Speed_Area,
        _ => type is EProjectileType.Target_Speed or EProjectileType.Target_Duration,
    };

    private static void CheckMonsters(Inspector check, TableSet tables)
    {
        RequireKind(check, tables.Monsters, row => row._type, EMonsterType.Elite, 1050051);
        RequireKind(check, tables.Monsters, row => row._type, EMonsterType.Normal, 1050501);
        RequireKind(check, tables.Monsters, row => row._type, EMonsterType.Boss, 1050101, 1050103, 1050105);
        check.Column(tables.Monsters, row => row._type).MustBePositive();
        check.Column(tables.Monsters, row => row._move_speed).MustBePositive();
        // Filled is left out on purpose of the rule: a monster of any type but Normal must have a
        // skill, so a blank key is not passed over.
        check.Column(tables.Monsters.Where(row => row._type != EMonsterType.Normal), row => row._skillKey).MustName(tables.MonsterSkills);
        // The minimum is above 0 and may equal the maximum, which puts the maximum above 0 too.
        check.Column(tables.MonsterSkills, row => row._cooltimeMin)
            .MustBePositive().Must((row, min) => min <= row._cooltimeMax, "not exceed the maximum");
    }

    private static void CheckCommands(Inspector check, TableSet tables)
    {
        // These are the keys 1090001 to 1090005, whose types are left open here; 1090006 must be
        // the StimPack.
        check.RequireKeys(tables.CommanderSkills, Enumerable.Range(1090001, 5));
        RequireKind(check, tables.CommanderSkills, row => row._type, ECommanderSkillType.StimPack, 1090006);
        RequireKind(check, tables.TacticalCards, row => row._type, ETacticalCardType.LastResistance, 1180035);
        RequireKind(check, tables.TacticalCards, row => row._type, ETacticalCardType.LastResistanceMp, 1180036);
        RequireEachKindOnce(check, tables.CommanderSkills, row => row._type);
        RequireEachKindOnce(check, tables.TacticalCards, row => row._type);
        check.Column(tables.TacticalCards, row => row._tacticalcard_color).MustBePositive();

        // Levelled cards run out in a long raid, so only the others can guarantee an offer.
        var endless = tables.TacticalCards.Where(row => row is { _isUse: true, _chance: > 0, _max_level: 0 }).ToList();
        Func<_118_tacticalCard.Values, bool>[] modes =
            [row => row._isUse_Stage, row => row._isUse_Boss, row => row._isUse_Mine, row => row._isUse_Tower];
        // Each mode is counted by itself, and a card counts in each mode whose flag it has: four
        // endless cards with all four flags satisfy every mode.
        check.Require(tables.TacticalCards, modes.All(mode => endless.Count(mode) >= CardsOnOfferAndOneReroll), "_max_level",
            $"every mode needs {CardsOnOfferAndOneReroll} cards without a level limit");
    }

    /// <summary>
    /// The rows with these keys must be of the kind, but other rows may be of it too. A key without
    /// a row is left to RequireKeys, as the second check sees only rows that exist. Problems are
    /// reported under _type, so kindOf must read that column.
    /// </summary>
    private static void RequireKind<TRow, TKind>(
        Inspector check, RowSet<int, TRow> table, Func<TRow, TKind> kindOf, TKind kind, params int[] keys)
        where TRow : Row<int>, new()
    {
        check.RequireKeys(table, keys);
        check.Column(table.Where(row => keys.Contains(row._key)), kindOf, "_type").MustBeOneOf(kind);
    }

    private static void RequireEachKindOnce<TRow, TKind>(Inspector check, RowSet<int, TRow> table, Func<TRow, TKind> kindOf)
        where TRow : Row<int>, new()
        where TKind : struct, Enum
    {
        // Refuses the zero member and repeats; the loop below then finds the kinds that are
        // missing, so together they leave exactly one row for each kind.
        check.Column(table, kindOf, "_type").MustBePositive().MustBeUnique();
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest member. The enum needs a
        // member for 0, or its first real kind would go unchecked.
        foreach (TKind kind in Enum.GetValues<TKind>().Skip(1))
        {
            check.Require(table, table.Select(kindOf).Contains(kind), "_type", $"no row has the type {kind}");
        }
    }
}
