namespace Zelk.Game;

/// <summary>The tactical cards taken in this battle and the three on offer.</summary>
public sealed class GameData_TacticalCard
{
    /// <summary>Every pick in order, repeats included.</summary>
    public List<_118_tacticalCard.Values> pAddedCards { get; } = [];

    /// <summary>Each card once, in the order of its first pick.</summary>
    public List<_118_tacticalCard.Values> pSelectedCards { get; } = [];

    public Dictionary<ETacticalCardType, int> pDicLevels { get; } = [];

    /// <summary>An entry is null when no card was left to draw.</summary>
    public _118_tacticalCard.Values?[] pTacticalCardsToSelect { get; } = new _118_tacticalCard.Values?[GameDefine._tacticalCardChoiceCount];

    /// <summary>The picks that a battle of waves gives: one for each boss killed, and the opening one of the perk for it.</summary>
    public static int CardsOwedOf(int bossKills, bool isStartWithExtraCard) => bossKills + (isStartWithExtraCard ? 1 : 0);

    public void Init()
    {
        pAddedCards.Clear();
        pSelectedCards.Clear();
        pDicLevels.Clear();
        foreach (var card in _118_tacticalCard._list)
        {
            pDicLevels[card._type] = 0;
        }

        RefreshTacticalCardsToSelect();
    }

    public void RefreshTacticalCardsToSelect()
    {
        Array.Clear(pTacticalCardsToSelect);
        for (var i = 0; i < pTacticalCardsToSelect.Length; i++)
        {
            RerollTacticalCardsToSelect(i);
        }
    }

    /// <summary>Replaces one offer by a card that is not on offer now.</summary>
    public _118_tacticalCard.Values? RerollTacticalCardsToSelect(int index)
    {
        if (index < 0 || index >= pTacticalCardsToSelect.Length)
        {
            return null;
        }

        return pTacticalCardsToSelect[index] = Manager_Entity_TacticalCard.pInstance.GetRandomTacticalCard(pTacticalCardsToSelect);
    }
}
