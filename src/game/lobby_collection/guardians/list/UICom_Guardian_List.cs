namespace Zelk;

/// <summary>Every guardian that can be owned, the owned ones first.</summary>
public sealed class UICom_Guardian_List : UICom_Base
{
    private readonly GlobalData_Character _globalData_Character = GlobalData.pInstance.pDataCharacter;
    private readonly Subscriptions _subscriptions = new();
    private RecyclingList _listView = null!;
    private UICom_SortButton _sort = null!;
    private readonly List<_103_char.Values> _tempTableInfos = new(_103_char._list.Count);
    private CharacterInfoForList[][] _characaters = [];

    /// <summary>The direction turns only the formation and the grades round: levels and names keep their order.</summary>
    public static IEnumerable<_103_char.Values> Sort(GlobalData_Character collection, bool isAscendingOrder)
    {
        int direction = isAscendingOrder ? -1 : 1;
        return _103_char._list
            .Where(row => row._isAbleOwn != 0 && collection.pDicIsUseInfo.ContainsKey(row._key))
            .OrderBy(row => collection.GetCharacter(row._key) is null)
            .ThenBy(row => collection.IsEquipped(row._key) ? direction : 0)
            .ThenBy(row => direction * (int)row._grade)
            .ThenByDescending(row => collection.GetCharacter(row._key)?._level)
            .ThenBy(row => UIText.Of(row._name), StringComparer.CurrentCulture);
    }

    public void OnShowed()
    {
        _subscriptions.Add<OnChangedCharacterLevel>(_ => RefreshCards());
        _subscriptions.Add<OnChangedCharacterLevelUpExchangeSoulStone>(_ => RefreshCards());
        _subscriptions.Add<OnChangedCharacterPreset>(_ => Refresh(true));
        _sort.pIsAscendingOrder = true;
        Refresh(true);
    }

    public void OnHided() => _subscriptions.Clear();

    /// <param name="isResetPos">Whether the list goes back to its top or keeps the place the player scrolled to.</param>
    public void Refresh(bool isResetPos)
    {
        _tempTableInfos.Clear();
        _tempTableInfos.AddRange(Sort(_globalData_Character, _sort.pIsAscendingOrder));
        _characaters = [.. _tempTableInfos
            .Select(row => new CharacterInfoForList(_globalData_Character.GetCharacter(row._key), row))
            .Chunk(UICom_Guardian_Slots.Columns)];
        _listView.SetRowCount(_characaters.Length, isResetPos);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Panel();
        root.Heading(GuardianTexts.Collection).AlignLeft().OneLine().At(Anchor.TopLeft, 50, 22, 860, Theme.TouchSize);
        _sort = root.Widget<UICom_SortButton>().At(Anchor.TopRight, 30, 24, 340, Theme.TouchSize);
        _listView = root.Well().Fill(24, 152, 24, 24).PaddedList<UICom_Guardian_Slots>().Fill(6);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _listView.Init(0, OnGetItemByIndex);
        _sort.Changed += () => Refresh(true);
    }

    /// <summary>Redraws every card in view where it stands: soul stones spent on one guardian change the hints of others.</summary>
    private void RefreshCards()
    {
        foreach (ListItem item in _listView.ShownItems)
        {
            item.Node.GetComponent<UICom_Guardian_Slots>()?.Refresh();
        }
    }

    private ListItem? OnGetItemByIndex(RecyclingList view, int index) => view.PaddedItem<UICom_Guardian_Slots>(index, _characaters.Length, FillRow);

    private void FillRow(UICom_Guardian_Slots cards, int rowIndex)
    {
        cards.Clear();
        foreach ((CharacterInfo? characterInfo, _103_char.Values tableInfo) in _characaters[rowIndex])
        {
            if (characterInfo is not null)
            {
                cards.Add(characterInfo);
            }
            else
            {
                cards.Add(tableInfo);
            }
        }
    }

    /// <summary>One card of the list: the guardian when the player owns it, and its row in any case.</summary>
    private readonly record struct CharacterInfoForList(CharacterInfo? _characterInfo, _103_char.Values _tableInfo);
}
