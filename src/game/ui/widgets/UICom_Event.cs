/*
 * Forwards presses and drags on a node to optional delegates, so other code can react to them
 * without writing a component. Each interface method invokes the property of the same name with
 * this node and the event, and does nothing when it is null.
 */
namespace Zelk;

/// <summary>Hands the pointer's events on its node to whoever sets a callback.</summary>
public sealed class UICom_Event : Component, IPressHandler, IDragHandler
{
    /// <summary>
    /// These are plain delegate properties, not events: assigning one replaces the earlier handler,
    /// and += adds to it. The node is passed along so that one handler can serve several nodes.
    /// </summary>
    public Action<Node, PointerEvent>? onPointerClick { get; set; }

    public Action<Node, PointerEvent>? onPointerEnter { get; set; }

    public Action<Node, PointerEvent>? onPointerDown { get; set; }

    public Action<Node, PointerEvent>? onPointerUp { get; set; }

    public Action<Node, PointerEvent>? onPointerExit { get; set; }

    public Action<Node, PointerEvent>? onBeginDrag { get; set; }

    public Action<Node, PointerEvent>? onDrag { get; set; }

    public Action<Node, PointerEvent>? onEndDrag { get; set; }

    void IPressHandler.OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke(Node, pointer);

    void IPressHandler.OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(Node, pointer);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke(Node, pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke(Node, pointer);

    void IPressHandler.OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(Node, pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(Node, pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => onDrag?.Invoke(Node, pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(Node, pointer);
}
