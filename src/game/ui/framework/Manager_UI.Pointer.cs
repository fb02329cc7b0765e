namespace Zelk;

public sealed partial class Manager_UI
{
    private readonly List<Node> _raycastResults = new(100);

    /// <summary>What lies under the pointer, topmost first. The list is reused by the next call.</summary>
    public List<Node> Raycast()
    {
        _raycastResults.Clear();
        for (int i = _rtCanvases.Count - 1; i >= 0; i--)
        {
            Raycaster.All(_rtCanvases[i], Pointer.Position, _raycastResults);
        }

        return _raycastResults;
    }

    public bool IsOverUI() => Raycast().Count > 0;

    public Vector2 MousePosToWorldPosition() => pCamera.ScreenToWorld(Pointer.Position);
}
