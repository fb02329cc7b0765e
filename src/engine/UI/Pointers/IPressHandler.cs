namespace Velmoria.Engine.UI;

/// <summary>Takes the presses on its node, and on those below that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);

    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, or taken over by a drag.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>Follows <see cref="OnPointerUp"/> when the release was over the same handler.</summary>
    void OnPointerClick(PointerEvent pointer);
}
