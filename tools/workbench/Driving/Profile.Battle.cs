using Velmoria.Server.Accounts;
using Zelk.Game;

namespace Velmoria.Workbench;

// The accounts that battles are measured with.
public sealed partial record Profile
{
    /// <summary>The chapter whose clear opens the last of the modes.</summary>
    private const int ChaptersForAllModes = 5;

    /// <summary>An estimate of a week's play.</summary>
    public static Profile Mid { get; } = Grown(accountLevel: 18, guardianLevel: 9, equipmentStep: 2, equipmentLevel: 15, perkShare: 0.1)
        .WithFormation([1030012, 1030014, 1030033, 1030026, 1030020]);

    /// <summary>An estimate of two months' play.</summary>
    public static Profile Late { get; } = Grown(accountLevel: 45, guardianLevel: 19, equipmentStep: 6, equipmentLevel: 45, perkShare: 0.45)
        .WithFormation([1030005, 1030006, 1030012, 1030014, 1030016]);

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

    /// <param name="guardianLevel">Of the Normal guardians; each rarer grade is an eighth of that behind.</param>
    /// <param name="perkShare">Of each perk's highest level.</param>
    private static Profile Grown(int accountLevel, int guardianLevel, int equipmentStep, int equipmentLevel, double perkShare) => new(account =>
    {
        account.FinishTutorial();
        account.SetLevel(accountLevel);
        foreach ((int rarity, var rows) in account.Tables.Characters.Where(row => row._key != CharacterKeys.Box)
            .GroupBy(row => row._grade).OrderBy(rows => rows.Key).Index())
        {
            rows.ToList().ForEach(row => account.SetGuardian(row._key, guardianLevel * (8 - rarity) / 8));
        }

        foreach (var rows in account.Tables.Equipment.GroupBy(row => row._parts))
        {
            account.AddPiece(rows.ElementAt(equipmentStep)._key, equipmentLevel, isWorn: true);
        }

        foreach (var perk in account.Tables.Perks.Where(perk => perk._max_lv * perkShare >= 1))
        {
            account.Player.Perks.Levels[perk._key] = (int)(perk._max_lv * perkShare);
        }
    });
}
