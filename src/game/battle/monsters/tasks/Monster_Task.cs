namespace Zelk.Game;

/// <summary>A step of a monster's behaviour tree.</summary>
public abstract class Monster_Task : TreeTask
{
    protected Monster pOwner => field ??= Node.GetComponent<Monster>() ?? throw new InvalidOperationException($"'{Node.Path}' is no monster.");
}
