/*
 * Follows one pointer through static state that Step advances. A press remembers the node under it
 * and its nearest press handler; movement past the threshold then looks for a drag handler upwards
 * from that same node, and release ends both and may send a click. Hover is updated from whatever
 * lies under the pointer now, except during a drag. Handlers are checked for still running before
 * they are called, since they may stop between steps.
 */
using System.Numerics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Turns the pointer's state into hover, press, click, drag and wheel events for the nodes under it.</summary>
internal static class PointerRouter
{
    /// <summary>How far, in canvas units, a press must move to become a drag.</summary>
    private const float DragThreshold = 24;

    private static IPressHandler? s_hovered;
    /// <summary>
    /// The handler still owed an OnPointerUp; null when none was found, when a scroll view caught
    /// the press, or once another handler's drag took over.
    /// </summary>
    private static IPressHandler? s_pressed;
    private static IDragHandler? s_dragged;
    /// <summary>
    /// Not null exactly while a press is in progress, even if no handler answers it.
    /// </summary>
    private static Node? s_pressedNode;
    private static Canvas? s_canvas;
    private static Vector2 s_previous;

    public static void Step()
    {
        // A release and the next press may share a frame.
        if (Pointer.WentDown)
        {
            // Passing null ends an unfinished press without a click.
            Release(over: null);
            Press();
        }

        // Runs before the hover and release steps, so a drag begun now already suppresses hover,
        // and the last movement arrives before OnEndDrag.
        if (s_pressedNode is not null)
        {
            Drag();
        }

        Node? top = Raycaster.Top(Pointer.Position);
        IPressHandler? over = HandlerOf<IPressHandler>(top);
        Hover(s_dragged is null ? over : null);
        if (!Pointer.IsHeld)
        {
            Release(over);
        }

        if (Pointer.Wheel != 0)
        {
            ScrollView.ForWheel(top)?.OnWheel(Pointer.Wheel);
        }
    }

    private static void Press()
    {
        // Uses the place of the press, as the pointer may have moved on since.
        s_pressedNode = Raycaster.Top(Pointer.PressPosition);
        s_canvas = s_pressedNode?.GetComponentInParents<Canvas>();
        s_previous = Pointer.PressPosition;
        s_pressed = HandlerOf<IPressHandler>(s_pressedNode);
        if (HandlerOf<ScrollView>(s_pressedNode) is { } scrollView && scrollView.Catch())
        {
            // A caught press gives no down, up or click, but s_pressedNode stays set, so it can
            // still become a drag.
            s_pressed = null;
        }

        Hover(s_pressed);
        s_pressed?.OnPointerDown(EventAt(Pointer.PressPosition));
    }

    private static void Drag()
    {
        PointerEvent pointer = EventAt(Pointer.Position);
        // The threshold is scaled to screen pixels: at 2 pixels per unit it is 48. While no
        // handler accepts, the search is repeated on each step beyond it.
        if (s_dragged is null && Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThreshold * Screen.PixelsPerArtUnit)
        {
            IDragHandler? handler = HandlerOf<IDragHandler>(s_pressedNode);
            while (handler is not null && !handler.WantsDrag(pointer))
            {
                handler = HandlerOf<IDragHandler>(((Component)handler).Node.Parent);
            }

            s_dragged = handler;
            // A handler that takes both keeps its press, and gets OnPointerUp at the release
            // instead.
            if (handler is not null && !ReferenceEquals(handler, s_pressed))
            {
                Alive(Take(ref s_pressed))?.OnPointerUp(pointer);
            }

            handler?.OnBeginDrag(pointer);
        }

        if (Alive(s_dragged) is { } dragged)
        {
            // Set after the event was built, so this event carries the former position and the
            // next one carries this.
            s_previous = Pointer.Position;
            dragged.OnDrag(pointer);
        }
    }

    private static void Release(IPressHandler? over)
    {
        // Step calls this whenever the pointer is not held; only the first call after a press gets
        // past here.
        if (Take(ref s_pressedNode) is null)
        {
            return;
        }

        PointerEvent pointer = EventAt(Pointer.Position);
        IPressHandler? pressed = Take(ref s_pressed);
        IDragHandler? dragged = Take(ref s_dragged);
        Alive(pressed)?.OnPointerUp(pointer);
        // Tests the slot and not whether the handler still runs, so a drag whose handler has
        // stopped still prevents the click.
        if (dragged is not null)
        {
            Alive(dragged)?.OnEndDrag(pointer);
        }
        else if (pressed == over)
        {
            Alive(pressed)?.OnPointerClick(pointer);
        }
    }

    private static void Hover(IPressHandler? handler)
    {
        if (handler != s_hovered)
        {
            IPressHandler? former = s_hovered;
            s_hovered = handler;
            Alive(former)?.OnPointerExit(EventAt(Pointer.Position));
            handler?.OnPointerEnter(EventAt(Pointer.Position));
        }
    }

    private static PointerEvent EventAt(Vector2 screenPoint)
    {
        // Outside a press, the hovered handler's canvas converts the points; otherwise the press's
        // canvas does. With no canvas the event is all zeros.
        Canvas? canvas = s_pressedNode is null && s_hovered is Component hovered ? hovered.Node.GetComponentInParents<Canvas>() : s_canvas;
        return canvas is null
            ? default
            : new PointerEvent(
                screenPoint, canvas.ScreenToWorld(screenPoint), canvas.ScreenToWorld(Pointer.PressPosition), canvas.ScreenToWorld(s_previous));
    }

    /// <summary>
    /// Climbs to the nearest running handler; a stopped one is passed over and the search goes on
    /// above it.
    /// </summary>
    private static T? HandlerOf<T>(Node? node)
        where T : class => node is null ? null : Alive(node.GetComponent<T>()) ?? HandlerOf<T>(node.Parent);

    private static T? Alive<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    private static T? Take<T>(ref T? slot)
        where T : class
    {
        T? value = slot;
        slot = null;
        return value;
    }
}
