using Zelk.Game;

namespace Zelk.UI;

/// <summary>What the results of all four modes have: the crest, the guardians' damage, the rewards, and exit and retry.</summary>
public abstract partial class UIPanel_GameResult : UIPanel_Base
{
    private static readonly Color EnoughColor = GlobalColors.HexToColor("DCDCDCFF");

    protected Node _gbjResult = null!;
    protected UICom_GameResult_Rewards _comRewards = null!;
    protected Button _btnRetry = null!;
    protected GameData _gameData = null!;
    protected GameData_Character _gameDataCharacter = null!;

    private Node[] _gbjResultIcons = null!;
    private UICom_CharacterSlotInGame[] _characterSlots = null!;
    private Label _textPlayTime = null!;
    private Label _textSpawnCount = null!;
    private Button _btnExit = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _gameData = GameData.pInstance;
        _gameDataCharacter = _gameData._dataCharacter;
        return true;
    }

    public static void OnBtnExit()
    {
        UISound.Button();
        Tracker<DoExitStage>.Track(default);
    }

    public abstract void OnBtnRetry();

    /// <summary>Draws what every result shows, and empties the list of rewards.</summary>
    protected void Init(bool isWin, double playTime)
    {
        _gbjResultIcons[0].SetActive(isWin);
        _gbjResultIcons[1].SetActive(!isWin);
        foreach ((UICom_CharacterSlotInGame slot, var info) in _characterSlots.Zip(_gameDataCharacter.pCharacterInfos))
        {
            slot.Init(info, isGameResult: true);
            slot.RefreshTotalMergeCount();
            slot.RefreshDamage(info?._damage ?? 0, _gameDataCharacter.pTotalDamage);
        }

        _textPlayTime.Text = $"{UIText.Of(ResultTexts.PlayTime)} : {TimeUtils.GetRemainTimeString_11((long)playTime)}";
        _textSpawnCount.Text = UIText.Of(ResultTexts.SpawnCount, _gameDataCharacter.pTotalSpawnCount);
        _comRewards.Clear();
        PlayShowAnim();
    }

    protected static void ShowRetryCost(Label textRetryNeed, int count, bool isEnough)
    {
        textRetryNeed.Text = $"x{count}";
        textRetryNeed.Color = isEnough ? EnoughColor : GlobalColors._notEnough;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnExit.Clicked += OnBtnExit;
        _btnRetry.Clicked += OnBtnRetry;
    }

    // A show animation that was cut short by a scene change must not leave the next result shrunken.
    protected override void OnDisable()
    {
        base.OnDisable();
        _gbjResult.LocalScale = Vector2.One;
    }
}
