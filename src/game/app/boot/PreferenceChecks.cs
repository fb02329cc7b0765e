using System.Globalization;
using Velmoria.Engine.Text;

namespace Zelk;

/// <summary>
/// The values that each preference of the game can hold, as their readers use them. One that a hand or a disk has made into something
/// else is damaged, and told as a file that cannot be read is: its reader takes its default, and the file is kept beside.
/// </summary>
public static class PreferenceChecks
{
    /// <summary>The preferences that are read before the tables, by the boot and by the parts that it starts.</summary>
    internal static readonly Dictionary<string, Func<string, bool>> AtStart = new()
    {
        [Manager_Table.LanguagePreference] = IsShownLanguage,
        [LogoState_05_GameServer.LastLoginTypeKey] = IsMember<ELoginType>,
        [GlobalData.IsShowChatKey] = IsSwitch,
        [UIPanel_Mode_Boss.SkipWarningKey] = IsSwitch,
        [UIPanel_Mode_Mine.SkipWarningKey] = IsSwitch,
        [UIPanel_NoticeBox.NoticeKey] = static _ => true,
        [UIPanel_NoticeBox.NoticeDateKey] = static value => UIPanel_NoticeBox.ReadDismissedAt(value) is not null,
        [UIPanel_CommanderSkillSupport.DelayKey] =
            static value => Preferences.ReadInt(value) is UIPanel_CommanderSkillSupport.FirstDelay or UIPanel_CommanderSkillSupport.LaterDelay,
        [GuestSignInService.SetAsideKey] = GuestSignInService.IsSetAsideValue,
        [DataFolder.DeviceIdKey] = DataFolder.IsDeviceId,
        [DataFolder.DrawnDeviceIdKey] = static _ => true,
        [GlobalData_Option.BGMKey] = IsSwitch,
        [GlobalData_Option.SFXKey] = IsSwitch,
        [GlobalData_Option.VibrationKey] = IsSwitch,
        [GlobalData_Option.FrameKey] = IsSwitch,
        [GlobalData_Option.EffectKey] = IsSwitch,
        [GlobalData_Option.PushPromotionalKey] = IsSwitch,
        [GlobalData_Option.PushContentKey] = IsSwitch,
    };

    /// <summary>The preferences whose bounds the tables hold: the stages, the guardians and the number of formations.</summary>
    internal static readonly Dictionary<string, Func<string, bool>> WithTables = new()
    {
        [GlobalData_Stage.SelectedStageKey] = static value => Preferences.ReadInt(value) is { } stage && (stage == 0 || _800_stageInfo.GetItem(stage) != null),
        [GlobalData_Character.SelectedFormationKey] = IsFormation,
        [GlobalData_ContentModeBoss.EntrySlotKey] = IsFormation,
        [GlobalData_ContentModeMine.EntrySlotKey] = IsFormation,
        [GlobalData_ContentModeTower.EntrySlotKey] = IsFormation,
        [GlobalData_Character.NewCharactersKey] = static value =>
            value.Length == 0 || value.Split(',').All(static key => Preferences.ReadInt(key) is { } tableKey && _103_char.GetItem(tableKey) != null),
    };

    /// <summary>Takes out the values that the preferences of a table cannot hold.</summary>
    /// <returns>Their keys.</returns>
    public static string[] TakeOutUnusable(Dictionary<string, Func<string, bool>> checks) =>
        Preferences.TakeOutUnusable((key, value) => !checks.TryGetValue(key, out Func<string, bool>? isUsable) || isUsable(value));

    /// <summary>Tells the player once where the preferences were kept, when they were damaged.</summary>
    public static IEnumerable<Step> CoTellKept()
    {
        if (Preferences.TakeSetAside() is { } kept)
        {
            yield return Step.Alert(string.Format(CultureInfo.InvariantCulture, BootTexts.Get(TextOf(kept)), kept.Path));
        }
    }

    /// <summary>A file that could not be read starts over as a whole; values taken out leave the others as they were.</summary>
    public static int TextOf(KeptPreferences kept) => kept.IsUnreadable ? BootTexts.PreferencesDamaged : BootTexts.PreferencesUnusable;

    private static bool IsMember<TEnum>(string value) where TEnum : struct, Enum =>
        Preferences.ReadInt(value) is { } number && Enum.IsDefined(typeof(TEnum), number);

    // A language whose letters no font of this machine has would leave every label blank: the first start takes English for it too.
    private static bool IsShownLanguage(string value) =>
        IsMember<ELanguageType>(value) && Fonts.CanShow(Manager_Table.GetLanguageCode((ELanguageType)Preferences.ReadInt(value)!.Value));

    private static bool IsSwitch(string value) => Preferences.ReadInt(value) is 0 or 1;

    private static bool IsFormation(string value) => Preferences.ReadInt(value) is { } slot && slot >= 1 && slot <= Tuning.FormationMaxCount.Int;
}
