using Velmoria.Server.Guardians;

namespace Velmoria.Server.Shop;

/// <summary>One of the two guardian draws: what it costs, what it gives, and which pity boxes it works towards.</summary>
/// <param name="Rates">The first of the rates of <paramref name="Grades"/>.</param>
internal sealed record GuardianDraw(
    EItemType Ticket, WholeTuning Price, WholeTuning BundlePrice, WholeTuning Rates, EGradeType[] Grades, EItemType[] PityBoxes)
{
    public static readonly GuardianDraw Normal = new(
        EItemType.NomalGuardianTicket,
        Tuning.NormalDrawPrice,
        Tuning.NormalDrawTenPrice,
        Tuning.NormalDrawRate,
        [EGradeType.Normal, EGradeType.Magic, EGradeType.Rare, EGradeType.Epic],
        [EItemType.EpicGuardianRandomBox]);

    public static readonly GuardianDraw Advanced = new(
        EItemType.AdvancedGuardianTicket,
        Tuning.AdvancedDrawPrice,
        Tuning.AdvancedDrawTenPrice,
        Tuning.AdvancedDrawRate,
        [EGradeType.Magic, EGradeType.Rare, EGradeType.Epic, EGradeType.Legend],
        [EItemType.LegendGuardianRandomBox, EItemType.LegendGuardianPickBox]);

    public _103_char.Values Roll(Call call) =>
        Roster.Draw(call, call.Dice.Pick(Grades, grade => call.Tables.Long(Rates + Array.IndexOf(Grades, grade))));
}
