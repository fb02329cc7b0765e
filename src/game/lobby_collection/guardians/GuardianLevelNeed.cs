namespace Zelk;

/// <summary>What an owned guardian's next level takes, and how near the player is to it.</summary>
public readonly record struct GuardianLevelNeed(bool pIsMaxLevel, long pGold, int pCards, int pOwnedCards, EItemType pSoulStone)
{
    public int pMissingCards => pCards - pOwnedCards;

    public bool pHasCards => !pIsMaxLevel && pMissingCards <= 0;

    /// <summary>Cards are missing, and the player's soul stones make up for all of them.</summary>
    public bool pCanTrade => !pIsMaxLevel && pMissingCards > 0 && GlobalData.pInstance.GetItemCount(pSoulStone) >= pMissingCards;

    public float pProgress => pIsMaxLevel ? 1 : Math.Clamp((float)pOwnedCards / pCards, 0, 1);

    public static GuardianLevelNeed Of(CharacterInfo guardian)
    {
        EGradeType grade = guardian._tableInfo._grade;
        _114_charLevel.Values? next = _114_charLevel.GetItem(guardian._level + 1);
        (long gold, int cards) = next?.GetCost(grade) ?? (0, int.MaxValue);
        return new(next is null, gold, cards, guardian._exp, grade switch
        {
            EGradeType.Normal => EItemType.NormalSoulStone,
            EGradeType.Magic => EItemType.MagicSoulStone,
            EGradeType.Rare => EItemType.RareSoulStone,
            EGradeType.Epic => EItemType.EpicSoulStone,
            EGradeType.Legend => EItemType.LegendSoulStone,
            _ => EItemType.None,
        });
    }
}
