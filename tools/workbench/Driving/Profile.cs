using Velmoria.Server.Accounts;
using Velmoria.Server.Players;

namespace Velmoria.Workbench;

/// <summary>An account that is written into the server's database before a run, for the guest who is about to sign in.</summary>
public sealed partial record Profile(Action<AccountEditor> Write)
{
    private const int StockedChapters = 12;
    private const int StepsPerDesign = 15;

    /// <summary>The starting collection, with the tutorial done.</summary>
    public static Profile New { get; } = new(account => account.FinishTutorial());

    /// <summary>A new player who has cleared the first stage, and so may talk in the chat.</summary>
    public static Profile Talking { get; } = New.With(account => account.ClearStages(1));

    /// <summary>Everything unlocked and plenty of everything, so that every screen has something to show and to spend.</summary>
    public static Profile Stocked { get; } = New.With(Progress).With(Guardians).With(Equipment).With(Items);

    /// <summary>Everything unlocked, and little to pay with.</summary>
    public static Profile Poor { get; } = New.With(Progress).With(Guardians).With(Equipment).With(account =>
        Array.ForEach([.. Enum.GetValues<EItemType>().Where(Inventory.IsCounted).Except([EItemType.LvUpScrollUnknown])], type => account.Player.Items.Add(type, 1)));

    /// <summary>At the end of every ladder, or a step before it.</summary>
    public static Profile Finished { get; } = Stocked.With(account =>
    {
        TableSet tables = account.Tables;
        account.ClearStages(tables.Stages[^1]._key);
        account.SetLevel(tables.AccountLevels[^1]._key);
        account.Player.Mission.Number = tables.Missions[0]._condition_value;
        account.Player.Tower.Floor = tables.TowerFloors[^1]._key;
        account.Player.Stages.TotalClears = account.Player.StaminaSpent = 100_000;
        account.Player.Items.Add(EItemType.Gold, 5_000_000_000);
        foreach ((int index, int key) in account.Player.Guardians.Keys.ToList().Index())
        {
            account.SetGuardian(key, tables.CharacterLevels[^(1 + (index % 2))]._key);
            account.Player.Guardians[key].Cards = 100_000;
        }

        tables.Perks.Index().ToList().ForEach(perk => account.Player.Perks.Levels[perk.Item._key] = perk.Item._max_lv - (perk.Index < 3 ? 1 : 0));
        foreach (_117_equipment.Values row in tables.Equipment.Where(row => row._next == 0))
        {
            account.AddPiece(row._key, row._maxLevel - (row._key % 2), isWorn: true);
        }
    });

    /// <summary>The credential of this data folder's guest, which is made if there is none yet.</summary>
    public static string GuestToken
    {
        get
        {
            var guest = new GuestSignInService();
            guest.SignInAnonymouslyAsync().GetAwaiter().GetResult();
            return guest.GetTokenAsync(false).GetAwaiter().GetResult();
        }
    }

    public Profile With(Action<AccountEditor> more) => new(Write + more);

    /// <summary>A game that is already logged in sees the change at its next login.</summary>
    public void ApplyTo(HeadlessGame game) => game.Server.Accounts.Edit(GuestToken, Write);

    private static void Progress(AccountEditor account)
    {
        account.ClearStages(StockedChapters);
        account.SetLevel(24);
        account.Player.Exp = (account.Player.Exp + account.Tables.AccountLevels.Require(25)._accumulatedExp) / 2;
        account.Player.Stages.Records[StockedChapters + 1] = new() { BestWave = 8, TakenProgressRewards = [0] };
        account.Player.Mission.Number = 12;
        account.Player.Tower.Floor = 8;
        account.Player.StaminaSpent = 400;
        (account.Player.Mine.BestKills, account.Player.Mine.BestDamage, account.Player.Mine.TotalGems) = (40, 250_000, 900);
        account.Player.Stages.Records[StockedChapters].Clears += 5;
        account.Player.Stages.TotalClears += 5;
    }

    /// <summary>Four guardians in five, at mixed levels; every other one has the cards to go further.</summary>
    private static void Guardians(AccountEditor account)
    {
        foreach ((int index, _103_char.Values row) in account.Tables.Characters.Where(row => row._key != Zelk.Game.CharacterKeys.Box).Index())
        {
            if (index % 5 != 4 || account.Player.Guardians.ContainsKey(row._key))
            {
                account.SetGuardian(row._key, 3 + (index % 7));
                account.Player.Guardians[row._key].Cards = index % 2 == 0 ? 400 : 1;
            }
        }
    }

    /// <summary>For each part one worn piece, three alike to combine, and one more from further up the ladder.</summary>
    private static void Equipment(AccountEditor account)
    {
        foreach ((int index, _117_equipment.Values[] rows) in account.Tables.Equipment.GroupBy(row => row._parts, (_, rows) => rows.ToArray()).Index())
        {
            account.AddPiece(rows[2 + index]._key, level: 8, isWorn: true);
            for (int copy = 0; copy < 3; copy++)
            {
                account.AddPiece(rows[StepsPerDesign + (index % 3)]._key);
            }

            account.AddPiece(rows[(2 * StepsPerDesign) + (3 * index)]._key);
        }
    }

    private static void Items(AccountEditor account)
    {
        account.AddStamina(200);
        foreach (EItemType type in Enum.GetValues<EItemType>().Where(Inventory.IsCounted))
        {
            account.Player.Items.Add(type, type switch
            {
                EItemType.Gold => 2_500_000,
                EItemType.Ruby => 48_000,
                EItemType.LvUpScrollUnknown => 0,
                EItemType.BossPoint or EItemType.VillainGem or EItemType.Starlight or EItemType.GuardianPoint or EItemType.EventGem => 6000,
                >= EItemType.NormalSoulStone and <= EItemType.LvUpScrollBoots => 300,
                >= EItemType.NomalEqRandomBox => 5,
                _ => 40,
            });
        }
    }
}
