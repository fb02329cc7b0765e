/*
 * Draws one guardian of a formation as a pressable card with its portrait, grade frame, level and
 * owned cards. Init stores the place, the guardian and the callback, then calls Refresh, which
 * paints from the stored guardian and so needs an Init first. The click handler is wired once in
 * OnCreate and reads the same fields at the moment of the tap, so another Init redirects the
 * button without any new wiring.
 */
namespace Zelk;

/// <summary>One place of a formation.</summary>
public sealed class UICom_Guardian_EquipSlot : UICom_Base
{
    public const float Width = 240;
    public const float Height = 330;

    private Button _btn = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Label _textLevel = null!;
    private UICom_Guardian_Cards _cards = null!;
    private int _index;
    private CharacterInfo _characterInfo = null!;
    private Action<int, CharacterInfo>? _onBtn;

    /// <summary>
    /// Can be read only after Init, because the guardian is null until then.
    /// </summary>
    public int pCharacterKey => _characterInfo._tableInfo._key;

    public void Init(int index, CharacterInfo characterInfo, Action<int, CharacterInfo> onBtn)
    {
        (_index, _characterInfo, _onBtn) = (index, characterInfo, onBtn);
        Refresh();
    }

    public void Refresh()
    {
        _103_char.Values row = _characterInfo._tableInfo;
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, row._icon);
        _gbjGradeEffects.ShowGrade(row._grade);
        _textLevel.Text = $"Lv {_characterInfo._level}";
        _textLevel.Color = GlobalColors.GetCharacterLevelColor(_characterInfo._level);
        var need = GuardianLevelNeed.Of(_characterInfo);
        // At the maximum level there is no next step to fill a bar for, so only the count of owned
        // cards is passed on with the bar switched off.
        _cards.Draw(need, $"{need.pOwnedCards}", isBarShown: !need.pIsMaxLevel);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(Width, Height).Pressable();
        _btn = button;
        RectNode portrait = button.Group("Portrait").Top(0, Width);
        _gbjGradeEffects = portrait.GradeFrames(Width);
        _imgIcon = portrait.Picture().Fill(Theme.Gap);
        _textLevel = portrait.Pill().Bottom(-26, 62, 40).Tag().OneLine();
        _cards = button.Widget<UICom_Guardian_Cards>().Bottom(0, 56, 10);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += () => _onBtn?.Invoke(_index, _characterInfo);
    }
}
