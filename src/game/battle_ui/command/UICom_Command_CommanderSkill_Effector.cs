namespace Zelk;

/// <summary>Lifts the icon of a used skill off its card.</summary>
public sealed class UICom_Command_CommanderSkill_Effector : UICom_Base
{
    private const int ItemCount = 3;

    private UICom_Command_CommanderSkill_Effector_Item[] _items = null!;

    /// <summary>Does nothing while every item is in the air.</summary>
    public void PlayEffect(RectNode parent, Sprite? sprite)
    {
        if (Array.Find(_items, static item => !item.pIsPlaying) is { } free)
        {
            Routine.Start(free.CoPlay(parent, sprite), Node);
        }
    }

    public void StopAll()
    {
        Routine.Kill(Node);
        Array.ForEach(_items, static item => item.Stop());
    }

    protected internal override void BuildLayout(RectNode root) =>
        _items = [.. Enumerable.Range(0, ItemCount).Select(_ => new UICom_Command_CommanderSkill_Effector_Item(root))];
}
