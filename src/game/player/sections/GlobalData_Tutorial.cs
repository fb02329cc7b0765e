namespace Zelk;

/// <summary>The step at which each of the four guides stands.</summary>
public class GlobalData_Tutorial
{
    /// <summary>The step of a guide that has nothing left to run.</summary>
    public const int Finished = -1;

    public int pStep_First { get; set; } = Finished;
    public int pStep_Battle { get; set; } = Finished;
    public int pStep_Mission { get; set; } = Finished;
    public int pStep_CharacterLevelUp { get; set; } = Finished;

    public void Init() => SetInfo([]);

    /// <summary>A list of fewer than four steps turns every guide off.</summary>
    public void SetInfo(List<int> tutorialInfos)
    {
        (pStep_First, pStep_Battle, pStep_Mission, pStep_CharacterLevelUp) = tutorialInfos is [int first, int battle, int mission, int levelUp, ..]
            ? (first, battle, mission, levelUp)
            : (Finished, Finished, Finished, Finished);
    }

    public bool HasTutorial() =>
        pStep_First != Finished || pStep_Battle != Finished || pStep_Mission != Finished || pStep_CharacterLevelUp != Finished;
}
