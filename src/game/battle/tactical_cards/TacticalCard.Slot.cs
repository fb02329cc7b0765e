namespace Zelk.Game;

// The card's slot in the HUD's row of cards. When the row is full there is none, and the card works unseen.
public abstract partial class TacticalCard
{
    private UICom_HUD_TacticalCardSlot? _uiSlot;
    private EUIType _uiType;
    private bool _isShowUiWaveProgress;
    private float _uiWaveProgressPercent;

    /// <summary>What a card's slot shows.</summary>
    public enum EUIType
    {
        Normal,
        CountDown,
        Progress,
        Heart,
        Revive,
    }

    protected virtual EUIType pUIType => EUIType.Normal;

    /// <summary>How much of the current wave's time has passed, from 0 to 1. The modes without waves read 1.</summary>
    public static float CalculateWavePercent()
    {
        var waves = pGameData.pDataWaves;
        var duration = waves?.GetWaveTime() ?? Tuning.NormalWaveTime.Long;
        return duration == 0 ? 0 : Math.Clamp(1 - (float)(waves?._remainWaveTime ?? 0) / duration, 0, 1);
    }

    /// <summary>One step of a bar that chases its target. It never runs backwards: for a new wave it fills up and starts again.</summary>
    public static float ChaseWavePercent(float shown, float target, float deltaTime)
    {
        var next = shown + deltaTime;
        if (shown <= target)
        {
            return Math.Min(next, target);
        }

        return next <= 1 ? next : Math.Min(next - 1, target);
    }

    public override void Tick()
    {
        if (_uiType != EUIType.Progress || !_isShowUiWaveProgress)
        {
            return;
        }

        if (pGameData.pDataWaves?._isLastClearMode == true)
        {
            SetUIProgress(1);
            return;
        }

        _uiWaveProgressPercent = ChaseWavePercent(_uiWaveProgressPercent, CalculateWavePercent(), Time.Delta);
        SetUIProgress(_uiWaveProgressPercent);
    }

    protected void ShowNormal() => _uiSlot?.ShowNormal();

    protected void SetUICount(int count) => _uiSlot?.SetCount(count);

    protected void SetUIText(string str) => _uiSlot?.SetText(str);

    protected void SetUIPercent(double percent) => SetUIText($"{percent.RoundToInt()}%");

    protected void HideUIRemainCount() => _uiSlot?.HideText();

    protected void SetUIHeartMonsterCount(int addMonsterCount) => _uiSlot?.SetHeartMonsterCount(addMonsterCount);

    protected void HideUIReviveIcon() => _uiSlot?.HideReviveIcon();

    /// <summary>Shows that the card has just acted.</summary>
    protected void PlayUIActiveAnim() => _uiSlot?.PlayActiveAnim();

    private void SetUIProgress(float percent) => _uiSlot?.SetProgressPercent(percent);

    private void ShowUI(EUIType uiType)
    {
        _uiType = uiType;
        _isShowUiWaveProgress = false;
        _uiSlot = Manager_UI.pInstance.GetPanel<UIPanel_HUD_TacticalCardSlots>(EPanelType.HUD_TacticalCards).ActiveSlot(pTableInfo);
        switch (uiType)
        {
            case EUIType.CountDown:
                _uiSlot?.ShowText();
                break;
            case EUIType.Progress:
                _uiSlot?.ShowProgress();
                ShowUIWaveProgress();
                break;
            case EUIType.Heart:
                _uiSlot?.ShowHeart();
                break;
            case EUIType.Revive:
                _uiSlot?.ShowRevive();
                break;
        }
    }

    private void ShowUIWaveProgress()
    {
        _isShowUiWaveProgress = true;
        _uiWaveProgressPercent = CalculateWavePercent();
        SetUIProgress(_uiWaveProgressPercent);
    }
}
