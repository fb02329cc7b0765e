namespace Zelk.UI;

/// <summary>
/// The guides' hand. It stays on the first of its targets that can be pressed, so the later ones lead back a player who has
/// wandered off.
/// </summary>
public sealed class UICom_Tutorial_Finger : UICom_Base, ILateUpdate
{
    private EHandPose _pose;
    private Target[] _targets = [];
    private Target? _current;

    public RigGraphic pHand { get; private set; } = null!;

    public IReadOnlyList<Target> pTargets => _targets;

    public void Point(EHandPose pose, params Target[] targets)
    {
        (_pose, _targets, _current) = (pose, targets, null);
        pHand.Node.SetActive(false);
    }

    void ILateUpdate.OnLateUpdate()
    {
        if (_targets.Length == 0)
        {
            return;
        }

        (Target? target, RectNode? node) = _targets.Select(target => (target, node: target.Find())).FirstOrDefault(found => found.node is not null);
        pHand.Node.SetActive(node is not null);
        if (node is not null)
        {
            // The tabs lie on the screen's lower edge, where a hand from below would not be seen.
            EHandPose pose = target!._panelType == EPanelType.MainMenu ? EHandPose.FromAbove : _pose;
            pHand.Node.Position = pose.TapPoint(node.WorldRect, Manager_UI.pInstance.GetPanel(EPanelType.Tutorial)!.pRT.WorldRect);
            if (target != _current)
            {
                pHand.Tap(pose);
            }
        }

        _current = target;
    }

    protected internal override void BuildLayout(RectNode root) => pHand = root.Animation("UiHand").Hidden();
}
