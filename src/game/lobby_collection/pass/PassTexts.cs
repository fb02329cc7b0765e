/*
 * Numbers the texts that the pass screens look up; the values are handed to UIText.Of or to the
 * layout builders. Tips, names, pitches and tab labels come in threes, one for each track.
 */
namespace Zelk;

/// <summary>The text keys of the passes.</summary>
public static class PassTexts
{
    /// <summary>
    /// Needs one argument, the condition of the next step, which UICom_Pass_Stage_Slot supplies.
    /// </summary>
    public const int NextChapter = 9000923;
    public const int StageTip = 9000924;
    public const int StaminaTip = 9000926;
    public const int VillainGemTip = 9000927;
    public const int Free = 9000990;

    public const int Title = 9157000;
    public const int StageTab = 9157001;
    public const int StaminaTab = 9157002;
    public const int VillainGemTab = 9157003;
    public const int StageName = 9157004;
    public const int StaminaName = 9157005;
    public const int VillainGemName = 9157006;
    public const int StagePitch = 9157007;
    public const int StaminaPitch = 9157008;
    public const int VillainGemPitch = 9157009;
    public const int Premium = 9157010;
    public const int GetPremium = 9157011;
}
