using Zelk.Game;

namespace Zelk;

/// <summary>Points at a good target when the player hesitates over a skill that needs one.</summary>
[Panel(EPanelType.CommanderSkillSupport)]
public sealed class UIPanel_CommanderSkillSupport : UIPanel_Base
{
    private const string DelayKey = "UIPanel_CommanderSkillSupport";
    private const int FirstDelay = 1;
    private const int LaterDelay = 5;

    private RigGraphic _animFinger = null!;

    /// <param name="ignoreType">The filter of <see cref="Manager_Entity_Character.GetCharacter_HighGrow"/>.</param>
    public void Init(int ignoreType)
    {
        Routine.Kill(pGbj);
        Routine.Start(CoPoint(ignoreType), pGbj);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.PassThrough().Box(Theme.Pill with { Edge = 4, EdgeColor = Theme.Mp }).Centered(640, 96, 0, -740)
            .Strong(HudTexts.PickGuardian).OneLine().Fill(30, 0, 30, 0);
        _animFinger = root.Animation("UiHand");
    }

    private IEnumerator<float> CoPoint(int ignoreType)
    {
        _animFinger.Node.SetActive(false);
        yield return Routine.Seconds(Preferences.GetInt(DelayKey, FirstDelay));

        Preferences.SetInt(DelayKey, LaterDelay);
        if (Manager_Entity_Character.pInstance.GetCharacter_HighGrow(ignoreType) is not { } target)
        {
            yield break;
        }

        _animFinger.Node.Position = Manager_Camera.pInstance.GetWorldToUIPosition(Manager_Map.pInstance.GetPos(target._cellPos));
        _animFinger.Node.SetActive(true);
        _animFinger.Tap(EHandPose.FromBelow);
    }
}
