/*
 * Runs one box of the selector from its entrance to its opening. Init shows it closed and makes it
 * tappable after a short wait; a tap goes back to the selector through _onSelect. The selector
 * then calls PlaySelect on the picked box, which shows the real prize, and PlayNotSelect on the
 * rest, which show a random guardian a little later. The ready call and the decoy call share one
 * timer, so setting the second cancels the first.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>One closed box. Picked, it opens on the real prize; passed over, on a guardian drawn only for show.</summary>
public sealed class UICom_GameResult_BoxSelector_Slot : UICom_Base
{
    private const float ReadySeconds = 0.3f;
    private const float DecoySeconds = 0.5f;

    private Node _gbjSelected = null!;
    private Node _gbjNotSelected = null!;
    private Sprite?[] _sprBacks_Big = null!;
    private Sprite?[] _sprBacks_Small = null!;
    private Image _imgBack_Big = null!;
    private Image _imgBack_Small = null!;
    private Image _imgIcon_Big = null!;
    private Image _imgIcon_Small = null!;
    private Node[] _gbjGradeEffects_Big = null!;
    private Node[] _gbjGradeEffects_Small = null!;
    private Label _textCharacaterCount_Large = null!;
    private Label _textCharacaterCount_Small = null!;
    private Node _gbjBtnSelect = null!;
    private Button _btnSelect = null!;
    private RigGraphic _animBack = null!;
    private RigGraphic _animClick = null!;
    private Node _gbjLight = null!;
    private Action<UICom_GameResult_BoxSelector_Slot>? _onSelect;

    /// <summary>A guardian that a box of this chapter might have held, by the chapter's own odds; null when there is none.</summary>
    public static _103_char.Values? DrawDecoy(_800_stageInfo.Values? stage)
    {
        // Without a stage row the grade is Normal. Otherwise Pick returns an index into the
        // chances; the zero put in front moves them up by one, so that the index equals the
        // grade's number, which starts at 1.
        EGradeType grade = stage is null
            ? EGradeType.Normal
            : (EGradeType)ChanceCalculator.Pick(Kit.Grades.Select(each => stage.GetBoxDrop(each).Chance).Prepend(0).ToArray());
        Dictionary<int, bool> inUse = GlobalData.pInstance.pDataCharacter.pDicIsUseInfo;
        // Keeps guardians of the drawn grade that can be owned and have an entry in the usage
        // table. Only the entry's presence counts, not its true or false.
        List<_103_char.Values> candidates =
            _103_char._list.FindAll(row => row._grade == grade && inUse.ContainsKey(row._key) && row._isAbleOwn == 1);
        int draw = Rng.Range(0, candidates.Sum(row => row._chanceWithStage));
        // Draws by weight: each row takes its share off the draw, and the row that brings it below
        // zero wins. With weights 30, 50 and 20, a draw of 65 goes to 35 and then to -15, so the
        // second row is taken. The test changes draw as it runs, so it relies on Find going
        // through the rows in order and stopping at the first match. An empty list gives null.
        return candidates.Find(row => (draw -= row._chanceWithStage) < 0);
    }

    public void Init(Action<UICom_GameResult_BoxSelector_Slot> onSelect)
    {
        _onSelect = onSelect;
        // Clears what an earlier round may have left: either prize card, the light and an opened
        // or hidden box.
        _gbjSelected.SetActive(false);
        _gbjNotSelected.SetActive(false);
        _gbjLight.SetActive(false);
        _gbjBtnSelect.SetActive(false);
        _animBack.Node.SetActive(true);
        _animBack.Player.Play("Idle", loop: true);
        PrizeCard.Pop(_animBack.Node);
        _animClick.PlayOnce(PrizeCard.AppearClip);
        CallLater(ReadySeconds, () =>
        {
            _gbjBtnSelect.SetActive(true);
            // PlayNotSelect switches this off, so a box that was passed over last time needs it
            // back.
            _btnSelect.Interactable = true;
        });
    }

    public void PlaySelect(int characterKey, int characterCount)
    {
        _gbjBtnSelect.SetActive(false);
        // A key with no row in the character table leaves the box closed, without light or prize.
        if (_103_char.GetItem(characterKey) is not { } guardian)
        {
            return;
        }

        // The prize and its light are larger than a box, and must lie over the neighbours.
        Node.SetAsLastSibling();
        _gbjLight.SetActive(true);
        _animBack.Player.Play("Open", loop: false);
        _gbjNotSelected.SetActive(false);
        Sprite? portrait = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, guardian._icon);
        PrizeCard.Show(_gbjSelected, _imgBack_Big, _sprBacks_Big, _gbjGradeEffects_Big, _imgIcon_Big, portrait, guardian._grade);
        _textCharacaterCount_Large.Text = $"x{characterCount}";
        _animClick.PlayOnce(PrizeCard.GetRevealClip(guardian._grade));
    }

    public void PlayNotSelect()
    {
        // Blocks taps at once, while the button's node stays until the decoy is shown.
        _btnSelect.Interactable = false;
        CallLater(DecoySeconds, ShowDecoy);
    }

    public void OnBtnSelect()
    {
        UISound.Button();
        _onSelect?.Invoke(this);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // Later children lie over earlier ones: the light is at the back, then the box, the two
        // cards, the flash and the tap area. The cards measure about 222 x 281 for a decoy and 342
        // x 433 for the prize, which is taller than the 420 between rows.
        _gbjLight = root.Sized(360, 400).Rays(Theme.Number).Node;
        _animBack = root.Animation("UiPrizeBox");
        (_gbjNotSelected, _imgBack_Small, _gbjGradeEffects_Small, _imgIcon_Small, _textCharacaterCount_Small) = PrizeCard.Build(root, 0.74f);
        _gbjNotSelected.AddComponent<CanvasGroup>().Tint = Theme.Quiet;
        (_gbjSelected, _imgBack_Big, _gbjGradeEffects_Big, _imgIcon_Big, _textCharacaterCount_Large) = PrizeCard.Build(root, 1.14f);

        // One set of backs serves both sizes.
        _sprBacks_Big = _sprBacks_Small = PrizeCard.LoadBacks();
        _animClick = root.Animation(PrizeCard.FlashRig);
        _btnSelect = root.Hotspot().Named("Box");
        _gbjBtnSelect = _btnSelect.Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSelect.Clicked += OnBtnSelect;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Cancels a pending ready or decoy call, so that it does not reach a box that has gone
        // off.
        Tween.Kill(this);
    }

    /// <summary>Replaces a call still pending, so that a box which was not ready at the pick never becomes so.</summary>
    private void CallLater(float seconds, Action call)
    {
        // The timer belongs to this object, and the box's pop animation to its own node, so
        // neither cancels the other.
        Tween.Kill(this);
        Tween.After(seconds, call, this).Unscaled();
    }

    private void ShowDecoy()
    {
        _gbjBtnSelect.SetActive(false);
        // The closed box goes before the draw, so if no guardian is found, its place stays empty.
        _animBack.Hidden();
        _800_stageInfo.Values? stage = _800_stageInfo.GetItem(GameData.pInstance._dataContentStage._stageNum);
        if (DrawDecoy(stage) is { } decoy)
        {
            _gbjSelected.SetActive(false);
            Sprite? portrait = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Small, decoy._icon);
            PrizeCard.Show(_gbjNotSelected, _imgBack_Small, _sprBacks_Small, _gbjGradeEffects_Small, _imgIcon_Small, portrait, decoy._grade);
            // The count is what this chapter's boxes give for the decoy's grade, or x0 without a
            // stage row.
            _textCharacaterCount_Small.Text = $"x{stage?.GetBoxDrop(decoy._grade).Count ?? 0}";
            // A decoy gets the Normal reveal whatever its grade; the picked prize plays the clip
            // of its own grade.
            _animClick.PlayOnce(PrizeCard.GetRevealClip(EGradeType.Normal));
        }
    }
}
