/*
 * Turns the card choice into a series of picks in one sitting. Because the panel does not hide on
 * a pick, a caller has to answer each one with ExecuteNextCard, or with Hide after the last.
 * Markers under the title show how many picks there are and how many are done.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The mine's opening: several picks in a row, counted off by markers.</summary>
[Panel(EPanelType.TacticalCard_ModeMine)]
public sealed class UIPanel_TacticalCard_ModeMine : UIPanel_TacticalCard
{
    private const int MarkerCount = 8;

    private UICom_TacticalCardForMine_NumInfo[] _numberInfos = null!;
    private CanvasGroup _cgSlots = null!;

    /// <summary>
    /// One more pick when the extra-card flag is set: 5 becomes 6, and Show then lights markers 0
    /// to 5. Counts above MarkerCount show no further markers.
    /// </summary>
    public static int pPickCount => Tuning.MineCardCount.Int + (GameData.pInstance._dataStatus._isStartWithExtraTacticalCard ? 1 : 0);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _cgSlots.Alpha = 1;
        for (int i = 0; i < _numberInfos.Length; i++)
        {
            _numberInfos[i].Node.SetActive(i < pPickCount);
            _numberInfos[i].Init(i + 1);
        }

        Vibration.Vibrate(VibrationMilliseconds);
        return true;
    }

    public void ExecuteNextCard()
    {
        RefreshSlots();
        // Ticks as many markers as cards have been added; Take stops quietly at the last marker.
        foreach (UICom_TacticalCardForMine_NumInfo marker in _numberInfos.Take(_gameDataTacticalCard.pAddedCards.Count))
        {
            marker.Check();
        }

        FadeIn(_cgSlots);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        _cgSlots = _rtSlot.AddComponent<CanvasGroup>();
        // Placed in the title block, so the markers fade with the title when the player looks at
        // the board.
        RowLayout markers = pTitleBlock.Row(30).Centered(1200, 104, 0, 915);
        _numberInfos = [.. Enumerable.Range(0, MarkerCount).Select(_ => markers.Widget<UICom_TacticalCardForMine_NumInfo>())];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _isHideOnBtnSlotSelect = false;
    }
}
