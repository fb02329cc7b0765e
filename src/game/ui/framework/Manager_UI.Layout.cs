namespace Zelk;

public sealed partial class Manager_UI
{
    private const int CanvasCount = 4;

    /// <summary>The interface's cameras draw after any camera of a scene.</summary>
    private const int FirstCameraDepth = 10;

    private readonly List<RectNode> _rtCanvases = [];

    // Each canvas scales itself to show all of the reference area, matching the height on screens wider than 9:16.
    private readonly List<Canvas> _canvasScalers = [];
    private readonly List<Camera> _uiCameras = [];

    /// <summary>Four canvases, each drawn by its own camera, at 100 canvas units to a world unit.</summary>
    public static Template pTemplate { get; } = new("00_UIs/UIRoot", isRect: false, root => root.AddComponent<Manager_UI>().BuildLayout(root));

    private void BuildLayout(Node root)
    {
        root.Layer = Layers.IdOf("UI");
        for (int i = 0; i < CanvasCount; i++)
        {
            // The flying CP and MP icons are world effects that have to pass over the command bar, which is on canvas 1.
            int mask = i == 2 ? 1 << Layers.IdOf("CpMp") : 0;
            var camera = new Camera { Size = ReferenceSize.Y / 200, Depth = FirstCameraDepth + i, CullingMask = mask };
            _uiCameras.Add(new Node($"Camera{i}", root).Add(camera));
            _canvasScalers.Add(new RectNode($"Canvas{i}", root).Add(new Canvas { ReferenceSize = ReferenceSize }));
            _canvasScalers[i].Camera = camera;
            _rtCanvases.Add(_canvasScalers[i].RectNode);
        }
    }
}
