/*
 * Gathers levels, price, candidates and rerolls for one currency, so that callers need not tell
 * gold from rubies. Of copies the level and price as they stand, so call it again after a
 * purchase; pCanPay reads the balance afresh.
 */
namespace Zelk;

/// <summary>The state of one of the two ways to buy perks: for gold, or for rubies.</summary>
public readonly record struct PerkTrack(EItemType pAssetType, int pLevel, int pFreeLevels, long pPrice, List<int> pCandidates, int pRerollsUsed)
{
    /// <summary>
    /// With 5 free levels, levels 0 to 4 cost nothing and level 5 is the first paid one.
    /// </summary>
    public bool pIsFree => pLevel < pFreeLevels;

    public bool pCanPay => pIsFree || GlobalData.pInstance.GetBalance(pAssetType) >= pPrice;

    public static PerkTrack Of(EItemType assetType)
    {
        GlobalData_Perk perks = GlobalData.pInstance.pDataPerk;
        // Grows by one step per level, free levels included: base 100, step 50 and level 3 give
        // 250.
        long goldPrice = Tuning.PerkGoldPriceBase.Long + (Tuning.PerkGoldPriceStep.Long * perks.pGoldLevelCur);
        long rubyPrice = Tuning.PerkRubyPriceBase.Long + (Tuning.PerkRubyPriceStep.Long * perks.pRubyLevelCur);
        return assetType == EItemType.Gold
            ? new(assetType, perks.pGoldLevelCur, perks.pGoldLevelMax, goldPrice, perks.pCandidates_Gold, perks.pRerollCount_Gold)
            : new(assetType, perks.pRubyLevelCur, perks.pRubyLevelMax, rubyPrice, perks.pCandidates_Ruby, perks.pRerollCount_Ruby);
    }
}
