/*
 * Draws the raid's clock with two rings, of which one is active at a time. OnShow chooses it from
 * pIsReadyMode, Tick feeds the ring of the current phase, and OnFinishedReadyMode swaps to the
 * battle ring. OnShow also takes the game data that Tick and the message handlers read, so it has
 * to run before them.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The heads-up display of the raid: the boss's level, and one ring for getting ready and one for the fight.</summary>
[Panel(EPanelType.HUD_ModeBoss)]
public sealed class UIPanel_HUD_ModeBoss : UIPanel_HUD
{
    private ProgressInfo[] _progressInfos = null!;
    private Label _textBossLevel = null!;
    private GameData_Monster _gameDataMonster = null!;
    private GameData_ContentModeBoss _gameDataContentModeBoss = null!;

    private ProgressInfo pReadyRing => _progressInfos[0];

    private ProgressInfo pBattleRing => _progressInfos[1];

    /// <summary>
    /// Both phases share _remainTime, so the ring and its maximum are chosen as a pair; the
    /// battle's time measured against the ready maximum would give a wrong share.
    /// </summary>
    public override void Tick()
    {
        GameData_ContentModeBoss raid = _gameDataContentModeBoss;
        (ProgressInfo ring, double maxTime) = raid.pIsReadyMode ? (pReadyRing, raid._maxTimeReady) : (pBattleRing, raid._maxTimeBattle);
        ring.Refresh(raid._remainTime, maxTime);

        Manager_GameTime clock = Manager_GameTime.pInstance;
        // The tail moves at the speed of the game: it stands still in a pause and runs twice as
        // fast at a time scale of 2.
        ring._animRmainTimeTailEff.Player.Speed = clock.GetIsPause() ? 0 : (float)clock.pTimeScale;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        base.BuildLayout(root);
        _textBossLevel = root.Plaque("boss", HudTexts.BossLevel);
        // The order counts: pReadyRing reads index 0 and pBattleRing index 1.
        _progressInfos = [new ProgressInfo(root, Theme.Cp), new ProgressInfo(root, Theme.Bad)];
        pReadyRing._gbj.Tag(HudTexts.GetReady).Tinted(Theme.Cp).OneLine().Centered(186, 50, 0, 44);
        pBattleRing._gbj.Icon("sword").Centered(68, 68, 0, 60);
    }

    protected override void OnShow(GameData gameData)
    {
        pSubscriptions.Add<OnHidedPanel>(OnEvent);
        pSubscriptions.Add<OnFinishedReadyMode>(OnEvent);
        pSubscriptions.Add<OnSpawnedMonster>(_ => RefreshBossLevel());
        (_gameDataMonster, _gameDataContentModeBoss) = (gameData._dataMonster, gameData._dataContentModeBoss);
        ShowRing(_gameDataContentModeBoss.pIsReadyMode);
        RefreshBossLevel();
        Tick();
    }

    private void ShowRing(bool isReadyMode)
    {
        pReadyRing._gbj.SetActive(isReadyMode);
        pBattleRing._gbj.SetActive(!isReadyMode);
    }

    private void RefreshBossLevel() => _textBossLevel.Text = _gameDataMonster.pBossLevel.ToString();

    private void OnEvent(OnHidedPanel msg)
    {
        if (msg._panelType == EPanelType.BossEnter)
        {
            pBattleRing._animRmainTimeTailEff.Node.SetActive(true);
        }
    }

    private void OnEvent(OnFinishedReadyMode msg)
    {
        ShowRing(isReadyMode: false);
        // The battle ring appears at once but without its tail, which comes back when the
        // BossEnter panel has been hidden. The refresh below fills the ring now instead of leaving
        // it stale until the next Tick.
        pBattleRing._animRmainTimeTailEff.Node.SetActive(false);
        pBattleRing.Refresh(_gameDataContentModeBoss._remainTime, _gameDataContentModeBoss._maxTimeBattle);
    }
}
