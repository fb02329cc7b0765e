namespace Zelk;

/// <summary>One guardian of a formation, with its level and its cards towards the next. It is 230 x 330.</summary>
public sealed class UICom_Mode_Unit_Slot_Character : UICom_Base
{
    private Button _btn = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Label _textLevel = null!;
    private Label _textExp = null!;
    private Slider _sliderExp = null!;
    private Node _gbjExpIcon = null!;
    private int _index;
    private Common.CharacterInfo? _characterInfo;
    private Action<int, Common.CharacterInfo>? _onBtn;

    public void Init(int index, Common.CharacterInfo? characterInfo, Action<int, Common.CharacterInfo>? onBtn)
    {
        (_index, _characterInfo, _onBtn) = (index, characterInfo, onBtn);
        Refresh();
    }

    public void Refresh()
    {
        if (_characterInfo is not { _tableInfo: var row, _level: var level, _exp: var exp })
        {
            return;
        }

        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, row._icon);
        for (int i = 0; i < _gbjGradeEffects.Length; i++)
        {
            _gbjGradeEffects[i].SetActive(i == (int)row._grade - 1);
        }

        (_textLevel.Text, _textLevel.Color) = ($"Lv {level}", GlobalColors.GetCharacterLevelColor(level));
        long? need = _114_charLevel.GetItem(level + 1)?.GetCost(row._grade).Cards;
        _sliderExp.Value = (float)exp / need ?? 1;
        _textExp.Text = need is null ? "MAX" : $"{exp}/{need}";
        _gbjExpIcon.SetActive(exp >= need);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton card = root.Sized(230, 330).Pressable().Named("Guardian");
        _btn = card;
        _gbjGradeEffects = [.. Kit.Grades.Select(grade => card.Box(Theme.Plate(grade)).Hidden().Node)];
        _imgIcon = card.Box(Theme.Well with { Radius = 24, Outline = 0 }).Fill(14, 14, 14, 64).Picture().Fill(0, 0, 0, 40);
        _textLevel = card.Tag().OneLine().Bottom(66, 50, 14);
        _sliderExp = card.Bar(Tone.Confirm).Bottom(12, 48, 12);
        _textExp = _sliderExp.Tag().OneLine();
        _gbjExpIcon = card.Icon("up").At(Anchor.TopRight, -10, -14, 64, 64).Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        UISound.Window();
        if (_characterInfo is not null)
        {
            _onBtn?.Invoke(_index, _characterInfo);
        }
    }
}
