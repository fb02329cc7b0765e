/*
 * Turns battle messages into the operator's animations, lines and moves between the command bar
 * and her own panel. Subscribe registers one OnEvent overload per message type. Panels that cover
 * the battle lift her on opening and dock her on closing.
 */
namespace Zelk;

public sealed partial class UIPanel_Operator
{
    private void Subscribe()
    {
        _subscriptions.Add<OnSpawnedCharacterWithCp>(OnEvent);
        _subscriptions.Add<OnStartedBoost>(OnEvent);
        _subscriptions.Add<OnEndedBoost>(OnEvent);
        _subscriptions.Add<OnClearedStage>(OnEvent);
        _subscriptions.Add<OnGameOver>(OnEvent);
        _subscriptions.Add<OnShowedPanel>(OnEvent);
        _subscriptions.Add<OnHidedPanel>(OnEvent);
    }

    private void OnEvent(OnSpawnedCharacterWithCp msg) => PlayOperatorAnim(Summoning, isLoop: false, isUseGameTime: true);

    private void OnEvent(OnStartedBoost msg)
    {
        // The flag outlives this animation: pIdleAnimName reads it, so she returns to the boost
        // loop after a summon if the lane is not crowded.
        _isBooster = true;
        PlayOperatorAnim(Boosting, isLoop: true, isUseGameTime: true);
        TrySay(HudTexts.SpeechBoost, _managerGameTime, ref _remainSpeechCoolTime_Booster);
    }

    private void OnEvent(OnEndedBoost msg)
    {
        _isBooster = false;
        // During the boss banner she keeps her alarmed loop; Dock picks the right idle when the
        // banner closes.
        if (!Manager_UI.pInstance.IsShowPanel(EPanelType.BossEnter))
        {
            PlayOperatorAnim(Idle, isLoop: true, isUseGameTime: true);
        }
    }

    private void OnEvent(OnClearedStage msg)
    {
        Lift(Cheering);
        // Null makes the bubble run on frame time instead of the battle clock. The line comes two
        // seconds after the message, stays for two, and ignores the cooldowns.
        Say(HudTexts.SpeechCleared, null, LastWordSeconds, LastWordDelay);
    }

    private void OnEvent(OnGameOver msg)
    {
        Lift(Crying);
        Say(HudTexts.SpeechGameOver, null, LastWordSeconds, LastWordDelay);
    }

    private void OnEvent(OnShowedPanel msg)
    {
        switch (msg._panelType)
        {
            case EPanelType.TacticalCard or EPanelType.TacticalCard_ModeMine:
                Lift(Choosing);
                // When the line is refused, a bubble left from an earlier event is removed, since
                // it would not fit the card choice.
                if (!TrySay(HudTexts.SpeechCardChoice, null, ref _remainSpeechCoolTime_TacticalCard))
                {
                    _uiComSpeech.Hide(false);
                }

                break;
            case EPanelType.BossEnter:
                Lift(Alarmed);
                _uiComSpeech.Hide(false);
                break;
        }
    }

    private void OnEvent(OnHidedPanel msg)
    {
        switch (msg._panelType)
        {
            case EPanelType.TacticalCard or EPanelType.TacticalCard_ModeMine:
                Dock();
                StopTalking();
                break;
            case EPanelType.BossEnter:
                Dock();
                // Said after the banner, on the battle clock and without a cooldown, so every boss
                // entrance gets it unless she stands aside.
                Say(HudTexts.SpeechBoss, _managerGameTime);
                break;
            case EPanelType.GameResult_Anim:
                StopTalking();
                break;
        }
    }
}
