/*
 * Draws one row of a pass: its number, a free and a premium cell, and a note about the next step
 * under the last row reached. The track calls Init with itself and a row index, and Init works out
 * the state of both cells from the step's progress. A subclass makes the note's controls in
 * BuildNextCondition, during BuildLayout, and fills them in DrawNextCondition, which runs only
 * when there is a next step to describe. Taps come back to OnBtnSlot, which asks the track to take
 * rewards or opens the item's info.
 */
namespace Zelk;

/// <summary>One step of a pass. The last one reached is longer: it ends in a line, with what the next one needs if there is one.</summary>
public abstract class UICom_Pass_Slot : UICom_Base
{
    private const float StepHeight = 260;
    private const float NoteHeight = 130;

    private UICom_Pass_Item _slot_Free = null!;
    private UICom_Pass_Item _slot_Premium = null!;
    private Label _textIndex = null!;
    private Node _gbjTakeAble = null!;
    private RectNode _rtNextConditionBottom = null!;
    private Node _gbjNextCondition = null!;
    private UICom_Pass_Track _track = null!;
    private PassItemInfo _passItemInfo_Cur = null!;
    private PassItemInfo? _passItemInfo_Next;

    /// <summary>
    /// The index counts steps from zero, without the list's spacers, and must lie within the track;
    /// index 0 is shown as 1.
    /// </summary>
    public void Init(UICom_Pass_Track track, int index)
    {
        PassItemInfo step = track.pPassItemInfos[index];
        (_track, _passItemInfo_Cur, _textIndex.Text) = (track, step, $"{index + 1}");
        _gbjTakeAble.SetActive(step.pIsReached);
        _slot_Free.Init(StateOfFree(step), step.pStep.pFreeReward);
        // Without the premium pass the lock outranks progress, so unreached steps show it too.
        _slot_Premium.Init(track.pHasPremium ? StateOfPremium(step) : UICom_Pass_Item.EType.Lock, step.pStep.pPremiumReward);

        _passItemInfo_Next = track.pPassItemInfos.ElementAtOrDefault(index + 1);
        // The pattern matches a missing next step as well as an unreached one. With 4 of 10 steps
        // reached, only index 3 passes. With all 10 reached, index 9 passes but has no goal, so it
        // gets the line and the extra height without the note.
        bool isLastReached = step.pIsReached && _passItemInfo_Next is not { pIsReached: true };
        IPassStep? goal = isLastReached ? _passItemInfo_Next?.pStep : null;
        _rtNextConditionBottom.SetActive(isLastReached);
        _gbjNextCondition.SetActive(goal is not null);
        // Written on each Init, since a row drawn earlier as the last one reached would otherwise
        // stay long: 390 with the note, 260 without.
        pRT.SizeDelta = pRT.SizeDelta with { Y = StepHeight + (isLastReached ? NoteHeight : 0) };
        if (goal is not null)
        {
            DrawNextCondition(step.pStep, goal);
        }
    }

    /// <summary>Says what the step after the last one reached asks for.</summary>
    protected abstract void DrawNextCondition(IPassStep step, IPassStep next);

    /// <summary>Puts the words, and the bar if the track has one, on the note's plate.</summary>
    protected abstract void BuildNextCondition(RectNode note);

    /// <summary>A bar that fills from this step's count to the next one's, with the count written on it.</summary>
    protected static (Label Text, Slider Bar) BuildCountBar(RectNode note)
    {
        Slider bar = note.Bar(Tone.Confirm).Centered(700, 80);
        return (bar.Strong().OneLine().Fill(30, 0, 30, 0), bar);
    }

    /// <summary>
    /// The text shows the whole total, while the bar covers only the stretch between the two steps.
    /// From 100 to 250 with a total of 160, the text reads "160 / 250" and the bar stands at 60 /
    /// 150 = 0.4. The next condition must differ from this one, or the divisor is zero.
    /// </summary>
    protected static void DrawCount(Label text, Slider bar, long total, IPassStep step, IPassStep next)
    {
        text.Text = $"{total} / {next.pCondition}";
        bar.Value = (float)(total - step.pCondition) / (next.pCondition - step.pCondition);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Top(0, StepHeight);
        // The muted milestone stays in place, and Init switches the coloured one on over it once
        // the step is reached.
        Milestone(root, Tone.Muted);
        _gbjTakeAble = Milestone(root, Tone.Main);
        _textIndex = root.Heading().OneLine().At(Anchor.Top, 0, 70, 120, 120);
        // Pinned to the top at the plain step height, so the cells keep their place when Init
        // makes the row longer.
        RectNode step = root.Group("Step").Top(0, StepHeight);
        _slot_Free = step.Widget<UICom_Pass_Item>().Centered(210, 210, -350).Named("Free");
        _slot_Premium = step.Widget<UICom_Pass_Item>().Centered(210, 210, 350).Named("Premium");

        // Eight high and 61 up, its middle lies at 65, half of NoteHeight, so the line runs
        // through the middle of the note.
        _rtNextConditionBottom = root.Box(BoxStyle.Plain).Tinted(Theme.Number).Bottom(61, 8).RectNode;
        RectNode note = root.Group("Note").Bottom(0, NoteHeight);
        note.Box(Theme.Plate(Tone.Main) with { Radius = BoxStyle.Round }).Centered(724, 104);
        BuildNextCondition(note);
        _gbjNextCondition = note;

        static RectNode Milestone(RectNode row, Tone tone)
        {
            RectNode rail = row.Group($"{tone}");
            // Reaches one unit past the step at both ends, so that the rails of neighbouring rows
            // meet without a gap.
            rail.Box(BoxStyle.Plain).Tinted(Theme.Plate(tone).Bottom).At(Anchor.Top, 0, -1, 22, StepHeight + 2);
            rail.Box(BoxStyle.Plain).Tinted(Theme.Plate(tone).Bottom).At(Anchor.Top, 0, 124, 520, 12);
            rail.Box(Theme.Plate(tone) with { Radius = BoxStyle.Round, Gloss = 0.25f }).At(Anchor.Top, 0, 62, 136, 136);
            return rail;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _slot_Free.pOnBtn = _slot_Premium.pOnBtn = OnBtnSlot;
    }

    /// <summary>
    /// The order of the cases matters: the ad flag is tested before the free one, or a step taken
    /// both ways would go on offering its ad.
    /// </summary>
    private static UICom_Pass_Item.EType StateOfFree(PassItemInfo step) => step switch
    {
        { pIsReached: false } => UICom_Pass_Item.EType.NotSatisfied,
        { _isTakenAd: true } => UICom_Pass_Item.EType.Taken,
        { _isTakenFree: true } => UICom_Pass_Item.EType.TakeAbleAd,
        _ => UICom_Pass_Item.EType.TakeAble,
    };

    private static UICom_Pass_Item.EType StateOfPremium(PassItemInfo step) => step switch
    {
        { pIsReached: false } => UICom_Pass_Item.EType.NotSatisfied,
        { _isTakenPremium: true } => UICom_Pass_Item.EType.Taken,
        _ => UICom_Pass_Item.EType.TakeAble,
    };

    /// <summary>
    /// Unreached, taken and locked cells are not takeable, so a tap on them explains the item
    /// instead; a cell without an item type does nothing.
    /// </summary>
    private void OnBtnSlot(UICom_Pass_Item cell)
    {
        if (cell.pIsTakeAble)
        {
            _track.OnBtnTake(_passItemInfo_Cur, isFree: cell == _slot_Free);
        }
        else if (cell.pItemType != EItemType.None)
        {
            UIPanel_AssetInfo.Open(cell.pItemType);
        }
    }
}
