namespace Zelk;

/// <summary>A row whose score is the last stage cleared and the time that it took.</summary>
/// <param name="stageWord">What its board calls a stage.</param>
public abstract class UICom_Rank_ClearSlot(string stageWord) : UICom_Rank_Slot_Base
{
    private Label _textStageNum = null!;
    private Label _textClearTime = null!;

    public void Init(ClearRankRow rankInfo)
    {
        Init(rankInfo._rank, rankInfo._playerName, rankInfo._playerLevel);
        _textStageNum.Text = $"{stageWord} {rankInfo._stageNum}";
        _textClearTime.Text = $"<size=36>ClearTime : </size><color=#E0E0E0>{TimeUtils.GetRemainTimeString_4(rankInfo._clearTime)}</color>";
    }

    protected override void BuildScore(RectNode strip)
    {
        Box pill = strip.Pill();
        _textStageNum = pill.Strong().Tinted(Theme.Number).AlignLeft().OneLine().Left(30, 320);
        _textClearTime = pill.Body().AlignRight().OneLine().Fill(360, 0, 30, 0);
    }
}
