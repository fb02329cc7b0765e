using Velmoria.Server.Chat;
using Velmoria.Server.Shop;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Guardians;

/// <summary>How guardians are drawn and how they join a player.</summary>
internal static class Roster
{
    public static List<_103_char.Values> OfGrade(TableSet tables, EGradeType grade) =>
        [.. tables.Characters.Where(row => row._grade == grade && row._isAbleOwn != 0)];

    /// <summary>A guardian of a grade, by the weights that the shop's list of chances shows.</summary>
    public static _103_char.Values Draw(Call call, EGradeType grade) =>
        call.Dice.Pick(OfGrade(call.Tables, grade), row => row._chanceWithGacha);

    /// <summary>
    /// Adds copies of a guardian that was won in play, from the box of <paramref name="stage"/> if it is not 0; a Legend also opens its
    /// limited offer, and the chat may hear of it.
    /// </summary>
    public static Guardian Recruit(Call call, int key, int copies, int stage = 0)
    {
        LimitedOffers.OnRecruited(call, key);
        Unannounced.Record(call, key, stage == 0 ? EAnnouncement.Gain : EAnnouncement.GainStage, stage);
        return Add(call.Player, key, copies);
    }

    /// <summary>The first copy is the guardian itself, and every further one a card.</summary>
    public static Guardian Add(Player player, int key, int copies)
    {
        if (!player.Guardians.TryGetValue(key, out var guardian))
        {
            guardian = player.Guardians[key] = new Guardian();
            copies--;
        }

        guardian.Cards = int.CreateSaturating((long)guardian.Cards + Math.Max(0, copies));
        return guardian;
    }
}
