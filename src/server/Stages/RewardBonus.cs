/*
 * Adds up the rates that raise a player's gold and experience. GoldRate and ExpRate each add a
 * fan-level rate to the sum of the matching options, which Options gathers from guardian levels,
 * perks and worn pieces. StageLoot multiplies its base amounts by the result to get the extra
 * alone, so 0 means no bonus.
 */
namespace Velmoria.Server.Stages;

/// <summary>The extra gold and experience that a player's fan level, perks, worn equipment and total guardian level earn.</summary>
internal static class RewardBonus
{
    public static double GoldRate(Call call) =>
        FanRate(call, Tuning.GoldBonusFan1, Tuning.GoldBonusFan2) + Sum(call, EOptionType.GoldAddPercent);

    public static double ExpRate(Call call) =>
        FanRate(call, Tuning.ExpBonusFan1, Tuning.ExpBonusFan2) + Sum(call, EOptionType.ExpAddPercent);

    private static double FanRate(Call call, RealTuning first, RealTuning second) =>
        call.Player.FanLevel == 0 ? 0 : call.Tables.Double(call.Player.FanLevel == 1 ? first : second);

    private static double Sum(Call call, EOptionType type) =>
        Options(call).Where(option => option.Type == type).Sum(option => option.Value);

    private static IEnumerable<(EOptionType Type, double Value)> Options(Call call)
    {
        var player = call.Player;
        var totalLevel = player.Guardians.Values.Sum(guardian => guardian.Level);
        // TakeWhile stops at the first step out of reach, so the table must be in rising order.
        // Reached steps add up: with steps at 10, 20 and 50, a total of 30 earns the first two.
        foreach (var step in call.Tables.TotalLevelOptions.TakeWhile(step => step._sum_lv <= totalLevel))
        {
            yield return (step._option_type, step._value);
        }

        foreach (var (key, level) in player.Perks.Levels)
        {
            if (call.Tables.Perks.GetItem(key) is { } perk)
            {
                yield return (perk._option_type, perk.GetValue(level));
            }
        }

        foreach (var piece in player.Worn.Values.Select(id => player.Pieces[id]))
        {
            if (call.Tables.Equipment.GetItem(piece.Key) is { } row)
            {
                // Index 0 is the main option, whose value follows the piece's level; the grade
                // options start at 1.
                yield return (row._optionType[0], row.GetMainOptionValue(piece.Level));
                for (var option = 1; option <= row.pGradeOptionCount; option++)
                {
                    yield return (row._optionType[option], row._optionValue[option]);
                }
            }
        }
    }
}
