/*
 * Fills and runs a guardian card. The two Init overloads set the guardian and its table row
 * together, and a null guardian means that the player does not own it. Refresh first clears what
 * the last drawing left running, then paints the common parts and either the grey portrait or,
 * through DrawOwned, the live look. A tap opens the detail panel for the same guardian or row and
 * takes away the mark of a new guardian.
 */
namespace Zelk;

/// <summary>A guardian's card: alive and in its grade's colour when owned, a grey portrait when not.</summary>
public sealed partial class UICom_Guardian_Slot : UICom_Base
{
    private readonly GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private CharacterInfo? _characterInfo;
    private _103_char.Values _tableInfo = null!;

    public int pCharacterKey => _tableInfo._key;

    public void Init(CharacterInfo characterInfo)
    {
        (_characterInfo, _tableInfo) = (characterInfo, characterInfo._tableInfo);
        Refresh();
    }

    /// <summary>
    /// Clearing the guardian matters on a reused card: one left from an earlier Init would make
    /// this row look owned.
    /// </summary>
    public void Init(_103_char.Values tableInfo)
    {
        (_characterInfo, _tableInfo) = (null, tableInfo);
        Refresh();
    }

    public void Refresh()
    {
        // Cards are drawn again and again, so the former model and blink go first. DrawOwned
        // brings them back only where they still apply.
        _model.Despawn();
        Tween.Kill(_imgAddCard);
        _gbjActivated.SetActive(_characterInfo is not null);
        _gbjDisabled.SetActive(_characterInfo is null);
        // A grade without a frame of its own keeps the one that the card shows.
        int grade = (int)_tableInfo._grade;
        // Grades count from 1 and the array from 0, so grade 3 takes the style at index 2. The
        // test keeps the index within the array.
        if (grade >= 1 && grade <= _sprDisableGrades.Length)
        {
            _imgDisableGrade.Style = _sprDisableGrades[grade - 1];
        }

        _imgDisableGrade.Color = _characterInfo is null ? Theme.Dimmed : Color.White;
        _textName.Text = UIText.Of(_tableInfo._name);
        if (_characterInfo is null)
        {
            _imgIconGray.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Large_Gray, _tableInfo._icon);
        }
        else
        {
            DrawOwned(_characterInfo);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The blink loops without end, so it must not outlive the card's time on screen. The next
        // Refresh starts it again if a trade is still possible.
        Tween.Kill(_imgAddCard);
    }

    private void DrawOwned(CharacterInfo guardian)
    {
        _model.Spawn(_tableInfo._resource_ui);
        _imgGlow.Color = Theme.Of(_tableInfo._grade).WithAlpha(0.7f);
        _textLevel.Text = $"<size=28>LV</size>\r\n{guardian._level}";
        _textLevel.Color = GlobalColors.GetCharacterLevelColor(guardian._level);

        var need = GuardianLevelNeed.Of(guardian);
        _cards.Draw(need, "MAX");
        _gbjAddCard.SetActive(need.pCanTrade);
        if (need.pCanTrade)
        {
            _imgAddCard.Sprite = Manager_Resource.pInstance.GetItemIcon(need.pSoulStone, ESizeType.Small);
            // A blink that was killed halfway leaves the icon partly faded. White restores full
            // opacity, so the new fade starts from 1 and swings down to 0.3.
            _imgAddCard.Color = Color.White;
            _imgAddCard.TweenAlpha(0.3f, 1).Loop(yoyo: true);
        }

        _gbjEquipIcon.SetActive(_globalDataCharacter.IsEquipped(pCharacterKey));
        ShowNew(_globalDataCharacter.IsNew(pCharacterKey));
    }

    private void ShowNew(bool isNew)
    {
        _gbjNewIcon.SetActive(isNew);
        _gbjNewEffects.ShowGrade(isNew ? _tableInfo._grade : EGradeType.None);
    }

    private void OnBtn()
    {
        UISound.Window();
        if (_characterInfo is null)
        {
            UIPanel_GuardianDetail.Open().Init(_tableInfo, 1);
            return;
        }

        UIPanel_GuardianDetail.Open().Init(_characterInfo);
        // Only a removal that reports true changes anything, so only then are the badge and the
        // notices updated. This card is touched through ShowNew alone, which spares its model a
        // new spawn.
        if (_globalDataCharacter.RemoveNewCharacter(pCharacterKey))
        {
            ShowNew(false);
            Manager_NewNotice.pInstance.Refresh_CharacaterNew(true);
        }
    }
}
