/*
 * Each entry of Tabs becomes one toggle in the same order, so an index means the same language in
 * both. Show lights the language in use. The select button closes the list if that language is
 * still chosen; otherwise it asks first, then saves the choice and restarts through
 * UIPanel_LobbySetting. Lighting another toggle alone saves nothing.
 */
namespace Zelk;

/// <summary>The list of languages. Another language starts the game again.</summary>
public sealed class UICom_LobbySetting_Language : UICom_Base
{
    // Each in its own words, so that a player finds theirs whatever the game speaks now.
    private static readonly (ELanguageType Type, string Name)[] Tabs =
    [
        (ELanguageType.Korean, "한국어"),
        (ELanguageType.English, "English"),
        (ELanguageType.Japanese, "日本語"),
        (ELanguageType.Chinese_Simplified, "简体中文"),
        (ELanguageType.Chinese_Traditional, "繁體中文"),
        (ELanguageType.German, "Deutsch"),
        (ELanguageType.Thai, "ไทย"),
        (ELanguageType.Vietnamese, "Tiếng Việt"),
        (ELanguageType.French, "Français"),
        (ELanguageType.Italian, "Italiano"),
        (ELanguageType.Spanish, "Español"),
        (ELanguageType.Portuguese, "Português"),
        (ELanguageType.Russian, "Русский"),
    ];

    private Button[] _btnCloses = null!;
    private Button _btnSelect = null!;
    private UICom_ToggleGroup _toggleGroup = null!;

    public void Show()
    {
        Node.SetActive(true);
        // A language that has no tab lights English.
        int index = Array.FindIndex(Tabs, tab => tab.Type == Manager_Table.pLanguageType);
        // FindIndex returns -1 for a language without a tab. The second search then finds English,
        // which is at index 1.
        _toggleGroup.SelectToggle(index >= 0 ? index : Array.FindIndex(Tabs, tab => tab.Type == ELanguageType.English));
        PlayShowAnim();
    }

    public void Hide() => Node.SetActive(false);

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Fill().Popup(AccountTexts.Language, 1160, 1520);
        (_rtContainer, _btnCloses) = (frame.Container, frame.Closes);
        GridLayout grid = frame.Body.Well().Fill(0, 0, 0, 190).Grid(2, 490, 140).Fill(30);
        // The toggles must be made in the order of Tabs, because Show and OnBtnSelect turn an
        // index into a language and back without any other link. Each is named after its enum
        // value, which does not depend on the displayed text.
        _toggleGroup = grid.ToggleGroup(-1, Tabs.Select(tab => grid.Toggle(
            on => on.Box(Theme.Raised(Tone.Other)).Strong().Showing(tab.Name).Fill(0, 0, 0, 14),
            off => off.Card().Body().Showing(tab.Name)).Named(tab.Type.ToString())));
        _btnSelect = frame.Body.Button(Tone.Confirm, AccountTexts.Select).At(Anchor.Bottom, 0, 0, 520, Theme.ButtonHeight).Named("Select");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnSelect.Clicked += OnBtnSelect;
    }

    private void OnBtnClose()
    {
        UISound.Button();
        Hide();
    }

    private void OnBtnSelect()
    {
        // A negative index means that no toggle is lit, and English stands in for it. Index 5, for
        // example, is German.
        ELanguageType language = _toggleGroup.pIndex < 0 ? ELanguageType.English : Tabs[_toggleGroup.pIndex].Type;
        // The language in use needs no restart. OnBtnClose plays the click itself, so this branch
        // leaves before the sound below.
        if (language == Manager_Table.pLanguageType)
        {
            OnBtnClose();
            return;
        }

        UISound.Button();
        // The language was read before the question opened, so the answer applies to that choice.
        // It is saved before the restart, so that the game comes back with it; if the player
        // declines, the list stays open.
        UIText.Ask(AccountTexts.AskLanguage, () =>
        {
            Manager_Table.Save_Language(language);
            UIPanel_LobbySetting.Restart();
        });
    }
}
