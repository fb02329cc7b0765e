namespace Velmoria.Engine.Trees;

/// <summary>A task that only asks a question, so that an interrupting <see cref="Selector"/> may ask it again at any time.</summary>
public abstract class Conditional : TreeTask
{
    internal bool Holds => OnUpdate() == TreeStatus.Success;
}
