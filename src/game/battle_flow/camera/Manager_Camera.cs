namespace Zelk.Game;

/// <summary>The battle's camera. It hangs from a chain of nodes, so that shakes which overlap add up.</summary>
public sealed partial class Manager_Camera : Singleton<Manager_Camera>
{
    private const float _halfHeight = 12.8f;
    private const float _halfWidth = 7.2f;
    private const int _shakeTargetCount = 2;

    private static readonly TweenProperty _fadeAlpha =
        TweenProperty.OfFloat<SpriteRenderer>(sprite => sprite.Color.A, (sprite, alpha) => sprite.Color = Color.Black.WithAlpha(alpha));

    private readonly List<ShakeInfo> _shakeInfos = [];
    private Camera _camera = null!;
    private Node _transContiner = null!;
    private Node _gbjFade = null!;
    private SpriteRenderer _spriteFade = null!;

    public static Template pTemplate { get; } = new("Camera", isRect: false, Build);

    public Node pTrans => Node;

    public Node pTransContainer => _transContiner;

    public Camera pMainCamera => _camera;

    public float pFadeAlpha => _spriteFade.Color.A;

    /// <summary>The world x of the left and right edges of the view, shakes left out.</summary>
    public (float Left, float Right) pViewRangeX
    {
        get
        {
            float halfWidth = _camera.Size * Screen.Width / Screen.Height;
            return (Node.Position.X - halfWidth, Node.Position.X + halfWidth);
        }
    }

    public void Init()
    {
        Node.Position = Vector2.Zero;
        _camera.Size = Math.Max(_halfHeight, _halfWidth * Screen.Height / Screen.Width);
        _gbjFade.SetActive(false);
    }

    public Vector2 GetScreenToWorldPosition(Vector2 screenPos) => _camera.ScreenToWorld(screenPos);

    /// <summary>Where the interface must put something for it to lie over that point of the board.</summary>
    public Vector2 GetWorldToUIPosition(Vector2 worldPos) => Manager_UI.pInstance.pCamera.ScreenToWorld(_camera.WorldToScreen(worldPos));

    public void Culling(bool isOn, int layer) =>
        _camera.CullingMask = isOn ? _camera.CullingMask | (1 << layer) : _camera.CullingMask & ~(1 << layer);

    public void DoFadeOut(float duration) => Fade(0, 1, duration);

    public void DoFadeIn(float duration) => Fade(1, 0, duration);

    private static void Build(Node root)
    {
        var manager = root.AddComponent<Manager_Camera>();
        Node link = manager._transContiner = new Node("Container", root);
        for (int i = 0; i < _shakeTargetCount; i++)
        {
            link = new Node($"Shake_{i + 1}", link);
            manager._shakeInfos.Add(link.Add(new ShakeInfo { Enabled = false }));
        }

        // The icons that fly to the command bar are drawn by one of the interface's cameras.
        manager._camera = link.Add(new Camera { CullingMask = ~(1 << GlobalLayers._cpMp) });
        manager._gbjFade = new Node("Fade", link) { Layer = GlobalLayers._fadeInOut };
        manager._spriteFade = manager._gbjFade.Add(new SpriteRenderer
        {
            Sprite = AssetStore.GetSprite("fx/disc"),
            Size = new Vector2(_halfHeight * 4),
            SortingLayer = GlobalSortingLayers._fadeInOut,
            Color = Color.Clear,
        });
    }

    private void Fade(float from, float to, float duration)
    {
        Tween.Kill(_spriteFade);
        _spriteFade.Color = Color.Black.WithAlpha(duration > 0 ? from : to);
        _gbjFade.SetActive(duration > 0 || to > 0);
        if (duration > 0)
        {
            Tween.To(_spriteFade, _fadeAlpha, to, duration).OnComplete(() => _gbjFade.SetActive(to > 0));
        }
    }
}
