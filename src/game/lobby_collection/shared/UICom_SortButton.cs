namespace Zelk;

/// <summary>The button that turns a list's order round, with an arrow for the order in force just after its label.</summary>
public sealed class UICom_SortButton : UICom_Base
{
    private const int LabelKey = 9000249;
    private const float IconGap = 10;
    private const float IconSize = 56;

    private Button _btnAscendingOrder = null!;
    private Label _textAscendingOrder = null!;
    private Node[] _gbjBtnAscendingOrderIcons = null!;
    private RectNode[] _rtBtnAscendingOrderIcon = null!;
    private bool _isAscendingOrder;

    public event Action? Changed;

    /// <summary>The usual order, in which the highest grade comes first.</summary>
    public bool pIsAscendingOrder
    {
        get => _isAscendingOrder;
        set
        {
            _isAscendingOrder = value;
            _gbjBtnAscendingOrderIcons[0].SetActive(value);
            _gbjBtnAscendingOrderIcons[1].SetActive(!value);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(340, Theme.TouchSize).Button(Tone.Violet).Named("Sort");
        _btnAscendingOrder = button;
        _textAscendingOrder = button.Strong(LabelKey).OneLine().Fill(24, 6, 24 + IconSize + IconGap, 18);
        _rtBtnAscendingOrderIcon = [Arrow("down"), Arrow("up")];
        _gbjBtnAscendingOrderIcons = [.. _rtBtnAscendingOrderIcon];

        RectNode Arrow(string icon) => button.Icon(icon).At(Anchor.Center, 0, 6, IconSize, IconSize).RectNode;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnAscendingOrder.Clicked += OnBtnAscendingOrder;

        // The label is centred and the arrow follows its last letter, however long the word is in the player's language.
        float x = Math.Min(_textAscendingOrder.PreferredWidth, _textAscendingOrder.RectNode.Width) * 0.5f + IconGap + (IconSize / 2);
        foreach (RectNode icon in _rtBtnAscendingOrderIcon)
        {
            icon.AnchoredPosition = icon.AnchoredPosition with { X = x - ((IconSize + IconGap) / 2) };
        }
    }

    private void OnBtnAscendingOrder()
    {
        UISound.Button();
        pIsAscendingOrder = !pIsAscendingOrder;
        Changed?.Invoke();
    }
}
