using Zelk.Game;

namespace Velmoria.Workbench;

// The accounts that battles are measured with.
public sealed partial record Profile
{
    /// <summary>The chapter whose clear opens the last of the modes.</summary>
    private const int ChaptersForAllModes = 5;

    /// <summary>What a career has after a week, evened out.</summary>
    public static Profile Mid { get; } = Grown(accountLevel: 24, benchLevels: [7, 6, 4, 2, 1], equipmentStep: 2, equipmentLevel: 24, perkShare: 0.17)
        .Fielding((1030032, 13), (1030018, 12), (1030021, 11), (1030033, 8), (1030014, 6));

    /// <summary>What a career has after two months, evened out.</summary>
    public static Profile Late { get; } = Grown(accountLevel: 75, benchLevels: [16, 14, 12, 9, 5], equipmentStep: 8, equipmentLevel: 70, perkShare: 0.5)
        .Fielding((1030032, 25), (1030018, 23), (1030021, 23), (1030033, 23), (1030014, 18));

    /// <summary>A guardian that the account lacks is added at level 1.</summary>
    public Profile WithFormation(int[] keys) => With(account =>
    {
        Array.ForEach([.. keys.Except(account.Player.Guardians.Keys)], key => account.SetGuardian(key, 1));
        account.Player.Formations[0] = [.. keys];
    });

    /// <summary>Makes that chapter, gate or boss level the next to be played, and pays for one attempt. The mine has no levels.</summary>
    public static Profile Admitted(EContentType mode, int level) => new(account =>
    {
        account.ClearStages(mode == EContentType.Stage ? level - 1 : ChaptersForAllModes);
        account.AddStamina(account.Tables.Int(Tuning.StaminaCap));
        account.Player.Items.Add(EItemType.StargateTicket, 1);
        account.Player.Mine.Tickets.Count = account.Player.Raid.Tickets.Count = 1;
        if (mode == EContentType.ModeTower)
        {
            account.Player.Tower.Floor = level;
        }
        else if (mode == EContentType.ModeBoss)
        {
            var raid = account.Player.Raid;
            (raid.BossLevel, raid.BossHp, raid.Squad) = (level, account.Tables.RaidLevels.Single(row => row._step == level)._hp, null);
            raid.Damage = account.Tables.RaidLevels.Where(row => row._step < level).Sum(row => row._hp);
        }
    });

    /// <param name="benchLevels">For each grade of guardian, from Normal up.</param>
    /// <param name="perkShare">Of each perk's highest level.</param>
    private static Profile Grown(int accountLevel, int[] benchLevels, int equipmentStep, int equipmentLevel, double perkShare) => new(account =>
    {
        account.FinishTutorial();
        account.SetLevel(accountLevel);
        foreach ((int rarity, var rows) in account.Tables.Characters.Where(row => row._key != CharacterKeys.Box)
            .GroupBy(row => row._grade).OrderBy(rows => rows.Key).Index())
        {
            rows.ToList().ForEach(row => account.SetGuardian(row._key, benchLevels[rarity]));
        }

        foreach (var rows in account.Tables.Equipment.GroupBy(row => row._parts))
        {
            account.AddPiece(rows.ElementAt(equipmentStep)._key, equipmentLevel, isWorn: true);
        }

        foreach (var perk in account.Tables.Perks.Where(perk => perk._max_lv * perkShare >= 0.5))
        {
            account.Player.Perks.Levels[perk._key] = (int)((perk._max_lv * perkShare) + 0.5);
        }
    });

    private Profile Fielding(params (int Key, int Level)[] members) =>
        With(account => Array.ForEach(members, member => account.SetGuardian(member.Key, member.Level)))
            .WithFormation([.. members.Select(member => member.Key)]);
}
