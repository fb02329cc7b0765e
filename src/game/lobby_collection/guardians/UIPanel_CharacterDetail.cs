/*
 * Holds the state and the drawing that guardian detail panels share. Init stores a guardian, a
 * level and one star, and calls Refresh, which redraws the whole card from those fields. The
 * preview buttons go through Preview, which changes only the level and the stars and refreshes
 * again, so trying out values leaves the guardian itself untouched. A subclass must have built the
 * controls before OnCreate subscribes to the buttons, and Init must come before any Refresh,
 * because pTableInfo is null until then.
 */
using CharacterInfo = Zelk.Common.CharacterInfo;

namespace Zelk.UI;

/// <summary>
/// What the lobby's and the battle's guardian details share: one guardian, owned or not, drawn at a level and a number of
/// stars that the player may try out.
/// </summary>
public abstract partial class UIPanel_CharacterDetail : UIPanel_Base
{
    /// <summary>
    /// These controls stay null until the Build methods of the layout assign them.
    /// </summary>
    private Image _imgIcon = null!;
    private Node[] _gbjGradeEffects = null!;
    private Label _textGrade = null!;
    private Label _textName = null!;
    private Label _textLevel = null!;
    private Label _textDesc = null!;
    private Node _gbjExpInfo = null!;
    private Slider _sliderExp = null!;
    private Label _textExp = null!;
    private Node _gbjExpIcon = null!;
    private Label _textAttPower = null!;
    private UIPanel_CharacterDetail_ParamTexts[] _textParams = null!;
    private Button _btnStatControlReset = null!;
    private Button _btnStatControlLevelMax = null!;
    private Button _btnStatControlLevelUp = null!;
    private Button _btnStatControlMergeGradeUp = null!;
    private Label _textStatControlLevelBtn = null!;
    private Image _imgMergeGrade = null!;
    private Sprite?[] _sprMergeGrades = null!;
    /// <summary>
    /// The previewed stars, from 1 to Tuning.PreviewMergeGradeMax; Refresh uses this less 1 as an
    /// index.
    /// </summary>
    private int _mergeGrade = 1;

    /// <summary>
    /// Takes the key of the last row, so the level table must be in ascending order.
    /// </summary>
    public static int pMaxLevel => _114_charLevel._list[^1]._key;

    public Node[] pGbjGradeEffects => _gbjGradeEffects;

    public bool pIsShowNextLevelValue { get; protected set; }

    /// <summary>Null while a guardian is only being looked at, not owned.</summary>
    public CharacterInfo? pCharacterInfo { get; private set; }

    public _103_char.Values pTableInfo { get; private set; } = null!;

    /// <summary>The level whose values are drawn, which the preview buttons change.</summary>
    public int pCharacterLevel { get; protected set; }

    /// <summary>
    /// A guardian that is not owned counts as level 1, so a reset goes to 1 even if Init was given
    /// another level.
    /// </summary>
    private int pOwnLevel => pCharacterInfo?._level ?? 1;

    /// <summary>
    /// Clearing pCharacterInfo is what marks the guardian as not owned and hides its experience.
    /// </summary>
    public void Init(_103_char.Values tableInfo, int level)
    {
        (pCharacterInfo, pTableInfo, pCharacterLevel, _mergeGrade) = (null, tableInfo, level, 1);
        Refresh();
    }

    /// <summary>
    /// The level is copied, so when the guardian grows later, pCharacterLevel has to be set again
    /// before a Refresh shows it.
    /// </summary>
    public void Init(CharacterInfo characterInfo)
    {
        (pCharacterInfo, pTableInfo, pCharacterLevel, _mergeGrade) = (characterInfo, characterInfo._tableInfo, characterInfo._level, 1);
        Refresh();
    }

    public virtual void Refresh()
    {
        try
        {
            DrawIdentity();
            DrawExp();
            _imgMergeGrade.Sprite = _sprMergeGrades[_mergeGrade - 1];
            // Has to follow the assignment above, since the size is taken from the current sprite.
            _imgMergeGrade.SetNativeSize();
            long power = Manager_GlobalStatus.pInstance.CalculateAttPower(pTableInfo, pCharacterLevel, _mergeGrade);
            _textAttPower.Text = CollectionUI.Power(power);
            DrawStats();
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            // Logged here but still passed on, so a caller must not take the card for complete
            // after a failure.
            throw;
        }
    }

    public void OnBtnStatControlReset() => Preview(pOwnLevel, 1);

    public void OnBtnStatControlMaxLevel() => Preview(pMaxLevel, _mergeGrade);

    /// <summary>
    /// Goes back to 1 after the highest level, so the one button reaches every level; the stars are
    /// kept.
    /// </summary>
    public void OnBtnStatControlLevelUp() => Preview(pCharacterLevel < pMaxLevel ? pCharacterLevel + 1 : 1, _mergeGrade);

    public void OnBtnStatControlMergeGradeUp() =>
        Preview(pCharacterLevel, _mergeGrade < Tuning.PreviewMergeGradeMax.Int ? _mergeGrade + 1 : 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnStatControlReset.Clicked += OnBtnStatControlReset;
        _btnStatControlLevelMax.Clicked += OnBtnStatControlMaxLevel;
        _btnStatControlLevelUp.Clicked += OnBtnStatControlLevelUp;
        _btnStatControlMergeGradeUp.Clicked += OnBtnStatControlMergeGradeUp;
    }

    private static (int Key, string Color)? GetGradeLabel(EGradeType grade) => grade switch
    {
        EGradeType.Normal => (CharacterDetailTexts.Normal, "EAEAEA"),
        EGradeType.Magic => (CharacterDetailTexts.Magic, "06E701"),
        EGradeType.Rare => (CharacterDetailTexts.Rare, "08ABFF"),
        EGradeType.Epic => (CharacterDetailTexts.Epic, "F788FE"),
        EGradeType.Legend => (CharacterDetailTexts.Legend, "FF2517"),
        _ => null,
    };

    private void Preview(int level, int mergeGrade)
    {
        // Both values are set before the single Refresh, so the card is not drawn with a new level
        // and old stars.
        UISound.Button();
        (pCharacterLevel, _mergeGrade) = (level, mergeGrade);
        Refresh();
    }

    private void DrawIdentity()
    {
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, pTableInfo._icon);
        _gbjGradeEffects.ShowGrade(pTableInfo._grade);
        _textName.Text = UIText.Of(pTableInfo._name);
        // The pattern fails on null, so a grade without a label leaves the text and both colours
        // unchanged.
        if (GetGradeLabel(pTableInfo._grade) is var (key, color))
        {
            _textGrade.Text = UIText.Of(key);
            _textGrade.Color = _textName.Color = GlobalColors.HexToColor(color);
        }

        // The description is asked for at the previewed level, so it is drawn again with each
        // preview.
        _textDesc.Text = Manager_Table.GetCharacterDesc(pTableInfo, pCharacterLevel);
        _textLevel.Text = _textStatControlLevelBtn.Text = $"Lv {pCharacterLevel}";
        _textLevel.Color = GlobalColors.GetCharacterLevelColor(pCharacterLevel);
    }

    /// <summary>
    /// Shows the guardian's real level and cards, not the previewed level. With 15 of 20 cards the
    /// bar stands at 0.75; with 30 of 20 it is held at 1, the text reads 30/20 and the level-up
    /// icon appears.
    /// </summary>
    private void DrawExp()
    {
        _gbjExpInfo.SetActive(pCharacterInfo is not null);
        if (pCharacterInfo is not { _level: var level, _exp: var exp })
        {
            return;
        }

        bool canGrow = level < pMaxLevel;
        int need = canGrow ? _114_charLevel.Require(level + 1).GetCost(pTableInfo._grade).Cards : int.MaxValue;
        _sliderExp.Node.SetActive(canGrow);
        _sliderExp.Value = Math.Clamp((float)exp / need, 0, 1);
        _gbjExpIcon.SetActive(canGrow && exp >= need);
        _textExp.Text = canGrow ? $"{exp}/{need}" : $"{exp}";
    }
}
