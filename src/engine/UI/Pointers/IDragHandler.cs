namespace Velmoria.Engine.UI;

/// <summary>Takes the drags that start on or below its node. A drag cancels the click of any other handler.</summary>
public interface IDragHandler
{
    /// <summary>Declining passes the drag to the next handler above, as a row of cards does inside a page that scrolls down.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
