/*
 * Presents one place of the formation in the guardian list. Init binds it to a character, or to
 * none, and fills in what stays fixed, such as the portrait and the level. The Refresh methods
 * then update the stars, counters and damage, and can be called repeatedly. A tap opens the detail
 * panel for the player's own record of the same character.
 */
using Zelk.Game;
using CharacterInfo = Zelk.Game.CharacterInfo;

namespace Zelk.UI;

/// <summary>One guardian of the formation with its stars on the board and its share of the damage.</summary>
public sealed class UICom_CharacterSlotInGame : UICom_Base
{
    public const float Height = 410;

    private const float PortraitSize = 196;

    private Button _btnSlot = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Label _textLevel = null!;
    private Label _textTotalMergeGradeCount = null!;
    private Label _textDamage = null!;
    private Slider _sliderDamage = null!;
    private Node _gbjStack = null!;
    private Label _textStack = null!;
    private Node _gbjTotalStar = null!;
    private Label _texTotalStar = null!;
    private GameData_Status _gameDataStatus = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private CharacterInfo? _characterInfo;
    /// <summary>
    /// The last count written. Its initial 0 agrees with the X0 the label is built with, so a first
    /// count of 0 needs no write.
    /// </summary>
    private int _totalMergeGradeCount;
    private long _damage;
    private bool _isGameResult;

    public void Init(CharacterInfo? characterInfo, bool isGameResult)
    {
        (_gameDataStatus, _managerEntityCharacter) = (GameData.pInstance._dataStatus, Manager_Entity_Character.pInstance);
        _characterInfo = characterInfo;
        // For an empty place only the references above are stored. The null in _characterInfo is
        // what the star, stack and tap methods test for.
        if (characterInfo is not { _tableInfo: var row, _level: var level })
        {
            return;
        }

        _isGameResult = isGameResult;
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, row._icon);
        _gbjGradeEffects.ShowGrade(row._grade);
        _textLevel.Text = $"Lv {level}";
        _textLevel.Color = GlobalColors.GetCharacterLevelColor(level);
        // The two counters occupy the same spot on the portrait, and each is shown for a single
        // character key.
        _gbjStack.SetActive(row._key == CharacterKeys.PiggyBank);
        _gbjTotalStar.SetActive(row._key == CharacterKeys.Chorus);
        RefreshStack();
        RefreshTotalStar();
    }

    public void RefreshTotalMergeCount()
    {
        if (_characterInfo is null)
        {
            return;
        }

        int count = _managerEntityCharacter.GetCharacterTotalMergeGradeCount(_characterInfo._tableInfo._key);
        if (count != _totalMergeGradeCount)
        {
            (_totalMergeGradeCount, _textTotalMergeGradeCount.Text) = (count, $"X{count}");
        }
    }

    public void RefreshStack()
    {
        // For an empty place the left side is null, which equals no key, so no separate check is
        // needed.
        if (_characterInfo?._tableInfo._key == CharacterKeys.PiggyBank)
        {
            _textStack.Text = $"X {_gameDataStatus._piggyBankStack}";
        }
    }

    public void RefreshTotalStar()
    {
        if (_characterInfo?._tableInfo._key == CharacterKeys.Chorus)
        {
            _texTotalStar.Text = $"X {_characterInfo._mergeGrade}";
        }
    }

    /// <summary>
    /// Takes fractional damage, as the numbers of a damage meter ease. The label is written only
    /// when the whole part changes, so going from 1250.2 to 1250.9 leaves it alone. The bar is set
    /// on each call, because the share also moves when only the total does.
    /// </summary>
    public void RefreshDamage(double followDmg, double followDmgTotal)
    {
        if ((long)followDmg != _damage)
        {
            _damage = (long)followDmg;
            _textDamage.Text = UIText.Amount(_damage);
        }

        // Damage of 300 in a total of 1200 fills a quarter. A total of 0 gives an empty bar
        // instead of a division by zero, and a share above 1 is held at a full bar.
        _sliderDamage.Value = followDmgTotal > 0 ? (float)Math.Clamp(followDmg / followDmgTotal, 0, 1) : 0;
    }

    public void OnBtnSlot()
    {
        UISound.Window();
        // The card is opened with the record found by key in the player's data, not with the
        // battle's own info. If there is no such record, the tap ends after its sound.
        if (_characterInfo is null || GlobalData.pInstance.pDataCharacter.GetCharacter(_characterInfo._tableInfo._key) is not { } owned)
        {
            return;
        }

        // The card may still be open for another guardian, so it is closed before it is shown and
        // given the new one.
        Manager_UI.pInstance.HidePanel(EPanelType.CharacterDetailInGame);
        var detail = Manager_UI.pInstance.ShowPanel<UIPanel_CharacterDetailInGame>(EPanelType.CharacterDetailInGame);
        detail.Init(owned);
        // Showing the panel switches its dim off, so over a result the dim has to be turned on
        // after ShowPanel.
        if (_isGameResult)
        {
            detail.ShowDim();
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(240, Height).Pressable().Named("Guardian");
        _btnSlot = button;
        button.Card();
        RectNode portrait = button.Group("Portrait").At(Anchor.Top, 0, 18, PortraitSize, PortraitSize);
        _gbjGradeEffects = portrait.GradeFrames(PortraitSize);
        _imgIcon = portrait.Picture().Fill(16);
        _textLevel = portrait.Pill().At(Anchor.Bottom, 0, -20, 150, 54).Tag().OneLine();
        (_gbjStack, _textStack) = BuildCounter(portrait, "gold");
        (_gbjTotalStar, _texTotalStar) = BuildCounter(portrait, "music");
        _textTotalMergeGradeCount = button.Group("Stars").Top(240, 50).Amount("star", 48).Text.Showing("X0");
        _textDamage = button.Strong().Tinted(Theme.Number).OneLine().Top(290, 58, 14).Showing("0");
        _sliderDamage = button.Bar(Tone.Danger).Bottom(20, 38, 18);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSlot.Clicked += OnBtnSlot;
        // The bar stays empty until the first RefreshDamage.
        _sliderDamage.Value = 0;
    }

    private static (Node Counter, Label Text) BuildCounter(RectNode portrait, string icon)
    {
        Box pill = portrait.Pill().At(Anchor.Top, 0, -26, 190, 54).Hidden();
        return (pill.Node, pill.Amount(icon, 42).Text);
    }
}
