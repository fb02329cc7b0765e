/*
 * Reports how a task's tick ended; any root result but Running stops the tree.
 */
namespace Velmoria.Engine.Trees;

public enum TreeStatus
{
    Running,
    Success,
    Failure,
}
