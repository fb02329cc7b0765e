using Velmoria.Tables.Rules;

namespace Velmoria.Server.Chat;

/// <summary>
/// The lines in which a client tells the room that its player gained a Legend guardian or raised one. Every client words them for its
/// reader, so the server passes on each only once, for an event that it recorded of the sender.
/// </summary>
internal sealed class ChatAnnouncements(TableSet tables)
{
    // The game names the guardian by the text key of its name.
    private readonly ILookup<int, int> _legendsByName =
        tables.Characters.Where(row => row._grade == EGradeType.Legend).ToLookup(row => row._name, row => row._key);

    /// <summary>Takes the event that the line tells of from the sender's records; false when there is none.</summary>
    public bool Claim(string line, string senderName, Player progress)
    {
        if (Announcements.Read(line) is not { } told || told.Player != senderName)
        {
            return false;
        }

        var guardians = _legendsByName[told.NameKey];
        var index = progress.Unannounced.FindIndex(happened =>
            happened.Kind == told.Kind && happened.Value == told.Value && guardians.Contains(happened.Guardian));
        if (index < 0)
        {
            return false;
        }

        progress.Unannounced.RemoveAt(index);
        return true;
    }
}
