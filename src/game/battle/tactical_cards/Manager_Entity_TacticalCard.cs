namespace Zelk.Game;

/// <summary>Draws the cards to offer, and brings the picked ones to life.</summary>
public sealed class Manager_Entity_TacticalCard() : Manager_Entity<Manager_Entity_TacticalCard>(EEntityType.TacticalCard)
{
    /// <summary>The class of each card type.</summary>
    public static KindClasses<ETacticalCardType, TacticalCard> pKinds { get; } = new();

    /// <summary>The cards that are still at work, in the order of their picking.</summary>
    public List<TacticalCard> pTacticalCards { get; } = [];

    private GameData _gameData = null!;
    private GameData_TacticalCard _gameDataTacticalCard = null!;

    /// <summary>Gives null for a card that acts once, although it has acted.</summary>
    public TacticalCard? Spawn(_118_tacticalCard.Values? tableInfo, bool isLoaded, double[]? loadParams)
    {
        if (tableInfo == null)
        {
            EditorDebug.LogError("Manager_Entity_TacticalCard::Spawn, _118_tacticalCard is null");
            return null;
        }

        if (SpawnKind(pKinds, tableInfo._type) is not { } card)
        {
            EditorDebug.LogError($"Manager_Entity_CommanderSkill::Spawn, tableInfo._type not found, type = {tableInfo._type}");
            return null;
        }

        card.Init(tableInfo, isLoaded, loadParams);
        if (!card._isSpawned)
        {
            return null;
        }

        pTacticalCards.Add(card);
        return card;
    }

    public TacticalCard? GetTacticalCard(ETacticalCardType type) => pTacticalCards.Find(card => card.pTableInfo._type == type);

    /// <summary>Draws by weight among the cards that this mode offers and that are below their maximum level.</summary>
    public _118_tacticalCard.Values? GetRandomTacticalCard(IReadOnlyCollection<_118_tacticalCard.Values?> ignoreCards)
    {
        var cards = _118_tacticalCard._list;
        var index = Draw.WeightedIndex([.. cards.Select(card => IsOnOffer(card) && !ignoreCards.Contains(card) ? card._chance : 0)]);
        return index < 0 ? null : cards[index];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameData = GameData.pInstance;
        _gameDataTacticalCard = _gameData._dataTacticalCard;
    }

    protected override void OnDespawned(Entity entity)
    {
        pTacticalCards.Remove((TacticalCard)entity);
        base.OnDespawned(entity);
    }

    private bool IsOnOffer(_118_tacticalCard.Values card)
    {
        var isForThisMode = _gameData.pContentType switch
        {
            EContentType.Stage => card._isUse_Stage,
            EContentType.ModeBoss => card._isUse_Boss,
            EContentType.ModeMine => card._isUse_Mine,
            EContentType.ModeTower => card._isUse_Tower,
            _ => true,
        };
        return card._isUse && isForThisMode && (card._max_level == 0 || _gameDataTacticalCard.pDicLevels[card._type] < card._max_level);
    }
}
