namespace Velmoria.Workbench;

/// <summary>How well a <see cref="BattleBot"/> plays. Each of them picks cards, because a battle does not go on otherwise.</summary>
public enum BotPolicy
{
    /// <summary>Summons, merges and casts skills, as an attentive player does.</summary>
    Merge,

    /// <summary>Only summons.</summary>
    Spawn,

    /// <summary>Does nothing.</summary>
    Idle,
}
