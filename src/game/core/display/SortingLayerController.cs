namespace Zelk.Common;

/// <summary>Puts every renderer of its template on one sorting layer, once, at creation.</summary>
public class SortingLayerController : Component
{
    public string _sortingLayerName = "Default";

    // Inactive ones too. Particles are drawn by the rigs that emit them, so these are all there is to sort.
    private Renderer[] _renderers = [];

    protected override void OnCreate()
    {
        _renderers = [.. Node.GetComponentsInChildren<Renderer>(includeInactive: true)];
        Refresh();
    }

    /// <summary>The order within the layer stays as it is.</summary>
    private void Refresh()
    {
        int sortingLayer = GlobalSortingLayers.GetSortingLayer(_sortingLayerName);
        foreach (Renderer renderer in _renderers)
        {
            renderer.SortingLayer = sortingLayer;
        }
    }
}
