/*
 * Plays the operator's animations and speech, and moves her one figure between the command bar and
 * this panel. Show seats her in the bar and subscribes to battle messages, whose handlers call
 * Lift, Dock, Say and TrySay; Hide undoes both. Tick_Late watches how full the lane is, advances
 * the animation by hand and runs down the speech cooldowns. _curOperatorAnimName records what is
 * playing and decides whether a change to idle is needed. The command panel has to exist before
 * Show, which takes her seat from it.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>
/// The mascot, who reacts to the battle. She sits in the command bar, and is lifted into this panel whenever she has to be
/// seen over a card choice, the boss banner or the battle's end.
/// </summary>
[Panel(EPanelType.Operator)]
public sealed partial class UIPanel_Operator : UIPanel_Base
{
    private const string Idle = "Idle_Sort";
    private const string Summoning = "Expression_1_Summon_Active";
    private const string Boosting = "Expression_2_Bost";
    private const string Cheering = "Expression_3_MonsterEasy";
    private const string Crowded = "Expression_5_Mbar";
    private const string Choosing = "Expression_6_TCard";
    private const string Alarmed = "Expression_7_BossEnter";
    private const string Crying = "Expression_9_Crying_Loss";

    private const float SpeechSeconds = 5;
    private const float LastWordSeconds = 2;
    private const float LastWordDelay = 2;

    private readonly Subscriptions _subscriptions = new();

    private UICom_Operator_speech _uiComSpeech = null!;
    private RectNode _rtAnimParent = null!;
    private RectNode _rtAnim = null!;
    private RigGraphic _anim = null!;

    private GameData _gameData = null!;
    private Manager_GameTime _managerGameTime = null!;
    private Manager_Map _managerMap = null!;
    private RectNode? _rtAnimParentInCommand;
    private string _curOperatorAnimName = "";
    /// <summary>
    /// Chooses the clock that Tick_Late advances the animation by: battle time in the bar, frame
    /// time when lifted.
    /// </summary>
    private bool _isUseGameTime;
    private bool _isBooster;
    /// <summary>
    /// Changed only by StandAside, so it holds through Hide and Show until StandAside(false) is
    /// called.
    /// </summary>
    private bool _isAside;
    private float _warningPercent;
    private double _maxSpeechCoolTime;
    private double _remainSpeechCoolTime_Warning;
    private double _remainSpeechCoolTime_Booster;
    private double _remainSpeechCoolTime_TacticalCard;

    private bool pHasWaves => _gameData.pDataWaves is not null;

    /// <summary>
    /// The cast makes this a fractional division. With a rate of 0.8 and room for 50, the lane
    /// counts as crowded from 40 monsters on.
    /// </summary>
    private bool pIsCrowded => (float)_managerMap.pMonsters.Count / _gameData._dataMonster.pMonsterMaxCount >= _warningPercent;

    /// <summary>
    /// What she falls back to when nothing else plays. A crowded lane comes before a boost, and a
    /// battle without waves gives plain idle even during a boost.
    /// </summary>
    private string pIdleAnimName => !pHasWaves ? Idle : pIsCrowded ? Crowded : _isBooster ? Boosting : Idle;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Subscribe();
        (_gameData, _managerGameTime, _managerMap) = (GameData.pInstance, Manager_GameTime.pInstance, Manager_Map.pInstance);
        _rtAnimParentInCommand = Manager_UI.pInstance.GetPanel<UIPanel_Command>(EPanelType.Command).pRTOperatorParent;
        _rtAnim.ResetTransformUnder(_rtAnimParentInCommand);
        PlayOperatorAnim(Idle, isLoop: true, isUseGameTime: true);
        _uiComSpeech.Hide(false);
        _isBooster = false;
        // With no cooldown left from the last battle, the first line of each kind can be said at
        // once.
        _remainSpeechCoolTime_Warning = _remainSpeechCoolTime_Booster = _remainSpeechCoolTime_TacticalCard = 0;
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        _subscriptions.Clear();
        _uiComSpeech.Hide(false);
        // Brings the figure home, so that it does not stay behind in the command panel while this
        // one is hidden.
        _rtAnim.SetParent(_rtAnimParent);
        return true;
    }

    /// <summary>Out of sight, and silent, while a guide's own figure of her speaks: she is on the screen once.</summary>
    public void StandAside(bool isAside)
    {
        _isAside = isAside;
        _rtAnim.SetActive(!isAside);
        if (isAside)
        {
            _uiComSpeech.Hide(false);
        }
    }

    public override void Tick_Late()
    {
        if (pHasWaves)
        {
            WatchLane();
        }

        double delta = _managerGameTime._deltaTime;
        _anim.Player.Advance(_isUseGameTime ? (float)delta : Time.Delta);
        // Cooldowns run on battle time, even for lines whose bubble runs on frame time. They may
        // fall below zero, which TrySay treats as ready.
        _remainSpeechCoolTime_Warning -= delta;
        _remainSpeechCoolTime_Booster -= delta;
        _remainSpeechCoolTime_TacticalCard -= delta;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Vector2 place = UIPanel_Command.OperatorPlace;
        _rtAnimParent = root.Group("Figure").At(Anchor.Bottom, place.X, place.Y, 0, 0);
        _rtAnim = _rtAnimParent.Group("Operator").Sized(0, 0);
        _anim = _rtAnim.Animation("Operator").Scaled(0.8f);
        _uiComSpeech = UICom_Operator_speech.Build(root, Theme.Caption).At(Anchor.Bottom, 160, 334, 460, 124);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick_Late = true;
        _warningPercent = Tuning.SecondWarningRate.Float;
        _maxSpeechCoolTime = Tuning.OperatorSpeechGap.Long;
        // Tick_Late advances the player itself; if the player also did so, the animation would run
        // on two clocks.
        _anim.Player.SelfAdvancing = false;
    }

    private void WatchLane()
    {
        if (!pIsCrowded && _curOperatorAnimName == Crowded)
        {
            PlayOperatorAnimToIdle();
        }
        else if (pIsCrowded && _curOperatorAnimName is Idle or Boosting)
        {
            PlayOperatorAnimToIdle();
            // The pose changes even when the line is held back by its cooldown.
            TrySay(HudTexts.SpeechCrowded, _managerGameTime, ref _remainSpeechCoolTime_Warning);
        }
    }

    private void PlayOperatorAnim(string animName, bool isLoop, bool isUseGameTime)
    {
        (_curOperatorAnimName, _isUseGameTime) = (animName, isUseGameTime);
        // A loop has no end to react to. A single play returns to whatever idle fits at the moment
        // it ends, not at the moment it began.
        _anim.Player.Play(animName, isLoop, isLoop ? null : PlayOperatorAnimToIdle);
    }

    private void PlayOperatorAnimToIdle()
    {
        // Leaves a fitting loop alone, as playing it again would restart it.
        if (_curOperatorAnimName != pIdleAnimName)
        {
            PlayOperatorAnim(pIdleAnimName, isLoop: true, isUseGameTime: true);
        }
    }

    private void Lift(string animName)
    {
        _rtAnim.SetParent(_rtAnimParent);
        // Frame time keeps her moving over a panel even if the battle clock stands still.
        PlayOperatorAnim(animName, isLoop: true, isUseGameTime: false);
    }

    private void Dock()
    {
        // Her new place comes first; the idle that follows also puts the animation back on battle
        // time.
        _rtAnim.SetParent(_rtAnimParentInCommand);
        PlayOperatorAnimToIdle();
    }

    /// <summary>A bubble with no figure beside it would speak for nobody, so she keeps quiet while she stands aside.</summary>
    private void Say(int key, Manager_GameTime? clock, float seconds = SpeechSeconds, float delay = 0)
    {
        if (!_isAside)
        {
            _uiComSpeech.Show(clock, Manager_Table.GetText(key), seconds, isAnim: true, delay);
        }
    }

    /// <summary>Says a line, unless it was said a moment ago; a line kept back while she stands aside is not counted as said.</summary>
    private bool TrySay(int key, Manager_GameTime? clock, ref double remainCoolTime)
    {
        // The caller passes the cooldown of its own line, so one kind of line does not block
        // another. With a gap of 10, a repeat after 4 seconds of battle time is refused with 6
        // left, and one after 10 is allowed.
        if (remainCoolTime > 0 || _isAside)
        {
            return false;
        }

        Say(key, clock);
        remainCoolTime = _maxSpeechCoolTime;
        return true;
    }

    private void StopTalking()
    {
        // A line still waiting out its delay has an inactive node, so it is not cancelled here.
        if (_uiComSpeech.Node.ActiveSelf)
        {
            _uiComSpeech.Hide(true);
        }
    }
}
