using Velmoria.Tables.Rules;

namespace Velmoria.Server.Chat;

/// <summary>
/// An event that the player's game may tell the chat of once: a Legend guardian gained (from the box of <see cref="Value"/>'s stage for
/// a stage gain) or raised to the level <see cref="Value"/>.
/// </summary>
public sealed record Unannounced(EAnnouncement Kind, int Guardian, int Value)
{
    /// <summary>A game announces at once, so a few events are all that one that never does needs to keep.</summary>
    private const int MaxKept = 64;

    /// <summary>Records the event for a Legend guardian; others are not announced.</summary>
    internal static void Record(Call call, int guardian, EAnnouncement kind, int value = 0)
    {
        if (call.Tables.Characters.GetItem(guardian)?._grade == EGradeType.Legend)
        {
            var kept = call.Player.Unannounced;
            kept.Add(new Unannounced(kind, guardian, value));
            kept.RemoveRange(0, Math.Max(0, kept.Count - MaxKept));
        }
    }
}
