/*
 * Builds one finger per formation place and, at each showing, lights only the one that
 * GuidedGuardian picks, while the step's own finger gives the lead-in.
 */
using Zelk.Tutorial;

namespace Zelk.UI;

/// <summary>Marks the guided guardian's card in the formation.</summary>
public sealed class UICom_Tutorial_CharacterLevelUp_Step_02 : UICom_Tutorial_Step
{
    private const int FormationPlaces = 5;

    private UICom_Tutorial_CharacterLevelUp_Step_02_Slot[] _slots = [];

    protected override Script pScript { get; } = new(TutorialTexts.OpenGuardian, -120, Target.GuardianTab);

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);

        // The step's own hand only gives the lead-in; the marker of the guided guardian's place points.
        _finger.Point(EHandPose.FromBelow);
        // A marker left lit by an earlier showing is put out first, as the guided place may have
        // changed.
        Array.ForEach(_slots, slot => slot._gbj.SetActive(false));
        // A place outside the array, such as -1, gives null here: no marker is lit, and the step
        // still shows.
        if (_slots.ElementAtOrDefault(GuidedGuardian.FindPlaceToMark()) is { } slot)
        {
            slot._gbj.SetActive(true);
            slot._finger.Point(EHandPose.FromBelow, Target.FormationPlace(Array.IndexOf(_slots, slot)), Target.GuardianTab);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        _slots = [.. Enumerable.Range(0, FormationPlaces).Select(_ =>
        {
            UICom_Tutorial_Finger finger = root.Widget<UICom_Tutorial_Finger>().Fill();
            return new UICom_Tutorial_CharacterLevelUp_Step_02_Slot(finger.Node, finger);
        })];
    }
}
