namespace Zelk;

/// <summary>One ranking: a banner, the player's own row, and the list of the best.</summary>
public abstract class UICom_Rank_Board<TRow, TSlot>(RankedSection<TRow> section) : UICom_Base
    where TRow : RankRow, new()
    where TSlot : UICom_Rank_Slot_Base, new()
{
    private const int Spacers = 2;

    private readonly List<TRow> _rankInfos_Other = section.pRankInfos_Other;
    private TSlot _slot_My = null!;
    private RecyclingList _listView = null!;
    private Node _gbjEmpty = null!;
    private bool _isPlaySlotStartAnim;
    private int _remainCountForSlotStartAnim;

    public void Show()
    {
        Node.SetActive(true);
        RefreshRankInfos();
        InitSlot(_slot_My, section.pRankInfo_My);
        _slot_My.PlayStartAnim();
        _listView.SetItemCount(_rankInfos_Other.Count + Spacers);
        // Not "nobody yet" once the player has a result of their own, which the list takes in only at its next refresh.
        _gbjEmpty.SetActive(_rankInfos_Other.Count == 0 && !section.pRankInfo_My.pHasResult);

        // One tick later the list has been laid out and holds all its visible rows.
        (_isPlaySlotStartAnim, _remainCountForSlotStartAnim) = (true, 1);
    }

    public void Hide() => Node.SetActive(false);

    public override void Tick_Late()
    {
        if (!_isPlaySlotStartAnim || _remainCountForSlotStartAnim-- > 0)
        {
            return;
        }

        _isPlaySlotStartAnim = false;
        _slot_My.PlayStartAnim();
        foreach (ListItem item in _listView.ShownItems)
        {
            item.GetComponent<TSlot>()?.PlayStartAnim();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _listView.Init(_rankInfos_Other.Count + Spacers, OnGetItemByIndex);
    }

    /// <summary>Puts what the player has achieved since the ranking was fetched into it.</summary>
    protected virtual void RefreshRankInfos()
    {
    }

    protected abstract void InitSlot(TSlot slot, TRow rankInfo);

    /// <param name="reserved">Room left free at the banner's right end.</param>
    /// <returns>The banner.</returns>
    protected RectNode BuildBoard(RectNode root, UIPanel_Rank.EViewType board, string icon, float reserved = 0)
    {
        RectNode banner = root.Fill().Banner(icon, RankTexts.NameOf(board), RankTexts.RuleOf(board), reserved).Top(0, 280);

        Box own = root.Panel().Top(350, 260).Named("Own");
        _slot_My = own.Widget<TSlot>().Fill(26, 40, 26, 20);
        own.Plate(Tone.Confirm).At(Anchor.TopLeft, 50, -36, 340, 70).Tag(RankTexts.MyRank).OneLine().Fill(14, 0, 14, 2);

        Box well = root.Well().Fill(0, 640, 0, 0);
        _listView = well.PaddedList<TSlot>(gap: 14).Fill(6);
        RectNode empty = well.Group("Empty").Centered(1000, 560);
        empty.Glow(Theme.Number).At(Anchor.Top, 0, -60, 560, 560);
        empty.Icon("trophy").At(Anchor.Top, 0, 70, 300, 300);
        empty.Body(RankTexts.Empty).Tinted(Theme.Quiet).Bottom(0, 140);
        _gbjEmpty = empty;
        return banner;
    }

    private ListItem? OnGetItemByIndex(RecyclingList list, int index) =>
        list.PaddedItem<TSlot>(index, _rankInfos_Other.Count, (slot, row) => InitSlot(slot, _rankInfos_Other[row]));
}
