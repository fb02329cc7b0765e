/*
 * Presents the skill cards and then the skill book within one step. OK does not call the caller's
 * onBtn but sets _isClicked, for which CoPointAtBook waits before it swaps the text, the hands and
 * the lock.
 */
namespace Zelk.UI;

/// <summary>First shows the skill cards; after OK it locks all below the top row and points at the book with its second hand.</summary>
public sealed class UICom_Tutorial_Battle_Step_04 : UICom_Tutorial_Step
{
    private const float TopRowHeight = 170;

    private UICom_Tutorial_Finger _finger_1 = null!;
    private UICom_Tutorial_Finger _finger_2 = null!;
    private Node _gbjLock = null!;
    private bool _isClicked;

    protected override Script pScript { get; } = new(TutorialTexts.Skills, AboveBoard, new Target(EPanelType.Command, "Skill1"))
    {
        _hand = EHandPose.FromAbove,
        _hasOk = true,
        _isOkAtOnce = true,
    };

    public override void Show(Action? onBtn)
    {
        _isClicked = false;
        // CoPointAtBook leaves the lock on, so a repeated showing must lift it.
        _gbjLock.SetActive(false);
        _finger_2.Point(EHandPose.FromSide);
        base.Show(() => _isClicked = true);
        Routine.Start(CoPointAtBook(), Node);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjLock = root.Blocker().Fill(0, TopRowHeight, 0, 0).Node;
        base.BuildLayout(root);
        // The same object as the base's _finger, which base.BuildLayout has just made.
        _finger_1 = _finger;
        _finger_2 = root.Widget<UICom_Tutorial_Finger>().Fill();
    }

    private IEnumerator<float> CoPointAtBook()
    {
        while (!_isClicked)
        {
            yield return Routine.NextFrame;
        }

        _finger_1.Point(EHandPose.FromAbove);
        _finger_2.Point(EHandPose.FromSide, Target.SkillBook);
        Say(UIText.Of(TutorialTexts.OpenSkills), isPop: false);
        // Not null here, as the script has both a text and _hasOk.
        _btn!.Node.SetActive(false);
        _gbjLock.SetActive(true);
    }
}
