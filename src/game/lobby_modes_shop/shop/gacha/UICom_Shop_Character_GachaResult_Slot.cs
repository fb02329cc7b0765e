/*
 * Shows one drawn guardian and plays its entrance. BuildLayout prepares a hidden look for each
 * grade, and Init picks one of them, fills in icon, name and points, and restarts the animations.
 * A slot is reused for later draws, so Init has to overwrite whatever the last guardian left.
 * Clicks go out through pOnBtn with the row that Init stored last.
 */
namespace Zelk;

/// <summary>One drawn guardian. The rarer it is, the bigger its entrance.</summary>
public sealed class UICom_Shop_Character_GachaResult_Slot : UICom_Base
{
    private FaceButton _btn = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Node _gbjAddGuardianPoint = null!;
    private Label _textAddGuardianPoint = null!;
    private Label _textName = null!;
    private RigGraphic _animAddGuardianPointEff = null!;
    private RigGraphic _animEff = null!;
    private _103_char.Values _tableInfo = null!;

    public Action<_103_char.Values>? pOnBtn { get; set; }

    public void Init(_103_char.Values tableInfo)
    {
        EGradeType grade = tableInfo._grade;
        (_tableInfo, _textName.Text) = (tableInfo, UIText.Of(tableInfo._name));
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, tableInfo._icon);
        // The looks stand in the order of Kit.Grades and grades count from 1 here, so a grade of
        // value 3 turns on index 2 and turns the others off. A change to the order of either must
        // be matched in the other.
        for (int i = 0; i < _gbjGradeEffects.Length; i++)
        {
            _gbjGradeEffects[i].SetActive(i == (int)grade - 1);
        }

        // Below Epic the badge is hidden, so the Epic amount that the next line writes for those
        // grades is not seen.
        _gbjAddGuardianPoint.SetActive(grade >= EGradeType.Epic);
        _textAddGuardianPoint.Text = $"+{(grade == EGradeType.Legend ? Tuning.LegendDrawPoints : Tuning.EpicDrawPoints).Long}";
        _animAddGuardianPointEff.Player.Play("UIF_Shop_Guidan_Draw_GPpoint", false);
        _animEff.Player.Play($"UIF_Mode_item_Drow_{(int)grade}", false);
        // A pop-in still running from the previous guardian would go on changing the scale, so it
        // is stopped before the scale returns to 0.
        Tween.Kill(_btn.Node);
        _btn.Scaled(0).Node.TweenScale(1, 0.3f).Ease(Ease.OutBack);
        if (grade == EGradeType.Legend)
        {
            Sound.Play("ShopCharacterGachaLegend");
            Vibration.Vibrate(100);
        }
    }

    public void SetBtnInteractable(bool isInteractable) => _btn.Interactable = isInteractable;

    protected internal override void BuildLayout(RectNode root)
    {
        _btn = root.Sized(290, 370).Pressable().Named("Guardian");
        _gbjGradeEffects = [.. Kit.Grades.Select(grade =>
        {
            RectNode look = _btn.Group();
            look.Glow(Theme.Of(grade)).Fill(grade >= EGradeType.Epic ? -150 : -40);
            look.Box(Theme.Plate(grade)).Box(Theme.Well with { Radius = 24, Outline = 0 }).Fill(16, 16, 16, 80).GradeGlow(grade).Scaled(0.8f);
            return look.Hidden();
        })];
        _imgIcon = _btn.Picture().Fill(20, 20, 20, 84);
        _textName = _btn.Strong().OneLine().Bottom(14, 62, 14);

        Box points = _btn.Pill().At(Anchor.TopRight, -16, -22, 160, 70);
        _animAddGuardianPointEff = points.Animation("UiGuardianReveal");
        (Image icon, _textAddGuardianPoint) = points.Amount(size: 52);
        (_gbjAddGuardianPoint, icon.Sprite) = (points.Node, AssetStore.GetSprite("items/Item_GuardianPoint"));
        _animEff = root.Animation("UiGuardianReveal");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both pOnBtn and _tableInfo are read at the click, so the handler may be set after
        // creation and a reused slot reports its current guardian.
        _btn.Clicked += () => pOnBtn?.Invoke(_tableInfo);
    }
}
