/*
 * Blocks input from the moment it is shown, but keeps the spinner off until ShowIcon is called and
 * IconDelay has passed. _isShowIcon limits this to one routine per showing, and both Show and Hide
 * reset it.
 */
namespace Zelk;

/// <summary>Blocks the pointer while a request runs. Asked to, it shows a spinner once the wait gets noticeable.</summary>
[Panel(EPanelType.Wait)]
public sealed class UIPanel_Wait : UIPanel_Base
{
    private const float IconDelay = 0.5f;

    private Node _gbjIcon = null!;
    private bool _isShowIcon;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _gbjIcon.SetActive(false);
        _isShowIcon = false;
        return true;
    }

    public override bool Hide()
    {
        _isShowIcon = false;
        return base.Hide();
    }

    public void ShowIcon()
    {
        // Ignored while the panel is inactive, and on repeated calls during one showing, so the
        // delay is not started twice.
        if (pGbj.ActiveSelf && !_isShowIcon)
        {
            _isShowIcon = true;
            Routine.Start(CoShowIcon(), pGbj, segment: Segment.RealTime);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Blocker();
        _gbjIcon = root.Shade(Theme.Corner).Centered(280, 280).Node;
        _gbjIcon.Spinner();
    }

    private IEnumerator<float> CoShowIcon()
    {
        yield return Routine.Seconds(IconDelay);
        _gbjIcon.SetActive(true);
    }
}
