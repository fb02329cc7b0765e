using Zelk.Game;
using Zelk.Tutorial;

namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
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

    protected override string pText => _hasSpawned
        ? UIText.Of(TutorialTexts.SummonsLeft, TutorialState_Battle_00.WantedGuardians - Manager_Entity_Character.pInstance.pCharacters.Count)
        : base.pText;

    public override void Show(Action? onBtn)
    {
        _hasSpawned = false;
        base.Show(onBtn);
        Tracker<OnSpawnedCharacter>.Subscribe(OnEvent);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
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
    protected override Script pScript { get; } = new(TutorialTexts.Merge, AboveBoard) { _hasOk = true };
}

/// <summary>Drags from the first guardian to the second, over and over, except while the player holds one.</summary>
public sealed class UICom_Tutorial_Battle_Step_02 : UICom_Tutorial_Step
{
    private const float DragSeconds = 0.5f;

    protected override Script pScript { get; } = new(0, 0);

    private static bool pIsHolding => Manager_CharacterMerge.pInstance?.pSelectedCharacter is not null;

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);
        Routine.Start(CoWatchPlayer(), Node);
    }

    private static Vector2 PlaceOf(Character character) => Manager_Camera.pInstance.GetWorldToUIPosition(Manager_Map.pInstance.GetPos(character._cellPos));

    private IEnumerator<float> CoWatchPlayer()
    {
        while (true)
        {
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

    private static IEnumerator<float> CoFingerDrag(RigGraphic hand)
    {
        if (Manager_Entity_Character.pInstance?.pCharacters is not [var first, var second, ..])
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

/// <summary>First shows the skill cards; after OK it locks all below the top row and points at the book.</summary>
public sealed class UICom_Tutorial_Battle_Step_04 : UICom_Tutorial_Step
{
    private const float TopRowHeight = 170;

    private Node _gbjLock = null!;

    protected override Script pScript { get; } = new(TutorialTexts.Skills, AboveBoard, new Target(EPanelType.Command, "Skill1"))
    {
        _hand = EHandPose.FromAbove,
        _hasOk = true,
        _isOkAtOnce = true,
    };

    public override void Show(Action? onBtn)
    {
        _gbjLock.SetActive(false);
        base.Show(PointAtBook);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjLock = root.Blocker().Fill(0, TopRowHeight, 0, 0).Node;
        base.BuildLayout(root);
    }

    private void PointAtBook()
    {
        _finger.Point(EHandPose.FromSide, Target.SkillBook);
        Say(UIText.Of(TutorialTexts.OpenSkills), isPop: false);
        _btn!.Node.SetActive(false);
        _gbjLock.SetActive(true);
    }
}

public sealed class UICom_Tutorial_Battle_Step_05 : UICom_Tutorial_Step
{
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
