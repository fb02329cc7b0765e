namespace Zelk;

/// <summary>A tip bubble that goes away after a time or at the next touch. Its panel must pass its ticks on.</summary>
public sealed class UICom_ToastPopup : UICom_Base
{
    /// <summary>For <see cref="Show"/>: no timer.</summary>
    public const float UntilClosed = -1;

    private Button _btn = null!;

    public Label pText { get; private set; } = null!;

    /// <summary>A hidden bubble as high as its text. Place it with its width, and pivot it at the edge from which it should grow.</summary>
    public static UICom_ToastPopup Build(ISceneObject parent, int key = 0) =>
        parent.Widget<UICom_ToastPopup>((toast, root) => toast.BuildLayout(root, key)).Hidden();

    public void Show(float hideDelay = 5)
    {
        Node.SetActive(true);
        if (hideDelay != UntilClosed)
        {
            Routine.Start(CoHide(hideDelay), Node);
        }
    }

    public void Hide(bool isAnim = false) => Node.SetActive(false);

    public void OnBtn() => Hide();

    public override void Tick()
    {
        if (Pointer.WentDown)
        {
            Hide();
        }
    }

    protected internal override void BuildLayout(RectNode root) => BuildLayout(root, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Routine.Kill(Node);
    }

    private void BuildLayout(RectNode root, int key)
    {
        _btn = root.Sized(800, 120).AsBubble().AddComponent<Button>();
        pText = root.Caption(key).Tinted(Theme.Text).FitHeight();
    }

    private IEnumerator<float> CoHide(float delay)
    {
        yield return Routine.Seconds(delay);
        Hide();
    }
}
