namespace Zelk.Game;

/// <summary>The turning ring under a guardian that has something to merge with.</summary>
public sealed class Character_Mergeable : Component, IUpdate
{
    public const string _path = "02_Objects/Mergeable/Mergeable";

    private const float _degreesPerSecond = 45;

    private Node _gbjPreview = null!;
    private Node _transPreview = null!;

    public bool pIsShowPreview => _gbjPreview.ActiveSelf;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool isShown) => _gbjPreview.SetActive(isShown);

    void IUpdate.OnUpdate()
    {
        if (pIsShowPreview && Manager_GameTime.pInstance is { } clock)
        {
            _transPreview.LocalRotation = (_transPreview.LocalRotation + (float)clock._deltaTime * _degreesPerSecond) % 360;
        }
    }

    internal static void Build(Node root)
    {
        // The ring turns inside a flattened parent, so that it seems to lie on the deck.
        var mergeable = root.AddComponent<Character_Mergeable>();
        mergeable._gbjPreview = new Node("Preview", root) { LocalPosition = new Vector2(0, -0.64f), LocalScale = new Vector2(1, 0.36f) };
        mergeable._transPreview = mergeable._gbjPreview.AddSprite("merge_ring", GlobalSortingLayers._mergeable).Node;
    }
}
