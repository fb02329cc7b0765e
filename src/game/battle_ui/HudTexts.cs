/*
 * Names the numeric keys of display texts, so that callers refer to a text by its use and not by a
 * bare number. As public constants they are copied into each assembly that uses them, so a changed
 * number needs those rebuilt too.
 */
namespace Zelk;

/// <summary>The text keys of the command bar, the heads-up displays, the banners, the pause menu and the operator.</summary>
public static class HudTexts
{
    public const int NotEnoughMp = 9000063;
    public const int FreeSpawns = 9000242;
    public const int NoRecord = 9000282;

    /// <summary>
    /// These speech keys follow one another from 9001272 to 9001277.
    /// </summary>
    public const int SpeechCardChoice = 9001272;
    public const int SpeechBoost = 9001273;
    public const int SpeechCrowded = 9001274;
    public const int SpeechBoss = 9001275;
    public const int SpeechCleared = 9001276;
    public const int SpeechGameOver = 9001277;

    /// <summary>
    /// This block runs without a gap from 9110000 to 9110018, apart from the lower ranges above.
    /// </summary>
    public const int Summon = 9110000;
    public const int Next = 9110001;
    public const int LastStand = 9110002;
    public const int LastStandHint = 9110003;
    public const int BossLevel = 9110004;
    public const int GetReady = 9110005;
    public const int Kills = 9110006;
    public const int Damage = 9110007;
    public const int BossIncoming = 9110008;
    public const int TooManyMonsters = 9110009;
    public const int PickGuardian = 9110010;
    public const int Paused = 9110011;
    public const int Music = 9110012;
    public const int Sounds = 9110013;
    public const int Vibration = 9110014;
    public const int YourCards = 9110015;
    public const int NoCards = 9110016;
    public const int GiveUp = 9110017;
    public const int Continue = 9110018;
}
