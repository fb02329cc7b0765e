namespace Zelk;

/// <summary>The button that turns a list's order round, with an arrow for the order in force.</summary>
public sealed class UICom_SortButton : UICom_Base
{
    private const int LabelKey = 9000249;

    private Button _btnAscendingOrder = null!;
    private Node[] _gbjBtnAscendingOrderIcons = null!;

    public event Action? Changed;

    /// <summary>The usual order, in which the highest grade comes first.</summary>
    public bool pIsAscendingOrder
    {
        get;
        set
        {
            field = value;
            _gbjBtnAscendingOrderIcons[0].SetActive(value);
            _gbjBtnAscendingOrderIcons[1].SetActive(!value);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(340, Theme.TouchSize).Button(Tone.Violet).Named("Sort");
        _btnAscendingOrder = button;
        button.Strong(LabelKey).OneLine().Fill(24, 6, 90, 18);
        _gbjBtnAscendingOrderIcons = [Arrow("down"), Arrow("up")];

        Node Arrow(string icon) => button.Icon(icon).At(Anchor.Right, 28, 6, 56, 56).Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnAscendingOrder.Clicked += OnBtnAscendingOrder;
    }

    private void OnBtnAscendingOrder()
    {
        UISound.Button();
        pIsAscendingOrder = !pIsAscendingOrder;
        Changed?.Invoke();
    }
}
