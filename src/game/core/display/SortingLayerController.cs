using Velmoria.Engine.Drawing;

namespace Zelk.Common;

/// <summary>Puts every renderer of its template on one sorting layer, once, at creation.</summary>
public class SortingLayerController : Component
{
    public string _sortingLayerName = "Default";

    protected override void OnCreate()
    {
        int sortingLayer = GlobalSortingLayers.GetSortingLayer(_sortingLayerName);
        foreach (Renderer renderer in Node.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingLayer = sortingLayer;
        }
    }
}
