namespace Zelk.Game;

/// <summary>Fixed numbers and names of the battle.</summary>
public static class GameDefine
{
    public const int _tacticalCardChoiceCount = 3;
    public const string _animEventName_Hit = "hit";
    public const string _animEventName_Shake = "shake";

    /// <summary>The highest merge grade that still counts as a rookie; the grades above it are veterans.</summary>
    public const int _rookieMergeGradeMax = 3;

    /// <summary>What the first monster of each wave of a chapter or a gate waits beyond the spawner's usual lead time, in seconds.</summary>
    public const double _waveSpawnDelay = 0;
}
