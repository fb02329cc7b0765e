/*
 * Guides the player from claiming a mission to levelling up one guardian. The guide adds its steps
 * in order, and Show_Step picks one by that index. The targets in a step run from the control
 * wanted now back to the tabs that lead there, and the finger takes the first that it can find.
 * Steps 02 and 03 ask GuidedGuardian for the place in the formation when they are shown, as it is
 * not known when their pScript is made.
 */
using Zelk.Tutorial;

namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
        Add<UICom_Tutorial_CharacterLevelUp_Step_00>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_01>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_02>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_03>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_04>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_05>();
    }
}

public sealed class UICom_Tutorial_CharacterLevelUp_Step_00 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Claim, 60, Target.Claim, Target.HomeTab);
}

public sealed class UICom_Tutorial_CharacterLevelUp_Step_01 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.OpenGuardians, -420, Target.GuardianTab);
}

/// <summary>Marks the guided guardian's card in the formation.</summary>
public sealed class UICom_Tutorial_CharacterLevelUp_Step_02 : UICom_Tutorial_Step
{
    private const int FormationPlaces = 5;

    private UICom_Tutorial_CharacterLevelUp_Step_02_Slot[] _slots = [];

    /// <summary>
    /// The target here still earns the step its one-second lead-in, though Show then takes it from
    /// the step's own hand.
    /// </summary>
    protected override Script pScript { get; } = new(TutorialTexts.OpenGuardian, -120, Target.GuardianTab);

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);

        // The step's own hand only gives the lead-in; the marker of the guided guardian's place points.
        _finger.Point(EHandPose.FromBelow);
        // All markers go dark first, as an earlier showing may have lit another place.
        Array.ForEach(_slots, slot => slot._gbj.SetActive(false));
        // A place outside 0 to 4 finds no slot, and then no marker is lit. Place 2 lights the
        // third slot, whose hand points at the third equip slot of the guardian page, or at the
        // tab while that page is closed.
        if (_slots.ElementAtOrDefault(GuidedGuardian.FindPlaceToMark()) is { } slot)
        {
            slot._gbj.SetActive(true);
            slot._finger.Point(EHandPose.FromBelow, Target.FormationPlace(Array.IndexOf(_slots, slot)), Target.GuardianTab);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        // These hands are children of the step, so the base's OnCreate gathers them for
        // pIsCovered, which skips the inactive ones.
        _slots = [.. Enumerable.Range(0, FormationPlaces).Select(_ =>
        {
            UICom_Tutorial_Finger finger = root.Widget<UICom_Tutorial_Finger>().Fill();
            return new UICom_Tutorial_CharacterLevelUp_Step_02_Slot(finger.Node, finger);
        })];
    }
}

public sealed class UICom_Tutorial_CharacterLevelUp_Step_03 : UICom_Tutorial_Step
{
    private static readonly Target Trade = new(EPanelType.GuardianDetail, "Trade");

    protected override Script pScript { get; } = new(TutorialTexts.Trade, -620, Trade);

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);
        // Must follow base.Show, which points the hand at the script's lone target. The way back
        // is the guardian's card, then the tab; a place without a card is skipped.
        _finger.Point(EHandPose.FromAbove, Trade, Target.FormationPlace(GuidedGuardian.FindPlaceToMark()), Target.GuardianTab);
    }
}

public sealed class UICom_Tutorial_CharacterLevelUp_Step_04 : UICom_Tutorial_Step
{
    /// <summary>
    /// Key 0 means no operator and no OK button, just the hand.
    /// </summary>
    protected override Script pScript { get; } = new(0, 0, new Target(EPanelType.PriceBox, "Confirm"));
}

public sealed class UICom_Tutorial_CharacterLevelUp_Step_05 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.LevelUp, -400, new Target(EPanelType.GuardianDetail, "LevelUp"))
    {
        _hand = EHandPose.FromAbove,
        _hasOk = true,
    };
}
