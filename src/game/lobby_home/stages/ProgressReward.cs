namespace Zelk;

/// <summary>The marker of a reward for reaching a wave of a chapter.</summary>
internal sealed class ProgressReward
{
    public const int PerChapter = 3;

    private readonly Image _imgIcon;
    private readonly Label _needWave;
    private readonly Node _gbjRubyEff;
    private readonly Node _gbjChecked;
    private EItemType _itemType;

    /// <param name="rt">Takes the reward at its top and the wave at its foot.</param>
    public ProgressReward(RectNode rt, float size)
    {
        FaceButton button = rt.Pressable().At(Anchor.Top, 0, 0, size, size).Named("Reward");
        button.Clicked += OnBtnProgressRewardItemInfo;
        _imgIcon = button.Box(Theme.Panel with { Radius = Theme.Corner }).Picture().Fill(20);
        (pRT, _needWave, _gbjRubyEff, _gbjChecked) = (rt, rt.Tag().OneLine().Bottom(0, 54), _imgIcon.Sparkle().Node, button.Cover("check", 84));
    }

    public RectNode pRT { get; }

    public Vector2 pIconPos => _imgIcon.Node.Position;

    /// <param name="isOpen">False for a chapter that cannot be played yet, whose rewards are grey and keep their waves secret.</param>
    public void Show(GlobalData_Stage.StageInfo stage, _800_stageInfo.Values row, int index, bool isOpen = true)
    {
        _itemType = row._progressReward_ItemType[index];
        _imgIcon.Sprite = isOpen
            ? Manager_Resource.pInstance.GetItemIcon(_itemType, ESizeType.Small)
            : Manager_Resource.pInstance.GetItemIcon_GrayScale(_itemType, ESizeType.Small);
        _gbjRubyEff.SetActive(isOpen && _itemType.IsRuby());
        _needWave.Text = isOpen ? $"{row._progressReward_Wave[index]} Wave" : "";
        _gbjChecked.SetActive(isOpen && stage._isTakenProgressRewards[index]);
    }

    private void OnBtnProgressRewardItemInfo()
    {
        UISound.Button();
        UIPanel_AssetInfo.Open(_itemType);
    }
}
