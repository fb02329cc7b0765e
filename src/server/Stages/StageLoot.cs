/*
 * Collects the yield of a stage's runs and then pays it to the player. StageService builds one
 * object per paid request, calls AddBattle once or AddSkip for each skipped run, and then Grant
 * once. The Add methods just raise the totals held here, while Grant works out the bonuses on the
 * sums and changes the player. The totals stay readable for the reply, and a second Grant would
 * pay them again.
 */
using Velmoria.Server.Equipment;
using Velmoria.Server.Guardians;

namespace Velmoria.Server.Stages;

/// <summary>Rolls what runs of one stage yield, then grants it with the player's bonuses.</summary>
internal sealed class StageLoot(Call call, _800_stageInfo.Values stage)
{
    /// <summary>The first two repeat milestones of a stage raise its gold and experience; the third adds a card to its box.</summary>
    private const int RateMilestones = 2;

    private static readonly EGradeType[] Grades = Enum.GetValues<EGradeType>();

    /// <summary>
    /// Counted once, when the object is built, so the runs being paid do not count. Without a
    /// record the clears are null, which compares as false and gives 0.
    /// </summary>
    private readonly int _milestones = Enumerable.Range(0, Tuning.RepeatRewardClears.Count)
        .Select(index => call.Tables.Int(Tuning.RepeatRewardClears + index))
        .Count(needed => call.Player.Stages.Records.GetValueOrDefault(stage._key)?.Clears >= needed);

    public long Gold { get; private set; }
    public long BonusGold { get; private set; }
    public int Exp { get; private set; }
    public int BonusExp { get; private set; }
    public int EventGems { get; private set; }
    public Dictionary<int, int> Guardians { get; } = [];
    public Dictionary<EItemType, int> Scrolls { get; } = [];

    /// <summary>Gold comes from the kills. A lost battle pays the rest for the share of the waves that were cleared.</summary>
    public void AddBattle(int waves, int goldKills, int bossKills, bool opensBox)
    {
        // A lost battle also met the wave it was lost on, hence one more than were cleared; after
        // a full clear Take simply ends with the list.
        var wavesMet = (call.Tables.StageWaves.GetList(stage._key) ?? []).Take(waves + 1);
        var bossesMet = wavesMet.Where(wave => wave._isBoss).Sum(wave => wave._count);
        Gold += ((long)goldKills * stage._mon_drop_gold) + ((long)Math.Clamp(bossKills, 0, bossesMet) * stage._boss_drop_gold);
        // With a base of 50, 10 a wave and 20 waves, a clear gives 250 and 7 waves give 70.
        Exp += (waves == stage._maxWave ? stage._expBase : 0) + (waves * stage._expWave);
        AddDrops(waves, opensBox);
    }

    public void AddSkip()
    {
        Gold += stage._skip_gold;
        Exp += stage._skip_exp;
        AddDrops(stage._maxWave, opensBox: true);
    }

    public void Grant()
    {
        var milestoneRate = Math.Min(_milestones, RateMilestones) * call.Tables.Double(Tuning.RepeatRewardAbilityRate);
        BonusGold = (long)Math.Round(Gold * (milestoneRate + RewardBonus.GoldRate(call)));
        BonusExp = (int)Math.Round(Exp * (milestoneRate + RewardBonus.ExpRate(call)));

        var player = call.Player;
        // Summed as long and capped at int.MaxValue, so a huge total cannot wrap to a negative.
        player.Exp = int.CreateSaturating((long)player.Exp + Exp + BonusExp);
        // Takes the last row whose experience is reached, and Max keeps the level from falling.
        // Last throws if no row fits.
        player.Level = Math.Max(player.Level, call.Tables.AccountLevels.Last(level => level._accumulatedExp <= player.Exp)._key);
        call.Items.Add(EItemType.Gold, Gold + BonusGold);
        call.Items.Add(EItemType.EventGem, EventGems);
        foreach (var (type, count) in Scrolls)
        {
            call.Items.Add(type, count);
        }

        foreach (var (key, copies) in Guardians)
        {
            Roster.Recruit(call, key, copies, stage._key);
        }
    }

    /// <summary>
    /// Rounds down: 10 items for 7 of 20 waves give 3.
    /// </summary>
    private int ShareOf(int whole, int waves) => (int)((long)whole * waves / stage._maxWave);

    private void AddDrops(int waves, bool opensBox)
    {
        var scroll = Armoury.ScrollOf(call.Dice.Pick(Armoury.Parts));
        var scrolls = ShareOf(call.Dice.Between(stage._equipmentScroll_min, stage._equipmentScroll_max), waves);
        Scrolls[scroll] = Scrolls.GetValueOrDefault(scroll) + scrolls;

        var gemEvent = call.Settings.GemEvent;
        EventGems += gemEvent.IsRunning(call.Now.Time) ? ShareOf(gemEvent.GemsPerClear, waves) : 0;

        if (opensBox)
        {
            var grade = call.Dice.Pick(Grades, grade => stage.GetBoxDrop(grade).Chance);
            var key = call.Dice.Pick(Roster.OfGrade(call.Tables, grade), row => row._chanceWithStage)._key;
            Guardians[key] = Guardians.GetValueOrDefault(key) + stage.GetBoxDrop(grade).Count + (_milestones > RateMilestones ? 1 : 0);
        }
    }
}
