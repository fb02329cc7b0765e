/*
 * Pays out reward steps on three tracks, each measured by a different number: the highest open
 * stage, the stamina spent or the gems ever gathered. The three claim calls pick the track, its
 * table and its number, and Take does the rest: it checks each step, records the claim in the
 * player's PassState and adds the items. The Describe methods turn that same record into the lists
 * sent with the player's full state.
 */
using ZelkServer.Shared.Packets.Pass;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Passes;

/// <summary>Pays the steps of the three pass tracks, which differ only in what they measure.</summary>
internal static class PassService
{
    [Answers(EErrorCode.Pass__TakeItemStage)]
    public static PassTakeItem_Response PassTakeItemStage(Call call, bool isFree, List<int> keys)
    {
        // A stage counts as reached when it can be played, not when it is cleared: with 12
        // cleared, 13 is open. The cap keeps the number within the table once the last stage is
        // cleared.
        var highestOpenStage = Math.Min(call.Player.Stages.LastCleared + 1, call.Tables.Stages.Count);
        return Take(call, EPassType.Stage, call.Tables.ChapterPass, highestOpenStage, isFree, keys);
    }

    [Answers(EErrorCode.Pass__TakeItemStamina)]
    public static PassTakeItem_Response PassTakeItemStamina(Call call, bool isFree, List<int> keys) =>
        Take(call, EPassType.Stamina, call.Tables.EnergyPass, call.Player.StaminaSpent, isFree, keys);

    [Answers(EErrorCode.Pass__TakeItemVillainGem)]
    public static PassTakeItem_Response PassTakeItemVillainGem(Call call, bool isFree, List<int> keys) =>
        Take(call, EPassType.VillainGem, call.Tables.VillainGemPass, call.Player.Mine.TotalGems, isFree, keys);

    public static void Describe(Call call, GetInfo_Response info)
    {
        info.pPassBoughtPremiumDataKeys = DescribePremium(call.Player);
        info.pPassStage = Describe(call.Player, EPassType.Stage);
        info.pPassStamina = Describe(call.Player, EPassType.Stamina);
        info.pPassVillainGem = Describe(call.Player, EPassType.VillainGem);
    }

    public static List<string> DescribePremium(Player player) => [.. player.Passes.Premium.Select(track => track.ToString())];

    /// <summary>
    /// A track without claims gives an empty list and gets no entry in the dictionary, so
    /// describing leaves the stored state unchanged.
    /// </summary>
    private static List<PassInfo> Describe(Player player, EPassType track) =>
    [
        .. (player.Passes.Claims.GetValueOrDefault(track) ?? []).Select(step => new PassInfo
        {
            pDataKey = step.Key,
            pIsTakenFree = step.Value.HasFlag(PassClaims.Free),
            pIsTakenAd = step.Value.HasFlag(PassClaims.Ad),
            pIsTakenPremium = step.Value.HasFlag(PassClaims.Premium),
        }),
    ];

    /// <summary>The reply lists only the steps paid now, because the client pays itself for every step that it finds there.</summary>
    private static PassTakeItem_Response Take(
        Call call, EPassType track, IEnumerable<IPassStep> steps, int reached, bool isFree, List<int> keys)
    {
        var passes = call.Player.Passes;
        RequireClaimList(keys);
        Require(isFree || passes.Premium.Contains(track));

        // The new dictionary is put into the player's state at once, as claims written to a loose
        // one would be lost.
        var claims = passes.Claims.GetValueOrDefault(track) ?? (passes.Claims[track] = []);
        var paid = new List<PassTakeItemInfo>();
        foreach (var key in keys)
        {
            // A step beyond what the player has reached is looked up as if its key did not exist.
            var step = Known(steps.FirstOrDefault(step => step.pKey == key && step.pCondition <= reached));
            var taken = claims.GetValueOrDefault(key);
            // The free side of a step pays twice, so the same request means Free the first time
            // and Ad the second. A third finds Ad already set and is skipped.
            var claim = !isFree ? PassClaims.Premium : taken.HasFlag(PassClaims.Free) ? PassClaims.Ad : PassClaims.Free;
            if (taken.HasFlag(claim))
            {
                continue;
            }

            // Updating the local flags as well makes the reply show the step's whole state: a
            // second free claim turns 1 into 3, so both Free and Ad are reported.
            claims[key] = taken |= claim;
            var (type, count) = isFree ? step.pFreeReward : step.pPremiumReward;
            call.Items.Add(type, count);
            paid.Add(new PassTakeItemInfo
            {
                pDataKey = key,
                pIsTakenFree = taken.HasFlag(PassClaims.Free),
                pIsTakenAd = taken.HasFlag(PassClaims.Ad),
                pIsTakenPremium = taken.HasFlag(PassClaims.Premium),
                pAddItemType = type.ToString(),
                pAddItemCount = count,
            });
        }

        // Steps already taken are skipped one by one, but a request that pays nothing at all is
        // refused.
        Require(paid.Count > 0);
        return new PassTakeItem_Response { pTakeItemInfos = paid };
    }
}
