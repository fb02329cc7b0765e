/*
 * Mirrors seven on/off settings between fields and the preferences. Each setter writes through
 * Store, and the setters for music and sound also apply the volume at once. Init reads the
 * settings back and has to run first, as until then the fields read as off.
 */
namespace Zelk;

/// <summary>The device's on/off options. Each is on until switched off, and is written to the preferences as it changes.</summary>
public class GlobalData_Option
{
    internal const string BGMKey = "Option_IsBGM";
    internal const string SFXKey = "Option_IsSFX";
    internal const string VibrationKey = "Option_IsVibration";
    internal const string FrameKey = "Option_IsFrame";
    internal const string EffectKey = "Option_IsEffect";
    internal const string PushPromotionalKey = "Option_IsPushPromotional";
    internal const string PushContentKey = "Option_IsPushContent";

    private bool _isBGM;
    private bool _isSFX;
    private bool _isVibration;
    private bool _isFrame;
    private bool _isEffect;
    private bool _isPushPromotional;
    private bool _isPushContent;

    public bool pIsBGM
    {
        get => _isBGM;
        set
        {
            _isBGM = Store(BGMKey, value);
            Music.MasterVolume = value ? 1 : 0;
        }
    }

    public bool pIsSFX
    {
        get => _isSFX;
        set
        {
            _isSFX = Store(SFXKey, value);
            // Reads pIsSFX, so the field has to be stored first.
            RefreshSFXVolume();
        }
    }

    public bool pIsVibration { get => _isVibration; set => _isVibration = Store(VibrationKey, value); }

    public bool pIsFrame { get => _isFrame; set => _isFrame = Store(FrameKey, value); }

    public bool pIsEffect { get => _isEffect; set => _isEffect = Store(EffectKey, value); }

    public bool pIsPushPromotional { get => _isPushPromotional; set => _isPushPromotional = Store(PushPromotionalKey, value); }

    public bool pIsPushContent { get => _isPushContent; set => _isPushContent = Store(PushContentKey, value); }

    public void Init()
    {
        // Assigning through the setters applies both volumes at start-up and writes each value
        // back, so a key that was missing is stored as 1 from then on.
        pIsBGM = Load(BGMKey);
        pIsSFX = Load(SFXKey);
        pIsVibration = Load(VibrationKey);
        pIsFrame = Load(FrameKey);
        pIsEffect = Load(EffectKey);
        pIsPushPromotional = Load(PushPromotionalKey);
        pIsPushContent = Load(PushContentKey);
    }

    /// <summary>Applies the option to the sound groups that exist now; call it after loading new ones.</summary>
    public void RefreshSFXVolume()
    {
        foreach (SoundGroup group in Sound.Groups)
        {
            group.Volume = pIsSFX ? 1 : 0;
        }
    }

    /// <summary>
    /// A missing key counts as on; a stored value other than 1 counts as off.
    /// </summary>
    private static bool Load(string key) => Preferences.GetInt(key, 1) == 1;

    /// <summary>
    /// Returns its argument so that a setter can save and assign in one expression.
    /// </summary>
    private static bool Store(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        return isOn;
    }
}
