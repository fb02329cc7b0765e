#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Player;

/// <summary>Reply to <c>NameChange</c>.</summary>
[MessagePackObject(true)]
public class NameChange_Response : IReply
{
    public int pStatus { get; set; }
    public string pPlayerName { get; set; }
    public long pRubyRemain { get; set; }
    public long pRubyCashRemain { get; set; }

    /// <summary>
    /// Why a refused name is refused: 1 a sign, 2 a letter that names do not use, 3 letters of scripts that do not mix, 4 digits of two
    /// systems, 5 too many marks, 6 names cannot be checked, 7 a letter that draws as one of another script beside its letters, 8 the
    /// name draws like one already taken; 0 when it is not said. Older servers leave it out, and say nothing of 7 and 8.
    /// </summary>
    public int pRefusal { get; set; }

    /// <summary>
    /// The letter that names do not use, or what the name draws like (for 7, the name as it is read; for 8, the taken name), when that
    /// is why. Older servers leave it out.
    /// </summary>
    public string pRefusedLetter { get; set; }
}
