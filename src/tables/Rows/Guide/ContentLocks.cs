namespace Velmoria.Tables;

/// <summary>
/// The keys of the features that open as the player advances, and when one is open. The game shows a feature by this rule, and the
/// server holds the right that it grants to it.
/// </summary>
public static class ContentLocks
{
    public const int Rank = 1300001;
    public const int Mail = 1300002;
    public const int Notice = 1300003;
    public const int Community = 1300004;
    public const int Coupon = 1300005;
    public const int Event = 1300006;
    public const int Inventory = 1300007;
    public const int Pass = 1300008;
    public const int Mode = 1300010;
    public const int Chat = 1300011;
    public const int Guardian = 1300012;
    public const int Equipment = 1300013;
    public const int Shop = 1300014;
    public const int Perk = 1300015;
    public const int MineRank = 1300016;
    public const int TowerRank = 1300017;
    public const int VillainGemPass = 1300019;
    public const int ModeMine = 1300020;
    public const int ModeTower = 1300021;

    /// <summary>
    /// Whether the feature of <paramref name="row"/> is open: a Chapter lock once that chapter may be played, a GuideMission lock once
    /// that mission is the current one, any other at once.
    /// </summary>
    public static bool IsOpen(_130_contentsLock.Values row, int missionNumber, Func<int, bool> mayPlayChapter) =>
        row._unLocked_condition_type switch
        {
            UnLockedConditionType.GuideMission => missionNumber >= row._unLocked_value,
            UnLockedConditionType.Chapter => mayPlayChapter(row._unLocked_value),
            _ => true,
        };
}
