namespace Zelk;

/// <summary>The parts of a popup or a full screen that its panel has to know.</summary>
/// <param name="Container">What the show animation scales.</param>
/// <param name="Body">The free room inside, within the margins.</param>
/// <param name="Closes">Everything that closes it.</param>
public sealed record Frame(RectNode Container, RectNode Body, Label Title, Button[] Closes);
