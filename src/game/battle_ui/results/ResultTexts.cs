/*
 * Names the integer text keys of the result screens, such as Victory for the word on the crest and
 * BoxTitle for the heading above the boxes. Layout code passes the key in place of a sentence, so
 * a number changed here changes what is written there.
 */
namespace Zelk.UI;

/// <summary>The keys of what the screens after a battle say.</summary>
internal static class ResultTexts
{
    public const int PlayTime = 9000124;
    public const int SpawnCount = 9000125;
    public const int KillCount = 9000126;
    public const int BossKillCount = 9000127;
    public const int MineKillCount = 9000696;
    public const int NoTicket = 9000699;
    public const int RaidSeasonOver = 9000744;
    public const int Damage = 9000756;
    public const int NoStamina = 9001331;
    public const int Victory = 9115030;
    public const int Defeat = 9115031;
    public const int Rewards = 9115032;
    public const int Exit = 9115033;
    public const int Retry = 9115034;
    public const int BoxTitle = 9115035;
    public const int BoxHint = 9115036;
    public const int TapToContinue = 9115037;
    public const int LevelUp = 9115038;
    public const int Report = 9115039;
    public const int NoRewards = 9115040;
}
