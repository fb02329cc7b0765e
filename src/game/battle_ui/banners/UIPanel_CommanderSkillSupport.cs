/*
 * Show fetches the managers, and Init starts a routine that waits, shows the finger and moves it
 * to the character that GetCharacter_HighGrow returns. Show has to succeed before that routine
 * gets to the managers. The length of the wait is kept in Preferences, so it outlasts the panel.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>Points at a good target when the player hesitates over a skill that needs one.</summary>
[Panel(EPanelType.CommanderSkillSupport)]
public sealed class UIPanel_CommanderSkillSupport : UIPanel_Base
{
    internal const string DelayKey = "UIPanel_CommanderSkillSupport";
    internal const int FirstDelay = 1;
    internal const int LaterDelay = 5;

    private Node _gbjFinger = null!;
    private RectNode _rtFinger = null!;
    private RigGraphic _animFinger = null!;
    private Manager_Camera _managerCamera = null!;
    private Manager_Map _managerMap = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        (_managerCamera, _managerMap, _managerEntityCharacter) = (Manager_Camera.pInstance, Manager_Map.pInstance, Manager_Entity_Character.pInstance);
        return true;
    }

    /// <param name="ignoreType">The filter of <see cref="Manager_Entity_Character.GetCharacter_HighGrow"/>.</param>
    public void Init(int ignoreType)
    {
        // A new request starts the wait over, and the finger is hidden again until it ends.
        Routine.Kill(pGbj);
        Routine.Start(CoPoint(ignoreType), pGbj);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.PassThrough().Box(Theme.Pill with { Edge = 4, EdgeColor = Theme.Mp }).Centered(640, 96, 0, -740)
            .Strong(HudTexts.PickGuardian).OneLine().Fill(30, 0, 30, 0);
        _animFinger = root.Animation("UiHand");
        (_gbjFinger, _rtFinger) = (_animFinger.Node, _animFinger.RectNode);
    }

    private IEnumerator<float> CoPoint(int ignoreType)
    {
        _gbjFinger.SetActive(false);
        // With nothing stored under the key the wait is 1 second. Once a wait has run to its end,
        // 5 is stored for the next ones, even if no target is found.
        yield return Routine.Seconds(Preferences.GetInt(DelayKey, FirstDelay));

        // Without a guardian to point at, the finger stays where it pointed last.
        Preferences.SetInt(DelayKey, LaterDelay);
        _gbjFinger.SetActive(true);
        if (_managerEntityCharacter.GetCharacter_HighGrow(ignoreType) is not { } target)
        {
            yield break;
        }

        // The target's cell becomes a map position and then a UI position. This is worked out
        // once, so the finger does not follow a target or camera that moves later.
        _rtFinger.Position = _managerCamera.GetWorldToUIPosition(_managerMap.GetPos(target._cellPos));
        _animFinger.Tap(EHandPose.FromBelow);
    }
}
