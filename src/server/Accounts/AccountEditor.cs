using Velmoria.Server.Equipment;
using Velmoria.Server.Guardians;

namespace Velmoria.Server.Accounts;

/// <summary>An account that is being edited. Set anything on <see cref="Player"/>; the methods keep related values in step.</summary>
public sealed class AccountEditor
{
    private const int PlausibleClearSeconds = 600;

    private readonly Call _call;

    internal AccountEditor(Call call) => _call = call;

    public Player Player => _call.Player;

    public TableSet Tables => _call.Tables;

    /// <summary>Accepts the terms, and marks the guides and the review prompt as seen.</summary>
    public void FinishTutorial()
    {
        Player.HasAgreedToTerms = Player.HasReviewed = true;
        Array.Fill(Player.TutorialSteps, -1);
    }

    /// <summary>Marks the stages up to <paramref name="last"/> as cleared, with their progress rewards taken.</summary>
    public void ClearStages(int last)
    {
        foreach (var row in Tables.Stages.Where(row => row._key <= last && row._key > Player.Stages.LastCleared))
        {
            var record = Player.Stages.RecordOf(row._key);
            record.BestWave = row._maxWave;
            record.TakenProgressRewards = [.. Enumerable.Range(0, row._progressReward_Wave.Length)];
            Player.Stages.CountClears(row._key, 1);
            (Player.Stages.LastCleared, Player.Stages.LastClearedSeconds) = (row._key, PlausibleClearSeconds);
        }
    }

    /// <summary>Stores the name as it stands, unchecked, as a name kept from before a rule that would now refuse it.</summary>
    public void KeepName(string name) => _call.Db.Accounts.Rename(_call.Account.Id, name);

    public void SetLevel(int level) => (Player.Level, Player.Exp) = (level, Tables.AccountLevels.Require(level)._accumulatedExp);

    /// <summary>Puts the account on this season's raid ranking. It draws no boss, so it suits a rival who never plays.</summary>
    public void SetRaidDamage(long damage) => (Player.Raid.Season, Player.Raid.Damage) = (_call.Now.RaidSeason, damage);

    public void AddStamina(int points) => _call.Stamina = _call.Stamina.Add(points);

    public void SetGuardian(int key, int level) => Player.Guardians[Tables.Characters.Require(key)._key] = new Guardian { Level = level };

    /// <summary>Adds a piece of equipment and returns its server key.</summary>
    public long AddPiece(int key, int level = 1, bool isWorn = false)
    {
        var row = Tables.Equipment.Require(key);
        var id = Armoury.Add(_call, row);
        Player.Pieces[id].Level = Math.Min(level, row._maxLevel);
        if (isWorn)
        {
            Player.Worn[row._parts] = id;
        }

        return id;
    }
}
