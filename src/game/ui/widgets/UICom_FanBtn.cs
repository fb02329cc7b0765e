/*
 * Shows the icon and looping effect of the player's fan-buff level and opens the linked popup on a
 * tap. OnShow subscribes to four shop and pass messages, each of which leads to Refresh, and
 * OnHide drops the same four, so the two belong in pairs. OnShow does not draw anything itself;
 * the first drawing takes a separate call to Refresh.
 */
namespace Zelk;

/// <summary>Shows the player's fan-buff level and opens its explanation. Its panel calls <see cref="OnShow"/> and <see cref="OnHide"/>.</summary>
public sealed class UICom_FanBtn : UICom_Base
{
    /// <summary>
    /// Indexed by level, with null at 0 because the effect is hidden there. Keep it as long as
    /// _sprIcons, the only array whose length Refresh checks.
    /// </summary>
    private static readonly string?[] EffectClips = [null, "Icons_Fx_Fan_Active1", "Icons_Fx_Fan_Active2"];

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private UICom_FanInfo? _comFanInfo;
    private Button _btn = null!;
    private Sprite?[] _sprIcons = null!;
    private Image _imgIcon = null!;
    private RigGraphic _effect = null!;

    /// <summary>120 square. <see cref="UICom_FanInfo.Build"/> links the popup to it.</summary>
    public static UICom_FanBtn Build(ISceneObject parent) => parent.Widget<UICom_FanBtn>();

    public void Refresh()
    {
        // The button can be pressed only once Link has supplied the popup.
        _btn.Interactable = _comFanInfo is not null;
        int level = _globalData.pFanBuffLevel;
        // A level outside 0 to 2 leaves icon and effect as they are.
        if (level < 0 || level >= _sprIcons.Length)
        {
            return;
        }

        _imgIcon.Sprite = _sprIcons[level];
        _effect.Node.SetActive(level > 0);
        if (EffectClips[level] is { } clip)
        {
            _effect.Player.Play(clip, loop: true);
        }
    }

    public void OnShow()
    {
        Tracker<OnChangedShopAssetInfo>.Subscribe(OnEvent);
        Tracker<OnBoughtShopPackage>.Subscribe(OnEvent);
        Tracker<OnChangedShopHooking>.Subscribe(OnEvent);
        Tracker<OnBoughtPassPremium>.Subscribe(OnEvent);
    }

    public void OnHide()
    {
        Tracker<OnChangedShopAssetInfo>.Unsubscribe(OnEvent);
        Tracker<OnBoughtShopPackage>.Unsubscribe(OnEvent);
        Tracker<OnChangedShopHooking>.Unsubscribe(OnEvent);
        Tracker<OnBoughtPassPremium>.Unsubscribe(OnEvent);
    }

    public void OnBtn()
    {
        UISound.Window();
        _comFanInfo?.Show();
    }

    internal void Link(UICom_FanInfo info) => _comFanInfo = info;

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(120, 120).Pressable();
        _btn = button;
        _effect = button.Animation("UiFanBuff").Hidden();
        _imgIcon = button.Icon("fan_1");
        _sprIcons = [_imgIcon.Sprite, AssetStore.GetSprite("icons/fan_2"), AssetStore.GetSprite("icons/fan_3")];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    /// <summary>
    /// Generic so that one method fits all four message types. The message goes unread, since
    /// Refresh takes the level from the global data.
    /// </summary>
    private void OnEvent<T>(T msg) => Refresh();
}
