namespace Velmoria.Engine.Scenes;

/// <summary>
/// Marks a static method without parameters that the engine runs once in a process, before it builds the first scene whose
/// root comes from the method's assembly. For settings that the rest of that assembly takes for granted from its first line on, and for
/// reading ahead what that first scene needs.
/// The host may run them on a worker (<see cref="Stage.RunStartHooksInBackground"/>), so they touch no node.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunAtStartAttribute : Attribute;
