using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Server.Raid;

/// <summary>The formation, board and cards with which a raid battle ended, and with which the next one begins.</summary>
public sealed class RaidSquad
{
    internal const int BoardCells = 15;
    internal const int MaxCards = 1000;
    internal const int MaxExtras = 32;
    internal const int MaxExtraLength = 64;

    public int Mp { get; set; }

    // One entry for each guardian of the formation.
    public List<int> Members { get; set; } = [];
    public List<int> TotalMergeGrades { get; set; } = [];
    public List<int> Stacks { get; set; } = [];
    public List<long> Damages { get; set; } = [];

    // One entry for each cell of the board.
    public List<int> Cells { get; set; } = [];
    public List<int> CellGrades { get; set; } = [];

    public List<int> Cards { get; set; } = [];

    /// <summary>Key and value pairs, one after the other.</summary>
    public List<string> Extras { get; set; } = [];

    /// <summary>Refuses whatever the game could not load again.</summary>
    internal static RaidSquad From(Call call, ModeBossResult result)
    {
        var squad = new RaidSquad
        {
            Mp = Math.Max(0, result.pCurrentMp),
            Members = Known(result.pCharEntryDataKeys),
            TotalMergeGrades = Known(result.pCharTotalMergeGrades),
            Stacks = Known(result.pCharStacks),
            Damages = Known(result.pCharDamages),
            Cells = Known(result.pCharDataKeys),
            CellGrades = Known(result.pCharMergeGrades),
            Cards = Known(result.pTacticalCardDataKeys),
            Extras = Known(result.pEtcInfos),
        };

        var members = squad.Members.Count;
        Require(members <= Player.FormationSize && squad.Members.TrueForAll(call.Player.Guardians.ContainsKey));
        Require(squad.TotalMergeGrades.Count == members && squad.Stacks.Count == members && squad.Damages.Count == members);
        Require(squad.Cells.Count == BoardCells && squad.CellGrades.Count == BoardCells);
        Require(squad.Cells.TrueForAll(key => key == 0 || call.Tables.Characters.GetItem(key) != null));
        Require(squad.Cards.Count <= MaxCards && squad.Cards.TrueForAll(key => call.Tables.TacticalCards.GetItem(key) != null));
        Require(squad.Extras.Count <= MaxExtras && squad.Extras.TrueForAll(text => text is { Length: <= MaxExtraLength }));

        squad.Extras = [.. squad.Extras.Chunk(2).Where(pair => pair.Length == 2).DistinctBy(pair => pair[0]).SelectMany(pair => pair)];
        return squad;
    }
}
