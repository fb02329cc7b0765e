namespace Zelk;

/// <summary>Short messages that need no answer, one at each of three places. The panel is always active and never counts as shown.</summary>
[Panel(EPanelType.SimpleMsg)]
public sealed class UIPanel_SimpleMsg : UIPanel_Base
{
    private UIPanel_SimpleMsg_Item[] _items = null!;

    public enum EPosition
    {
        Top,
        Middle,
        Bottom,
    }

    public void Show(string msg, EPosition pos, string? soundName)
    {
        _items[(int)pos].Show(msg);
        Sound.Play(string.IsNullOrEmpty(soundName) ? "SimpleMsg" : soundName);
    }

    public void HideAllMsgs() => Array.ForEach(_items, item => item.Hide());

    public override bool Show()
    {
        RefreshSize();
        return false;
    }

    public override bool Hide() => false;

    protected internal override void BuildLayout(RectNode root)
    {
        root.PassThrough();
        // In a battle the bottom line rises from the command bar's edge to the lane, under the boss's banner and off the board.
        _items = [Line(EPosition.Top, 700), Line(EPosition.Middle, 0), Line(EPosition.Bottom, -800)];

        UIPanel_SimpleMsg_Item Line(EPosition pos, float y) => new(root.Group(pos.ToString()).Centered(0, 0, 0, y));
    }
}
