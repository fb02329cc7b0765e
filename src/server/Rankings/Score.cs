namespace Velmoria.Server.Rankings;

/// <summary>A player's best on one board. Only the raid has seasons.</summary>
internal readonly record struct Score(Board Board, long Value, int Seconds = 0, int Season = 0)
{
    /// <summary>The scores that a player's progress amounts to, leaving out the boards on which they have done nothing.</summary>
    public static Score[] AllOf(Player player)
    {
        Score[] scores =
        [
            new(Board.Stage, player.Stages.LastCleared, player.Stages.LastClearedSeconds),
            new(Board.Tower, player.Tower.Floor - 1, player.Tower.LastClearedSeconds),
            new(Board.Mine, player.Mine.BestDamage),
            new(Board.Raid, player.Raid.Damage, Season: player.Raid.Season),
            new(Board.Raid, player.Raid.Ended?.Damage ?? 0, Season: player.Raid.Ended?.Season ?? 0),
        ];
        return Array.FindAll(scores, score => score.Value > 0);
    }
}
