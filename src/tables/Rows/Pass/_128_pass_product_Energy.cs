/*
 * Stores the energy pass steps, with the same reward columns as the other tracks but its own
 * condition column, and presents them through IPassStep.
 */
namespace Velmoria.Tables;

/// <summary>The steps of the energy pass, by stamina spent in all.</summary>
public sealed class _128_pass_product_Energy : Table<int, _128_pass_product_Energy.Values>
{
    public sealed class Values : Row<int>, IPassStep
    {
        public int _condition_energy;
        public EItemType _free_itemType;
        public int _free_itemCount;
        public EItemType _premium_itemType;
        public int _premium_itemCount;

        public int pKey => _key;
        /// <summary>
        /// Maps this track's own column to the shared name; a caller compares it with stamina
        /// spent, not with a chapter number.
        /// </summary>
        public int pCondition => _condition_energy;
        public (EItemType Type, int Count) pFreeReward => (_free_itemType, _free_itemCount);
        public (EItemType Type, int Count) pPremiumReward => (_premium_itemType, _premium_itemCount);
    }
}

public sealed class _128_pass_product_Energy_Loader : TableLoader<int, _128_pass_product_Energy.Values>;
