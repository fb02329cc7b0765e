namespace Zelk;

/// <summary>The badge of a player with ad-free time. It drains as the last thirty days of that time pass.</summary>
public sealed class UICom_Lobby_AdFreeInfo : UICom_Base
{
    private const double FullSeconds = 30 * TimeSpan.SecondsPerDay;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button _btn = null!;
    private Image _imgIcon = null!;

    public event Action? Clicked;

    /// <summary>Looks at the time every frame, so purchases and items need no telling.</summary>
    public override void Tick()
    {
        _btn.Node.SetActive(_globalData.pFreeAdRemainTime > 0);
        _imgIcon.FillAmount = (float)(_globalData.pFreeAdRemainTime / FullSeconds);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Pressable().Named("AdFree").Hidden();
        button.Icon("no_ads").Tinted(Theme.Plate(Tone.Muted).Bottom);
        (_btn, _imgIcon) = (button, button.Icon("no_ads"));
        _imgIcon.FillMode = FillMode.FromBottom;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        UISound.Button();
        Clicked?.Invoke();
    }
}
