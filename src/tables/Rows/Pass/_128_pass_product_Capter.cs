/*
 * Stores the chapter pass steps and presents them as IPassStep, so that code for pass tracks need
 * not know this row type.
 */
namespace Velmoria.Tables;

/// <summary>The steps of the chapter pass.</summary>
public sealed class _128_pass_product_Capter : Table<int, _128_pass_product_Capter.Values>
{
    public sealed class Values : Row<int>, IPassStep
    {
        public int _condition_chapter;
        public EItemType _free_itemType;
        public int _free_itemCount;
        public EItemType _premium_itemType;
        public int _premium_itemCount;

        /// <summary>
        /// These members are properties and not fields, so they add no columns to the file; the
        /// interface needs them because it cannot expose fields.
        /// </summary>
        public int pKey => _key;
        public int pCondition => _condition_chapter;
        public (EItemType Type, int Count) pFreeReward => (_free_itemType, _free_itemCount);
        public (EItemType Type, int Count) pPremiumReward => (_premium_itemType, _premium_itemCount);
    }
}

public sealed class _128_pass_product_Capter_Loader : TableLoader<int, _128_pass_product_Capter.Values>;
