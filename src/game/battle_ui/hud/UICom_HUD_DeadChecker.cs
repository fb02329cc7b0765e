/*
 * Compares the number of living monsters with the allowed maximum and shows the result as a bar, a
 * moving marker and a warning level. OnShow subscribes to the battle's messages and resets the
 * view; OnHide clears the subscriptions. Spawns, deaths and changes of the maximum all lead to
 * Refresh, which rereads both numbers and passes the ratio on to SetWarningLevel.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The gauge of living monsters against the number that loses the battle.</summary>
public sealed partial class UICom_HUD_DeadChecker : UICom_Base
{
    private const float TweenSeconds = 0.3f;
    private const int DangerLevel = 2;

    private readonly Subscriptions _subscriptions = new();

    private Slider _sliderPercent = null!;
    private Graphic _imgSliderPercentFill = null!;
    private Color[] _sliderPercentFillColors = null!;
    private RectNode _rtPosLeft = null!;
    private RectNode _rtPosRight = null!;
    private RectNode[] _rtMonsterCounters = null!;
    private Label _textMonsterCount = null!;
    private Label _textMonsterMaxCount = null!;
    private Node _gbjCurrentIconEff_Normal = null!;
    private Node _gbjCurrentIconEff_Boost = null!;
    private Node _gbjHeart = null!;
    private Node _gbjHeartBreak = null!;
    private Node _gbjWarning = null!;
    private Node _gbjDead = null!;

    private GameData_Monster _gameDataMonster = null!;
    private Manager_Map _managerMap = null!;
    private float _warningPercent_1;
    private float _warningPercent_2;
    private int _warningLevel;
    private bool _isShowedWarningEffect;

    public void OnShow()
    {
        _subscriptions.Add<OnChangedMonsterMaxCount>(_ => Refresh());
        _subscriptions.Add<OnSpawnedMonster>(_ => Refresh());
        _subscriptions.Add<OnDiedMonster>(_ => Refresh());
        _subscriptions.Add<OnGameOver>(_ => ShowLost(true));
        _subscriptions.Add<OnStartedBoost>(_ => ShowBoost(true));
        _subscriptions.Add<OnEndedBoost>(_ => ShowBoost(false));
        (_gameDataMonster, _managerMap) = (GameData.pInstance._dataMonster, Manager_Map.pInstance);

        (_warningLevel, _isShowedWarningEffect, _imgSliderPercentFill.Color) = (0, false, _sliderPercentFillColors[0]);
        _gbjWarning.SetActive(false);
        ShowLost(false);
        ShowBoost(false);
        // Comes after the level is set back to 0, so a battle that opens in danger still counts as
        // a change of level and warns at once.
        Refresh();
    }

    public void OnHide() => _subscriptions.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        (_warningPercent_1, _warningPercent_2) = (Tuning.FirstWarningRate.Float, Tuning.SecondWarningRate.Float);
    }

    private void Refresh()
    {
        (int count, int maxCount) = (_managerMap.pMonsters.Count, _gameDataMonster.pMonsterMaxCount);
        // The cast comes before the division; whole numbers would give 0 until the gauge is full.
        float ratio = (float)count / maxCount;
        float fill = Math.Clamp(ratio, 0, 1);
        // Monsters can come faster than the tween ends, so the running one is stopped and the new
        // one starts from where the bar stands.
        Tween.Kill(_sliderPercent);
        _sliderPercent.TweenValue(fill, TweenSeconds);
        // The level uses the unclamped ratio, and a rate that is just reached counts as passed.
        // With rates of 0.5 and 0.75, 30 monsters of 40 give level 2.
        SetWarningLevel(ratio < _warningPercent_1 ? 0 : ratio < _warningPercent_2 ? 1 : DangerLevel);

        foreach (RectNode marker in _rtMonsterCounters)
        {
            Tween.Kill(marker);
            // Uses the same clamped share and the same duration as the bar, so marker and fill
            // travel together, and a count above the maximum stops at the Full mark.
            marker.TweenAnchoredX(float.Lerp(_rtPosLeft.AnchoredPosition.X, _rtPosRight.AnchoredPosition.X, fill), TweenSeconds);
        }

        (_textMonsterCount.Text, _textMonsterMaxCount.Text) = (count.ToString(), maxCount.ToString());
    }

    private void SetWarningLevel(int level)
    {
        // Refresh runs at each spawn and death; without this return the warning sound would play
        // again each time while in danger.
        if (level == _warningLevel)
        {
            return;
        }

        _warningLevel = level;
        Tween.Kill(_imgSliderPercentFill);
        // The level is the index, so the colour array needs an entry for each level up to
        // DangerLevel.
        _imgSliderPercentFill.TweenColor(_sliderPercentFillColors[level], TweenSeconds);
        if (level != DangerLevel)
        {
            return;
        }

        // The effect comes once a battle; the sound at every return to danger.
        if (!_isShowedWarningEffect)
        {
            _gbjWarning.SetActive(true);
            _isShowedWarningEffect = true;
        }

        Sound.Play("Warning");
    }

    private void ShowLost(bool isLost)
    {
        _gbjHeart.SetActive(!isLost);
        _gbjHeartBreak.SetActive(isLost);
        _gbjDead.SetActive(isLost);
    }

    private void ShowBoost(bool isBoost)
    {
        _gbjCurrentIconEff_Normal.SetActive(!isBoost);
        _gbjCurrentIconEff_Boost.SetActive(isBoost);
    }
}
