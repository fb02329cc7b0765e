namespace Zelk;

/// <summary>The perks' levels, and the two ways to buy one: with gold and with rubies.</summary>
public class GlobalData_Perk
{
    public List<PerkInfo> pPerkInfos { get; } = [];
    public Dictionary<int, PerkInfo> pDicPerkInfo { get; } = [];

    /// <summary>Purchases made with gold; the price grows with it.</summary>
    public int pGoldLevelCur { get; set; }

    /// <summary>The most ever made: after a reset, purchases below it are free.</summary>
    public int pGoldLevelMax { get; set; }

    public int pRubyLevelCur { get; set; }
    public int pRubyLevelMax { get; set; }

    /// <summary>The keys of the perks on offer.</summary>
    public List<int> pCandidates_Gold { get; set; } = [];

    public List<int> pCandidates_Ruby { get; set; } = [];
    public int pRerollCount_Gold { get; set; }
    public int pRerollCount_Ruby { get; set; }

    public void Init()
    {
        pPerkInfos.Refill(_116_perk._list.Select(row => new PerkInfo { _tableInfo = row }));
        pDicPerkInfo.Refill(pPerkInfos.Select(perk => (perk._tableInfo._key, perk)));
        pGoldLevelCur = pGoldLevelMax = pRubyLevelCur = pRubyLevelMax = 0;
        pCandidates_Gold.Clear();
        pCandidates_Ruby.Clear();
        pRerollCount_Gold = pRerollCount_Ruby = 0;
    }
}
