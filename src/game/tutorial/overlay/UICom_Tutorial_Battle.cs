/*
 * Takes the player through the battle guide, from summoning guardians through merging them to the
 * commander's skills. The guide adds its steps in the layout, and Show_Step hides them and then
 * shows one by index. Most steps are just a pScript, from which the base class builds the bubble,
 * the hand and the OK button; steps 00, 02 and 04 override Show to add behaviour. Their routines
 * are bound to the step's Node, so the base's OnDisable ends them when the step is hidden.
 */
using Zelk.Game;
using Zelk.Tutorial;

namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
        // The order of these calls is the index that Show_Step takes, so Show_Step(4) shows
        // Step_04; a step inserted in between shifts the numbers after it.
        Add<UICom_Tutorial_Battle_Step_00>();
        Add<UICom_Tutorial_Battle_Step_01>();
        Add<UICom_Tutorial_Battle_Step_02>();
        Add<UICom_Tutorial_Battle_Step_03>();
        Add<UICom_Tutorial_Battle_Step_04>();
        Add<UICom_Tutorial_Battle_Step_05>();
        Add<UICom_Tutorial_Battle_Step_06>();
        Add<UICom_Tutorial_Battle_Step_07>();
        Add<UICom_Tutorial_Battle_Step_08>();
    }
}

/// <summary>Asks for guardians, and counts them down.</summary>
public sealed class UICom_Tutorial_Battle_Step_00 : UICom_Tutorial_Step
{
    private bool _hasSpawned;

    protected override Script pScript { get; } = new(TutorialTexts.Summon, AboveBoard, new Target(EPanelType.Command, "Summon")) { _hand = EHandPose.Drumming };

    /// <summary>
    /// The base's presenting routine reads this only after its lead-in, so a guardian summoned
    /// meanwhile makes the first bubble show the count at once. Were 4 wanted and 1 on the board,
    /// it would say 3.
    /// </summary>
    protected override string pText => _hasSpawned
        ? UIText.Of(TutorialTexts.SummonsLeft, TutorialState_Battle_00.WantedGuardians - Manager_Entity_Character.pInstance.pCharacters.Count)
        : base.pText;

    public override void Show(Action? onBtn)
    {
        // Cleared before the base starts presenting, so that a repeated showing opens with the
        // request again.
        _hasSpawned = false;
        base.Show(onBtn);
        Tracker<OnSpawnedCharacter>.Subscribe(OnEvent);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with the subscription in Show; without it a hidden step would go on reacting to
        // spawns, and the next showing would subscribe a second time.
        Tracker<OnSpawnedCharacter>.Unsubscribe(OnEvent);
    }

    private void OnEvent(OnSpawnedCharacter msg)
    {
        _hasSpawned = true;
        Say(pText, isPop: false);
    }
}

public sealed class UICom_Tutorial_Battle_Step_01 : UICom_Tutorial_Step
{
    /// <summary>
    /// Without a target there is no lead-in, so OK can be pressed after about 0.3 seconds of fading
    /// and 1 of reading.
    /// </summary>
    protected override Script pScript { get; } = new(TutorialTexts.Merge, AboveBoard) { _hasOk = true };
}

/// <summary>Drags from the first guardian to the second, over and over, except while the player holds one.</summary>
public sealed class UICom_Tutorial_Battle_Step_02 : UICom_Tutorial_Step
{
    private const float DragSeconds = 0.5f;

    private Manager_Camera _managerCamera = null!;
    private Manager_Map _managerMap = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private Manager_CharacterMerge? _managerCharacterMerge;

    /// <summary>
    /// Key 0 builds no operator and no button. With no targets the finger's OnLateUpdate returns
    /// early, which leaves the hand's place and visibility to CoFingerDrag.
    /// </summary>
    protected override Script pScript { get; } = new(0, 0);

    private bool pIsHolding => _managerCharacterMerge is { IsDestroyed: false, pSelectedCharacter: not null };

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);
        (_managerCamera, _managerMap) = (Manager_Camera.pInstance, Manager_Map.pInstance);
        (_managerEntityCharacter, _managerCharacterMerge) = (Manager_Entity_Character.pInstance, Manager_CharacterMerge.pInstance);
        Routine.Start(CoWatchPlayer(), Node);
    }

    private Vector2 PlaceOf(Character character) => _managerCamera.GetWorldToUIPosition(_managerMap.GetPos(character._cellPos));

    private IEnumerator<float> CoWatchPlayer()
    {
        while (true)
        {
            // Started anew after each hold, so the places are read from the guardians as they
            // stand then. The name lets the Kill below stop the drag without ending this watcher,
            // which runs on the same Node.
            Routine.Start(CoFingerDrag(_finger.pHand), Node, nameof(CoFingerDrag));
            while (!pIsHolding)
            {
                yield return Routine.NextFrame;
            }

            _finger.pHand.Node.SetActive(false);
            Routine.Kill(Node, nameof(CoFingerDrag));
            while (pIsHolding)
            {
                yield return Routine.NextFrame;
            }
        }
    }

    private IEnumerator<float> CoFingerDrag(RigGraphic hand)
    {
        // With fewer than two guardians the hand stays hidden until the player has next held and
        // released one.
        if (_managerEntityCharacter is not { IsDestroyed: false, pCharacters: [var first, var second, ..] })
        {
            yield break;
        }

        (Vector2 start, Vector2 end) = (PlaceOf(first), PlaceOf(second));
        hand.Node.SetActive(true);
        while (true)
        {
            hand.Node.Position = start;
            hand.Player.Play("UIF_GuidM_hand_05_Start", false);
            yield return Routine.Seconds(0.5f);

            for (float t = 0; t < DragSeconds; t += Time.Delta)
            {
                hand.Node.Position = Vector2.Lerp(start, end, t / DragSeconds);
                yield return Routine.NextFrame;
            }

            // The loop ends before t / DragSeconds is sure to have reached 1, so the last stretch
            // is closed here.
            hand.Node.Position = end;
            yield return Routine.Seconds(0.3f);

            hand.Player.Play("UIF_GuidM_hand_05_End", false);
            yield return Routine.Seconds(1);
        }
    }
}

public sealed class UICom_Tutorial_Battle_Step_03 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Merged, AboveBoard) { _hasOk = true };
}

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
        _gbjLock.SetActive(false);
        _finger_2.Point(EHandPose.FromSide);
        base.Show(() => _isClicked = true);
        // Bound to Node, so hiding the step before OK is pressed also ends the wait.
        Routine.Start(CoPointAtBook(), Node);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // Made before the base layout, so the speaker and the hands come after it in the root. The
        // 170 at the top stays free for the book.
        _gbjLock = root.Blocker().Fill(0, TopRowHeight, 0, 0).Node;
        base.BuildLayout(root);
        _finger_1 = _finger;
        _finger_2 = root.Widget<UICom_Tutorial_Finger>().Fill();
    }

    private IEnumerator<float> CoPointAtBook()
    {
        // OK becomes pressable only as the last act of the base's CoPresent, so by the time this
        // wait ends nothing there can overwrite the new text or bring the button back.
        while (!_isClicked)
        {
            yield return Routine.NextFrame;
        }

        // Pointing at nothing hides the first hand, and it also makes pIsCovered go by the second
        // hand's book.
        _finger_1.Point(EHandPose.FromAbove);
        _finger_2.Point(EHandPose.FromSide, Target.SkillBook);
        Say(UIText.Of(TutorialTexts.OpenSkills), isPop: false);
        _btn!.Node.SetActive(false);
        _gbjLock.SetActive(true);
    }
}

public sealed class UICom_Tutorial_Battle_Step_05 : UICom_Tutorial_Step
{
    /// <summary>
    /// While the skill list is closed its row cannot be found, and the hand falls back to the book.
    /// </summary>
    protected override Script pScript { get; } = new(TutorialTexts.OpenSkill, -60, new Target(EPanelType.CommanderSkillInfos, "Skill"), Target.SkillBook);
}

public sealed class UICom_Tutorial_Battle_Step_06 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.SkillDetail, -320, new Target(EPanelType.CommanderSkillDetail, "Card")) { _hasOk = true };
}

public sealed class UICom_Tutorial_Battle_Step_07 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.SkillCost, AboveBoard, new Target(EPanelType.Command, "mp")) { _hasOk = true };
}

public sealed class UICom_Tutorial_Battle_Step_08 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.GoodLuck, AboveBoard) { _hasOk = true };
}
