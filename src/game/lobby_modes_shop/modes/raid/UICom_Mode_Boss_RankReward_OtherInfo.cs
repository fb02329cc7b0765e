/*
 * Fills a scrolling list with the top ranks of the ended season, one slot for each entry and in
 * the order of the list it is given.
 */
using ZelkServer.Shared.Packets.Common;

namespace Zelk.UI;

/// <summary>The top ranks of the season that has ended.</summary>
public sealed class UICom_Mode_Boss_RankReward_OtherInfo : UICom_Slots<UICom_Mode_Boss_RankReward_OtherInfo_Slot>
{
    public void Init(List<ModeBossRankInfo> pRankInfos)
    {
        // Slots of an earlier call are set aside first, so a second Init replaces the rows instead
        // of adding to them.
        DeactivateSlots();
        pRankInfos.ForEach(rankInfo => ActivateSlot().Init(rankInfo));
        MoveScrollToFirst();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Fill().Group().Top(330, 0).Ribbon(ModeTexts.SeasonTop, 900, Tone.Danger);
        ScrollView list = root.ScrollColumn().Fill(46, 470, 46, 420);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (list.RectNode, list.Content, Kit.TemplateOf<UICom_Mode_Boss_RankReward_OtherInfo_Slot>());
        root.Body(ModeTexts.TapToContinue).Bottom(300, 70);
    }
}
