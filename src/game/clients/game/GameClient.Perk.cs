/*
 * Handles the perk offers, purchases and reset, with a separate candidate list and reroll count
 * for gold and for rubies. Perk_GetCandidates fills an offer, Perk_Buy or Perk_RerollCandidates
 * empties it, and the caller must fetch candidates again to see new ones. Perk levels and the
 * options derived from them change together inside WithPowerMessage, so they have to be kept in
 * step.
 */
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

// An assetType of Gold means the gold offer, any other the ruby offer.
public partial class GameClient
{
    public void Perk_GetCandidates(EItemType assetType, Action<bool>? onResult) =>
        Request(key => _service_Perk.PerkGetCandidates(key, assetType.ToString()), BlockEndsLogin)
            .Send(onResult, reply => SetPerkOffer(assetType, reply.pDataKeys, reply.pRerollCount));

    /// <summary>Discards the offer; the caller then asks for the new one.</summary>
    public void Perk_RerollCandidates(EItemType assetType, Action<bool>? onResult) =>
        Request(key => _service_Perk.PerkRerollCandidates(key, assetType.ToString()))
            .Send(onResult, reply => SetPerkOffer(assetType, [], reply.pRerollCount));

    public void Perk_Buy(EItemType assetType, int dataKey, Action<bool>? onResult) =>
        Request(key => _service_Perk.PerkBuy(key, assetType.ToString(), dataKey)).Send(onResult, reply =>
        {
            (_globalDataPerk.pGoldLevelCur, _globalDataPerk.pGoldLevelMax) = (reply.pGoldLevelCur, reply.pGoldLevelMax);
            (_globalDataPerk.pRubyLevelCur, _globalDataPerk.pRubyLevelMax) = (reply.pRubyLevelCur, reply.pRubyLevelMax);
            // Uses the key and level from the reply, not the requested dataKey. An unknown key is
            // only logged there, and the payment and the clearing of the offer below still take
            // place.
            SetPerkLevel(reply.pDataKey, reply.pPerkItemLevel);
            _globalData.SetItem(EItemType.Gold, reply.pGoldRemain);
            SetRubies(reply.pRubyRemain, reply.pRubyCashRemain);
            // Only the offer that was bought from is used up; the one for the other currency
            // stays.
            GetPerkCandidates(assetType).Clear();
            Tracker<OnBoughtPerk>.Track(new(reply.pDataKey));
            AnnounceAssets(EItemType.Gold, EItemType.Ruby, EItemType.RubyCash);
            Notices?.Refresh_PerkRemainFree(true);
        });

    public void Perk_Reset(Action<bool>? onResult) => Request(key => _service_Perk.PerkReset(key), BlockEndsLogin).Send(onResult, reply =>
    {
        // Options, levels and both offers are cleared within one power message; the reroll counts
        // and the maximum levels are left as they are.
        WithPowerMessage(() =>
        {
            Options.RemovePerkOptions();
            _globalDataPerk.pGoldLevelCur = _globalDataPerk.pRubyLevelCur = 0;
            _globalDataPerk.pPerkInfos.ForEach(perk => perk._level = 0);
            _globalDataPerk.pCandidates_Gold.Clear();
            _globalDataPerk.pCandidates_Ruby.Clear();
            SetRubies(reply.pRubyRemain, reply.pRubyCashRemain);
        });
        Notices?.Refresh_PerkRemainFree(true);
        ShowShortMessage(ClientTexts.PerksReset);
        AnnounceAssets(EItemType.Ruby, EItemType.RubyCash);
    });

    private static void AnnounceAssets(params EItemType[] itemTypes) =>
        Array.ForEach(itemTypes, type => Tracker<OnChangedAsset>.Track(new(type)));

    private List<int> GetPerkCandidates(EItemType assetType)
    {
        return assetType == EItemType.Gold ? _globalDataPerk.pCandidates_Gold : _globalDataPerk.pCandidates_Ruby;
    }

    private void SetPerkOffer(EItemType assetType, List<int> candidates, int rerollCount)
    {
        // An empty list, as passed after a reroll, leaves no candidates while the new reroll count
        // is still stored.
        GetPerkCandidates(assetType).Refill(candidates);
        if (assetType == EItemType.Gold)
        {
            _globalDataPerk.pRerollCount_Gold = rerollCount;
        }
        else
        {
            _globalDataPerk.pRerollCount_Ruby = rerollCount;
        }
    }

    private void SetPerkLevel(int dataKey, int level)
    {
        if (!_globalDataPerk.pDicPerkInfo.TryGetValue(dataKey, out PerkInfo? perk))
        {
            Log.Error($"GameClient::PerkBuy, perk info not found, dataKey = {dataKey}");
            return;
        }

        WithPowerMessage(() =>
        {
            // The old effect is withdrawn while _level still holds the old level, then the new one
            // is applied: going from 2 to 3 removes level 2 and adds level 3. A perk at 0 has
            // nothing to withdraw. Setting the level first would withdraw the wrong amount.
            if (perk._level > 0)
            {
                Options.ApplyPerkOption(perk, -1);
            }

            perk._level = level;
            Options.ApplyPerkOption(perk, 1);
        });
    }
}
