namespace Zelk;

/// <summary>Picks how many to buy, use or skip, from 1 to a maximum, by slider or by steps. It is 220 high.</summary>
public sealed class UICom_CountPicker : UICom_Base
{
    private Slider _slider = null!;
    private Label _textSliderCount = null!;
    private Button _btnSliderLeft = null!;
    private Button _btnSliderRight = null!;
    private Button _btnSliderMax = null!;
    private int _sliderCur = 1;
    private int _sliderMax = 1;

    /// <summary>Raised by <see cref="Init"/> and by every pick.</summary>
    public event Action? Changed;

    public int pCount => _sliderCur;

    /// <summary>The label, with the count as {0} and the maximum as {1}.</summary>
    public string pFormat { get; set; } = "{0}";

    /// <summary>Starts again at 1. The maximum is at least 1.</summary>
    public void Init(long maxCount)
    {
        _sliderMax = (int)Math.Clamp(maxCount, 1, int.MaxValue);
        Select(1);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Top(0, 220);
        _textSliderCount = root.Pill().At(Anchor.Top, 0, 6, 300, 90).Heading().Tinted(Theme.Number).OneLine().Fill(20, 0, 20, 0);
        RowLayout row = root.Row().Bottom(0, Theme.TouchSize);
        _btnSliderLeft = row.IconButton("minus");
        _slider = row.Slider().Sized(0, Theme.TouchSize).Flex();
        _btnSliderRight = row.IconButton("plus");
        _btnSliderMax = row.Button(Tone.Other, PopupTexts.Max, Theme.Tag).Sized(190, Theme.TouchSize).Named("Max");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _slider.ValueChanged += OnValueChanged;
        _btnSliderLeft.Clicked += OnBtnSliderLeft;
        _btnSliderRight.Clicked += OnBtnSliderRight;
        _btnSliderMax.Clicked += OnBtnSliderMax;
    }

    private void OnValueChanged(float value) => Select((int)MathF.Round(_sliderMax * value));

    private void OnBtnSliderLeft() => SelectWithClick(_sliderCur - 1);

    private void OnBtnSliderRight() => SelectWithClick(_sliderCur + 1);

    private void OnBtnSliderMax() => SelectWithClick(_sliderMax);

    private void SelectWithClick(int count)
    {
        UISound.Button();
        Select(count);
    }

    private void Select(int count)
    {
        _sliderCur = Math.Clamp(count, 1, _sliderMax);
        _slider.SetValueSilently((float)_sliderCur / _sliderMax);
        _textSliderCount.Text = string.Format(pFormat, _sliderCur, _sliderMax);
        Changed?.Invoke();
    }
}
