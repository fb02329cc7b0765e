namespace Zelk;

/// <summary>Two objects of which a <see cref="ButtonScale"/> shows one.</summary>
public sealed record ButtonScale_GameObject(Node _gbjNormal, Node _gbjDisabled);
