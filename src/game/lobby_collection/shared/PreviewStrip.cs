/*
 * Lays out a set of choices in one of three containers, picked by how many there are. Show clears
 * the earlier state, sets up the arrows and scrolling, then takes slots from the pool, places them
 * and lets the caller's init fill each from its table key. Hide switches off the whole strip and
 * ends the arrows' blinking. The thresholds and the drop are fixed at construction.
 */
namespace Zelk;

/// <summary>
/// The choices at the foot of a detail page: a few stand in one line, more in two staggered rows, and many scroll.
/// </summary>
internal sealed class PreviewStrip<T>
    where T : UICom_Base, new()
{
    private const float LinePitch = 216;
    private const float StaggeredPitch = 110;
    private const float EndRoom = 130;

    private readonly SlotPool<T> _pool = new();
    private readonly Template _prefabSlot = Kit.TemplateOf<T>();
    /// <summary>
    /// Both are inclusive: a count equal to the number already gets that layout.
    /// </summary>
    private readonly (int Staggered, int Scrolled) _leastCounts;
    private readonly float _drop;
    private readonly Node _gbj;
    private readonly RectNode _slotContainer_Line;
    private readonly RectNode _slotContainer_Center;
    private readonly RectNode _slotContainer_Many;
    private readonly ScrollView _scrollRect_Many;
    private readonly Image _imgLeftArrow;
    private readonly Image _imgRightArrow;

    /// <param name="drop">How far every second slot is lowered.</param>
    public PreviewStrip(RectNode area, int leastStaggered, int leastScrolled, float drop)
    {
        (_leastCounts, _drop) = ((leastStaggered, leastScrolled), drop);
        Box well = area.Well().Named("Strip").Hidden();
        _gbj = well.Node;
        _slotContainer_Line = well.Group("Line");
        _slotContainer_Center = well.Group("Center").Fill(0, 0, 0, drop);

        RectNode view = well.Group("Many").Fill(6);
        _slotContainer_Many = view.Group("Content").At(Anchor.Left, 0, drop / 2, 0, 0).PivotAt(Anchor.Left);
        _scrollRect_Many = view.Add(new ScrollView { Axis = Axis.Horizontal, Content = _slotContainer_Many });
        _scrollRect_Many.Scrolled += OnScrollContentPosChanged;
        _imgLeftArrow = well.Icon("arrow_left").At(Anchor.Left, -30, 0, 90, 90);
        _imgRightArrow = well.Icon("arrow_right").At(Anchor.Right, -30, 0, 90, 90);
    }

    public List<T> pSlots => _pool.pSlots;

    public bool pIsShow => _gbj.ActiveSelf;

    public void Show(List<int> tableKeys, Action<T, int> init)
    {
        int count = tableKeys.Count;
        bool isStaggered = count >= _leastCounts.Staggered;
        bool isScrolled = count >= _leastCounts.Scrolled;
        float pitch = isStaggered ? StaggeredPitch : LinePitch;
        // The distance from the first slot's centre to the last's. Five slots in one line span 4 *
        // 216 = 864 and stand from -432 to 432; eight staggered ones span 7 * 110 = 770.
        float span = (count - 1) * pitch;

        // Ends the blinking left from an earlier Show, so that no second endless tween is started
        // on the same arrow.
        Hide();
        _gbj.SetActive(true);
        _scrollRect_Many.Node.SetActive(isScrolled);
        _imgLeftArrow.Node.SetActive(false);
        _imgRightArrow.Node.SetActive(isScrolled);
        if (isScrolled)
        {
            // Adds room at both ends for the outer halves of the end slots: a span of 770 gives a
            // width of 770 + 260 = 1030. Setting the position then brings the strip back to its
            // left end, which is why only the right arrow starts out visible.
            _slotContainer_Many.Width = span + (2 * EndRoom);
            _slotContainer_Many.AnchoredPosition = new Vector2(0, _drop / 2);
            Blink(_imgLeftArrow);
            Blink(_imgRightArrow);
        }

        RectNode slotContainer = isScrolled ? _slotContainer_Many : isStaggered ? _slotContainer_Center : _slotContainer_Line;
        _pool.DeactivateAll();
        for (int i = 0; i < count; i++)
        {
            T slot = _pool.Activate<T>(_prefabSlot, slotContainer);
            // A pooled slot may last have stood in another container, so it is put under the
            // chosen one before its position is set.
            slot.ResetTransformUnder(slotContainer);
            // Subtracting half the span centres the row. In the staggered layouts the slots with
            // an odd index, starting with the second, are lowered by the drop.
            slot.pRT.AnchoredPosition = new Vector2((i * pitch) - (span / 2), isStaggered && i % 2 == 1 ? -_drop : 0);
            init(slot, tableKeys[i]);
        }
    }

    public void Hide()
    {
        // The blinking loops without end, so it has to be stopped here rather than left to finish.
        Tween.Kill(_imgLeftArrow);
        Tween.Kill(_imgRightArrow);
        _gbj.SetActive(false);
    }

    private static void Blink(Image arrow)
    {
        arrow.Color = Color.White;
        arrow.TweenAlpha(0.2f, 1).Ease(Ease.InOutSine).Loop(yoyo: true);
    }

    private void OnScrollContentPosChanged(Vector2 normalizedPos)
    {
        // 0 is the left end and 1 the right, so each arrow shows only while there is more to
        // scroll to on its side.
        _imgLeftArrow.Node.SetActive(normalizedPos.X > 0);
        _imgRightArrow.Node.SetActive(normalizedPos.X < 1);
    }
}
