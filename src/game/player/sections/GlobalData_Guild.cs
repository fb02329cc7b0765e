namespace Zelk;

/// <summary>The player's guild, which decides their second chat room.</summary>
public class GlobalData_Guild
{
    public const int NoGuild = -1;

    public int pServerKey { get; set; } = NoGuild;

    public void Init() => pServerKey = NoGuild;
}
