namespace Zelk.Game;

/// <summary>
/// A rule that the player picked for the rest of the battle. Some cards act once and despawn; others stay and listen.
/// A resumed battle picks every card again, in order, with <see cref="pIsLoaded"/> set.
/// </summary>
public abstract partial class TacticalCard : Entity
{
    private readonly List<Action> _unsubscribes = [];
    private List<_118_tacticalCard.Values> _addedCards = null!;
    private List<_118_tacticalCard.Values> _selectedCards = null!;
    private Dictionary<ETacticalCardType, int> _dicLevels = null!;

    public _118_tacticalCard.Values pTableInfo { get; private set; } = null!;

    /// <summary>How often this type has been picked, this pick included. Stays 0 for a type without a maximum level.</summary>
    public int pLevel => _dicLevels[pTableInfo._type];

    /// <summary>The card's place among the picks of this battle.</summary>
    public int pPickIndex { get; private set; }

    protected static GameData pGameData => GameData.pInstance;

    protected static GameData_Character pGameDataCharacter => pGameData._dataCharacter;

    protected static GameData_Monster pGameDataMonster => pGameData._dataMonster;

    protected static GameData_Status pGameDataStatus => pGameData._dataStatus;

    protected static GameData_TacticalCard pGameDataTacticalCard => pGameData._dataTacticalCard;

    protected static Manager_GameTime pManagerGameTime => Manager_GameTime.pInstance;

    protected static Manager_Map pManagerMap => Manager_Map.pInstance;

    protected static Manager_Entity_Character pManagerEntityCharacter => Manager_Entity_Character.pInstance;

    protected static Manager_Entity_Monster pManagerEntityMonster => Manager_Entity_Monster.pInstance;

    protected static Manager_Entity_Effect pManagerEntityEffect => Manager_Entity_Effect.pInstance;

    /// <summary>The battle is being resumed: what the card once gave or changed on the board is in the save already.</summary>
    protected bool pIsLoaded { get; private set; }

    /// <summary>What the save kept for this card, if anything.</summary>
    protected int[]? pLoadValues { get; private set; }

    protected float[] pParams => pTableInfo._params;

    /// <summary>The first parameter for the first pick of a type, the second for every later one.</summary>
    protected float pLevelledParam => pParams[pLevel == 1 ? 0 : 1];

    public void Init(_118_tacticalCard.Values tableInfo, bool isLoaded, double[]? loadParams)
    {
        pTableInfo = tableInfo;
        pIsLoaded = isLoaded;
        pLoadValues = isLoaded && loadParams != null ? Array.ConvertAll(loadParams, Rounding.RoundToInt) : null;

        if (tableInfo._max_level != 0)
        {
            _dicLevels[tableInfo._type]++;
        }

        pPickIndex = _addedCards.Count;
        _addedCards.Add(tableInfo);
        if (!_selectedCards.Contains(tableInfo))
        {
            _selectedCards.Add(tableInfo);
        }

        ShowUI(pUIType);
        OnPicked();
    }

    public override bool Despawn()
    {
        if (!base.Despawn())
        {
            return false;
        }

        StopListening();
        return true;
    }

    protected static void RefreshMergeableCircles() => Manager_CharacterMerge.pInstance.RefreshMergeableCircles();

    protected static void ShowBoardFlash() => pManagerEntityEffect.Spawn("TacticalCard_Tile_All", pManagerMap.GetCenterPos());

    protected abstract void OnPicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        var cards = pGameDataTacticalCard;
        (_addedCards, _selectedCards, _dicLevels) = (cards.pAddedCards, cards.pSelectedCards, cards.pDicLevels);
    }

    protected override void OnDestroy() => StopListening();

    protected int GetIntParam(int index) => pParams[index].RoundToInt();

    /// <summary>Subscribes for as long as the card is live.</summary>
    protected void Listen<TMsg>(Tracker<TMsg>.EventHandler handler)
    {
        Tracker<TMsg>.Subscribe(handler);
        _unsubscribes.Add(() => Tracker<TMsg>.Unsubscribe(handler));
    }

    /// <summary>Listens for the guardians that the player buys with the spawn button.</summary>
    protected void ListenToSpawnButton(Action<Character> handler) => Listen<OnSpawnedCharacter>(msg =>
    {
        if (msg._isHudButton)
        {
            handler(msg._character);
        }
    });

    private void StopListening()
    {
        _unsubscribes.ForEach(unsubscribe => unsubscribe());
        _unsubscribes.Clear();
    }
}
