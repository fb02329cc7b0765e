/*
 * Stores the villain gem pass steps and adapts them to IPassStep, as the chapter and energy tables
 * do for theirs.
 */
namespace Velmoria.Tables;

/// <summary>The steps of the villain gem pass, by gems gathered in all.</summary>
public sealed class _128_pass_product_VillainGem : Table<int, _128_pass_product_VillainGem.Values>
{
    public sealed class Values : Row<int>, IPassStep
    {
        public int _condition_villainGem;
        public EItemType _free_itemType;
        public int _free_itemCount;
        public EItemType _premium_itemType;
        public int _premium_itemCount;

        public int pKey => _key;
        public int pCondition => _condition_villainGem;
        /// <summary>
        /// Built from two columns at each read, so it follows the fields; a row with count 5 gives
        /// (_free_itemType, 5).
        /// </summary>
        public (EItemType Type, int Count) pFreeReward => (_free_itemType, _free_itemCount);
        public (EItemType Type, int Count) pPremiumReward => (_premium_itemType, _premium_itemCount);
    }
}

public sealed class _128_pass_product_VillainGem_Loader : TableLoader<int, _128_pass_product_VillainGem.Values>;
