namespace Zelk;

/// <summary>A row of the raid ranking.</summary>
public class UICom_Rank_ModeBoss_Slot : UICom_Rank_Slot_Base
{
    private Label _textBossDamageReceived = null!;

    public void Init(GlobalData_ContentModeBoss.RankInfo rankInfo)
    {
        Init(rankInfo._rank, rankInfo._playerName, rankInfo._playerLevel);
        _textBossDamageReceived.Text =
            $"<size=36>{UIText.Of(RankTexts.BossDamage)} : </size><color=#CC0001>{UIText.Amount(rankInfo._bossDamageReceived)}</color>";
    }

    // The number is written in a dark red, which needs a light ground.
    protected override void BuildScore(RectNode strip) =>
        _textBossDamageReceived = strip.Box(Theme.Knob).Body().Tinted(Theme.Outline).AlignLeft().OneLine().Fill(30, 0, 30, 0);
}
