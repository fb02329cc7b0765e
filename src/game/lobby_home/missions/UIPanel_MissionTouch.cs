namespace Zelk;

/// <summary>The hand that shows where to tap for a guide mission, from one panel to the next. Any other turn ends it.</summary>
[Panel(EPanelType.MissionTouch)]
public sealed class UIPanel_MissionTouch : UIPanel_Base
{
    private const float TapSeconds = 3;

    private readonly Queue<NextInfo> _nextInfos = [];

    // The buttons that the hand points at, each found in its panel when its step plays.
    private readonly TouchTarget _rtShopBtn = new(EPanelType.MainMenu, "Shop");
    private readonly TouchTarget _rtCharacterBtn = new(EPanelType.MainMenu, "Guardian");
    private readonly TouchTarget _rtEquipmentBtn = new(EPanelType.MainMenu, "Equipment");
    private readonly TouchTarget _rtPerkBtn = new(EPanelType.MainMenu, "Perk");
    private readonly TouchTarget _rtAccountBtn = new(EPanelType.Lobby, "Profile");
    private readonly TouchTarget _rtInventoryBtn = new(EPanelType.Lobby, "Inventory");
    private readonly TouchTarget _rtNameChangeBtn = new(EPanelType.Account, "pencil");
    private readonly TouchTarget _rtCharacterTotalLevelBtn = new(EPanelType.Guardian, "TotalLevel");
    private readonly TouchTarget _rtModeBoss = new(EPanelType.Mode, "Raid");
    private readonly TouchTarget _rtEquipmentGacha = new(EPanelType.Mode_Boss, "Draw");
    private readonly TouchTarget _rtEquipmentSlot = new(EPanelType.Equipment, $"List/{nameof(UICom_EquipmentSlot)}");
    private readonly TouchTarget _rtStartBtn = new(EPanelType.Lobby, "Start");
    private readonly TouchTarget _rtModeBtn = new(EPanelType.Lobby, "Mode");
    private readonly Subscriptions _subscriptions = new();
    private RigGraphic _anim = null!;
    private NextInfo? _nextInfo;
    private Node? _target;
    private EHandPose _pose;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _subscriptions.Add<OnShowedPanel>(OnEvent);
        _subscriptions.Add<OnHidedPanel>(OnEvent);
        return true;
    }

    public override bool Hide()
    {
        _subscriptions.Clear();
        Tween.Kill(_anim);
        return base.Hide();
    }

    /// <summary>The first step plays at once, each later one when its panel is shown.</summary>
    public void Init(GuideConditionType conditionType)
    {
        _nextInfos.Clear();
        switch (conditionType)
        {
            case GuideConditionType.GuardianGo:
                AddNextInfo(EPanelType.None, EHandPose.FromAbove, _rtCharacterBtn);
                break;
            case GuideConditionType.GoSpacePub:
                AddNextInfo(EPanelType.None, EHandPose.FromAbove, _rtShopBtn);
                break;
            case GuideConditionType.NickChangeGo:
                AddNextInfo(EPanelType.None, EHandPose.FromAbove, _rtAccountBtn);
                AddNextInfo(EPanelType.Account, EHandPose.FromAbove, _rtNameChangeBtn);
                break;
            case GuideConditionType.GoModule:
                AddNextInfo(EPanelType.None, EHandPose.Drumming, _rtPerkBtn);
                break;
            case GuideConditionType.CharSumLv:
                AddNextInfo(EPanelType.None, EHandPose.FromBelow, _rtCharacterTotalLevelBtn);
                break;
            case GuideConditionType.EnergePackUse or GuideConditionType.GuardianLv or GuideConditionType.GuardianEmployment:
                break;
            case GuideConditionType.GoBossRaidPlay:
                AddNextInfo(EPanelType.None, EHandPose.Drumming, _rtModeBtn);
                AddNextInfo(EPanelType.Mode, EHandPose.FromBelow, _rtModeBoss);
                break;
            case GuideConditionType.EquipmentEarn:
                AddNextInfo(EPanelType.None, EHandPose.FromSide, _rtEquipmentGacha);
                break;
            case GuideConditionType.EquipmentEquip:
                AddNextInfo(EPanelType.None, EHandPose.Drumming, _rtEquipmentBtn);
                // From the side: a hand from below would lie over the piece's level, in its card's lower corner.
                AddNextInfo(EPanelType.Equipment, EHandPose.FromSide, _rtEquipmentSlot);
                break;
            case GuideConditionType.GoBackPack:
                AddNextInfo(EPanelType.None, EHandPose.FromSide, _rtInventoryBtn);
                break;
            case >= GuideConditionType.ChapterPlay and <= GuideConditionType.GoBackPack:
                AddNextInfo(EPanelType.None, EHandPose.FromBelow, _rtStartBtn);
                break;
        }

        _nextInfos.TryDequeue(out _nextInfo);
        PlayNext();
    }

    /// <summary>Queues a step that points at <paramref name="rtPos"/> once <paramref name="panelType"/> is shown; <see cref="EPanelType.None"/> plays at once.</summary>
    private void AddNextInfo(EPanelType panelType, EHandPose animType, TouchTarget rtPos) => _nextInfos.Enqueue(new(panelType, animType, rtPos));

    /// <summary>The hand stays on its button while that button's panel pops up or slides.</summary>
    public override void Tick_Late()
    {
        if (_target is { IsDestroyed: false })
        {
            _anim.Node.Position = TapPoint(_target, _pose);
        }
    }

    protected internal override void BuildLayout(RectNode root) => _anim = root.Animation("UiHand").Hidden();

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick_Late = true;
    }

    private Vector2 TapPoint(Node target, EHandPose pose) => target is RectNode rect ? pose.TapPoint(rect.WorldRect, pRT.WorldRect) : target.Position;

    private static bool IsIgnored(EPanelType panelType) => panelType is EPanelType.LobbyBack or EPanelType.MissionTouch or EPanelType.Wait;

    private void PlayNext()
    {
        // A button that is still locked is not there to point at.
        _target = _nextInfo?._rtPos.Find();
        if (_nextInfo is null || _target is null)
        {
            Hide();
            return;
        }

        _pose = _target is RectNode rect ? _nextInfo._animType.OnTo(rect.WorldRect, pRT.WorldRect) : _nextInfo._animType;
        _anim.Node.Position = TapPoint(_target, _pose);
        _anim.Node.SetActive(true);
        _anim.Tap(_pose);
        Tween.Kill(_anim);
        Tween.After(TapSeconds, () => _anim.Node.SetActive(false), _anim);
        _nextInfos.TryDequeue(out _nextInfo);
    }

    private void OnEvent(OnShowedPanel msg)
    {
        if (msg._panelType == _nextInfo?._panelType)
        {
            PlayNext();
        }
        else if (!IsIgnored(msg._panelType))
        {
            Hide();
        }
    }

    private void OnEvent(OnHidedPanel msg)
    {
        // The home, and with some panels the counters, make way for the panel that the next step waits for.
        if (!IsIgnored(msg._panelType) && !(_nextInfo is not null && msg._panelType is EPanelType.Lobby or EPanelType.TopMenu))
        {
            Hide();
        }
    }

    /// <summary>One step: the panel that it waits for, the hand's pose and the button that it points at.</summary>
    private sealed record NextInfo(EPanelType _panelType, EHandPose _animType, TouchTarget _rtPos);

    /// <summary>A button of a panel, by its name or by a path of names. A button that is hidden, as a locked one is, is not found.</summary>
    private sealed record TouchTarget(EPanelType _panelType, string _path)
    {
        public Node? Find() => _path.Split('/').Aggregate(Manager_UI.pInstance.FindPanel(_panelType)?.Node, FindActive);

        private static Node? FindActive(Node? node, string name) => node?.Children
            .Where(child => child.ActiveSelf)
            .Select(child => child.Name == name ? child : FindActive(child, name))
            .FirstOrDefault(found => found is not null);
    }
}
