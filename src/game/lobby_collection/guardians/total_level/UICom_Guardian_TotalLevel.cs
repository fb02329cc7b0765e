/*
 * Shows the total level as a bar at the top of the guardian view and opens the popup with all
 * thresholds when tapped. OnShowed subscribes to level changes and OnHided ends that, so the two
 * must be called in pairs. Refresh reads the total level anew each time and leaves the sums to
 * TotalLevelProgress.
 */
namespace Zelk;

/// <summary>The sum of all guardians' levels, and the next bonus that it leads to.</summary>
public sealed class UICom_Guardian_TotalLevel : UICom_Base
{
    private readonly GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private Label _textTotalLevel = null!;
    private Slider _sliderExp = null!;
    private Label _textExp = null!;
    private Label _textDesc = null!;
    private Button _btnShowPopup = null!;

    public void OnShowed()
    {
        Tracker<OnChangedCharacterLevel>.Subscribe(OnEvent);
        // Changes made while the bar was hidden raised no call here, so the first drawing has to
        // catch up with them.
        Refresh();
    }

    public void OnHided() => Tracker<OnChangedCharacterLevel>.Unsubscribe(OnEvent);

    public void Refresh()
    {
        var progress = TotalLevelProgress.Of(_globalDataCharacter.pTotalLevel);
        _textTotalLevel.Text = $"Lv.{_globalDataCharacter.pTotalLevel}";
        progress.Draw(_sliderExp, _textExp);
        // Once the last threshold is reached, pNext stays on it, so its bonus remains on display.
        _textDesc.Text = TotalLevelProgress.Describe(progress.pNext);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // The bar itself is the button, so a tap anywhere on it opens the popup.
        FaceButton bar = root.Pressable().Named("TotalLevel");
        _btnShowPopup = bar;
        bar.Panel();
        bar.Animation("UiCrest", "Idle").At(Anchor.Left, 110, 0, 0, 0).Scaled(0.4f);
        bar.Caption(GuardianTexts.TotalLevel).AlignLeft().OneLine().At(Anchor.TopLeft, 215, 24, 270, 50);
        _textTotalLevel = bar.Heading().Tinted(Theme.Number).AlignLeft().OneLine().At(Anchor.BottomLeft, 210, 26, 270, 80);
        _textDesc = bar.Text(Theme.Body with { Size = 40 }).Tinted(Theme.Good).OneLine().At(Anchor.TopRight, 140, 24, 720, 60);
        _sliderExp = bar.Bar(Tone.Main).At(Anchor.BottomRight, 140, 30, 720, 60);
        _textExp = _sliderExp.Tag().OneLine();
        bar.Icon("search").At(Anchor.Right, 36, 0, 80, 80);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnShowPopup.Clicked += OnBtnShowPopup;
    }

    private static void OnBtnShowPopup()
    {
        UISound.Window();
        // No earlier level is to be respected here, so -1 lets the list open at the next
        // threshold.
        Manager_UI.pInstance.ShowPanel<UIPanel_Guardian_CharTotalLevel>(EPanelType.Guardian_CharTotalLevel).Init(-1);
    }

    private void OnEvent(OnChangedCharacterLevel msg) => Refresh();
}
