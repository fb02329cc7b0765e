/*
 * Adds the damage line to the common ranking row, whose Init sets the rank, name and level.
 */
namespace Zelk;

/// <summary>A row of the mine ranking.</summary>
public sealed class UICom_Rank_ModeMine_Slot : UICom_Rank_Slot_Base
{
    private Label _textDamage = null!;

    public void Init(GlobalData_ContentModeMine.RankInfo rankInfo)
    {
        Init(rankInfo._rank, rankInfo._playerName, rankInfo._playerLevel);
        _textDamage.Text = $"<size=36>{UIText.Of(RankTexts.MineDamage)} : </size><color=#E0E0E0>{UIText.Amount(rankInfo._damage)}</color>";
    }

    /// <summary>
    /// Called by the base class while it builds the row, so the label exists before Init writes to
    /// it.
    /// </summary>
    protected override void BuildScore(RectNode strip) => _textDamage = strip.Pill().Body().AlignLeft().OneLine().Fill(30, 0, 30, 0);
}
