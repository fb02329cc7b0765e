namespace Zelk;

/// <summary>Asks how many to buy, up to what the player can pay for. Show it first, then fill it.</summary>
[Panel(EPanelType.PriceBoxWithCounter)]
public sealed class UIPanel_PriceBoxWithCounter : UIPanel_PriceBoxBase
{
    private Slider _slider = null!;
    private Label _textSliderCount = null!;
    private Button _btnSliderLeft = null!;
    private Button _btnSliderRight = null!;
    private Button _btnSliderMax = null!;
    private Action<bool, int>? _onResult;
    private long _price;
    private int _sliderCur;
    private int _sliderMax;

    protected override long pTotalPrice => _price * _sliderCur;

    /// <param name="price">The price of one.</param>
    public void Init(string strMsg, EItemType assetType, long price, int maxCount, Action<bool, int>? onResult, string? strTitle = null)
    {
        Draw(strMsg, assetType, strTitle);
        long affordable = price == 0 ? 0 : _globalData.GetBalance(assetType) / price;
        _textPrice.Color = affordable > 0 ? Color.White : GlobalColors._notEnough;
        (_price, _onResult, _sliderMax) = (price, onResult, (int)Math.Max(1, Math.Min(affordable, maxCount)));
        Select(1);
    }

    public void Refresh()
    {
        DrawPrice();
        _slider.SetValueSilently((float)_sliderCur / _sliderMax);
        _textSliderCount.Text = _sliderCur.ToString();
    }

    public void OnValueChanged(float value) => Select((int)MathF.Round(_sliderMax * value));

    public void OnBtnSliderLeft() => SelectWithClick(_sliderCur - 1);

    public void OnBtnSliderRight() => SelectWithClick(_sliderCur + 1);

    public void OnBtnSliderMax() => SelectWithClick(_sliderMax);

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode picker = BuildBox(root, 240);
        _textSliderCount = picker.Pill().At(Anchor.Top, 0, 16, 260, 90).Heading().Tinted(Theme.Number).OneLine().Fill(20, 0, 20, 0);
        RowLayout row = picker.Row().Bottom(6, Theme.TouchSize);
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

    protected override void Report(bool isConfirmed) => _onResult?.Invoke(isConfirmed, isConfirmed ? _sliderCur : 0);

    private void SelectWithClick(int count)
    {
        UISound.Button();
        Select(count);
    }

    private void Select(int count)
    {
        _sliderCur = Math.Max(1, Math.Min(count, _sliderMax));
        Refresh();
    }
}
