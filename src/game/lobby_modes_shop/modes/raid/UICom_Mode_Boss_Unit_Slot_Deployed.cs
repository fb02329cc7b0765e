/*
 * Shows one guardian of a raid squad: level, merge grade, stack and the part it had in the total
 * damage. Init stores all values and Refresh draws them, so the card can be redrawn without
 * passing them again. A press hands the guardian's table row and level to the callback from Init.
 */
namespace Zelk.UI;

/// <summary>One guardian of the saved raid squad, with its stars and its share of the damage.</summary>
public sealed class UICom_Mode_Boss_Unit_Slot_Deployed : UICom_Base
{
    private Button _btn = null!;
    private Image _imgIcon = null!;
    private Box _back = null!;
    private Label _textLevel = null!;
    private Label _textMergeGrade = null!;
    private Label _textDamage = null!;
    private Slider _sliderDamage = null!;
    private Node _gbjStack = null!;
    private Label _textStack = null!;
    /// <summary>
    /// Null until Init has run; Refresh and OnBtn both test it, so an unfilled card draws nothing
    /// and reports no press.
    /// </summary>
    private _103_char.Values? _tableInfo;
    private int _level;
    private int _mergeGrade;
    private long _damage;
    private long _damageTotal;
    private int _stack;
    /// <summary>
    /// May be null for a card that is just for show; a press then plays its sound and does nothing
    /// more.
    /// </summary>
    private Action<_103_char.Values, int>? _onBtn;

    public void Init(
        _103_char.Values tableInfo, int level, int mergeGrade, long damage, long damageTotal, int stack, Action<_103_char.Values, int>? onBtn)
    {
        (_tableInfo, _level, _mergeGrade, _damage, _damageTotal, _stack, _onBtn) = (tableInfo, level, mergeGrade, damage, damageTotal, stack, onBtn);
        Refresh();
    }

    public void Refresh()
    {
        if (_tableInfo is not { } tableInfo)
        {
            return;
        }

        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, tableInfo._icon);
        _back.Style = Theme.Plate(tableInfo._grade);
        (_textLevel.Text, _textMergeGrade.Text, _textStack.Text) = ($"Lv {_level}", $"{_mergeGrade}", $"{_stack}");
        // The bar shows the share of the squad's total: 250 of 1,000 fills a quarter. The cast
        // comes before the division, as dividing two whole numbers would give 0 for any share
        // below the full total. A total of zero gives an empty bar instead of a division by zero.
        _sliderDamage.Value = _damageTotal > 0 ? (float)_damage / _damageTotal : 0;
        _textDamage.Text = UIText.Amount(_damage);
        // A guardian without stacks shows no badge, rather than one that reads 0.
        _gbjStack.SetActive(_stack > 0);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton card = root.Sized(230, 330).Pressable().Named("Guardian");
        (_btn, _back) = (card, card.Card());
        _imgIcon = card.Box(Theme.Well with { Radius = 24, Outline = 0 }).Fill(14, 14, 14, 64).Picture().Fill(0, 0, 0, 40);
        _textLevel = card.Tag().OneLine().Bottom(66, 50, 14);
        _sliderDamage = card.Bar(Tone.Danger).Bottom(12, 48, 12);
        // The damage text is a child of the bar, so it moves along with it.
        _textDamage = _sliderDamage.Tag().OneLine();
        _textMergeGrade = card.Pill().At(Anchor.TopLeft, -10, -16, 124, 60).Amount("star", 42).Text;
        // Built hidden, so the badge does not appear before Refresh has a stack to show.
        _gbjStack = card.Pill().At(Anchor.TopRight, -10, -16, 124, 60).Hidden().Node;
        _textStack = _gbjStack.Amount("up", 42).Text;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        UISound.Button();
        if (_tableInfo is not null)
        {
            _onBtn?.Invoke(_tableInfo, _level);
        }
    }
}
