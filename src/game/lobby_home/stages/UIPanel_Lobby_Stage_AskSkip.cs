namespace Zelk;

/// <summary>Asks how many times to skip the last cleared chapter, for a ticket and a run's stamina each.</summary>
[Panel(EPanelType.Lobby_Stage_AskSkip)]
public sealed class UIPanel_Lobby_Stage_AskSkip : UIPanel_Base
{
    private static readonly Color EnoughColor = Color.FromRgb(0xB9B9B9);

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private SpawnedPicture _picture = null!;
    private Label _textStage = null!;
    private Label _textNeedTicket = null!;
    private Label _textNeedStamina = null!;
    private UICom_CountPicker _picker = null!;
    private Button _btnSkip = null!;
    private int _stageNum;
    private long _ticket;
    private int _stamina;
    private int _needStamina;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        if (_globalData.pDataStage.GetSkipAbleStageInfo() is not { } stage)
        {
            Hide();
            return false;
        }

        Tracker<OnChangedAsset>.Subscribe(OnEvent);
        _stageNum = stage._stageNum;
        _textStage.Text = UIText.Of(HomeTexts.SkipChapter, _stageNum);
        _picture.Show(_800_stageInfo.Require(_stageNum)._icon);
        (_ticket, _stamina, _needStamina) = (_globalData.GetItemCount(EItemType.SweepTicket), _globalData.GetStaminaCount(), Tuning.StageStaminaCost.Int);
        _picker.Init(Math.Min(Math.Min(_stamina / _needStamina, _ticket), Tuning.SkipMaxCount.Int));
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnChangedAsset>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(HomeTexts.Skip, 1200, 1480);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);

        Box sky = frame.Body.Box(Theme.Well with { Top = Theme.Sky.Top, Bottom = Theme.Sky.Bottom }).Top(0, 620);
        _picture = new SpawnedPicture(EAddressableType_Gbj.StageIcons, sky.Group("Icon").Centered(0, 0, 0, -10).Scaled(0.5f));
        _textStage = sky.Heading().OneLine().Top(16, 84);
        sky.Caption(HomeTexts.SkipHint).Bottom(10, 84, 30);

        _picker = frame.Body.Widget<UICom_CountPicker>().Top(660, 220);
        RectNode costs = frame.Body.Group("Costs").Top(930, 130);
        (Image ticket, _textNeedTicket) = costs.Pill().Cell(0, 2, Theme.Gap).Amount(size: 90);
        ticket.Sprite = AssetStore.GetSprite($"items/Item_{EItemType.SweepTicket}");
        _textNeedStamina = costs.Pill().Cell(1, 2, Theme.Gap).Amount("stamina", 90).Text;
        _btnSkip = frame.Body.Button(Tone.Main, HomeTexts.Skip).At(Anchor.Bottom, 0, 20, 600, 170).Named("Skip");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _picker.Changed += Refresh;
        _btnSkip.Clicked += OnBtnSkip;
    }

    private void OnEvent(OnChangedAsset msg)
    {
        _stamina = _globalData.GetStaminaCount();
        Refresh();
    }

    private void Refresh()
    {
        _textNeedTicket.Text = $"{_picker.pCount} / {_ticket}";
        _textNeedTicket.Color = _ticket > 0 ? EnoughColor : GlobalColors._notEnough;
        _textNeedStamina.Text = $"{_needStamina * _picker.pCount} / {_stamina}";
        _textNeedStamina.Color = _stamina >= _needStamina ? EnoughColor : GlobalColors._notEnough;
    }

    private void OnBtnSkip()
    {
        UISound.Button();
        if (_ticket <= 0)
        {
            UIText.ToastLacking(EItemType.SweepTicket);
        }
        else if (_stamina < _needStamina)
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.AskBuyStamina);
        }
        else
        {
            GameClient.pInstance.Stage_Skip(_stageNum, _picker.pCount, IfSuccess.Then(() => Hide()));
        }
    }
}
