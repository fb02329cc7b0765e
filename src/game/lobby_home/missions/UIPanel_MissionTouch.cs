namespace Zelk;

/// <summary>The hand that shows where to tap for a guide mission, from one panel to the next. Any other turn ends it.</summary>
[Panel(EPanelType.MissionTouch)]
public sealed class UIPanel_MissionTouch : UIPanel_Base
{
    private const float TapSeconds = 3;

    private readonly Queue<NextInfo> _nextInfos = [];
    private readonly Subscriptions _subscriptions = new();
    private RigGraphic _anim = null!;
    private NextInfo? _nextInfo;
    private Node? _target;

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

    public void Init(GuideConditionType conditionType)
    {
        _nextInfos.Clear();
        Array.ForEach(StepsOf(conditionType), _nextInfos.Enqueue);
        _nextInfos.TryDequeue(out _nextInfo);
        PlayNext();
    }

    /// <summary>The hand stays on its button while that button's panel pops up or slides.</summary>
    public override void Tick_Late()
    {
        if (_target is { IsDestroyed: false })
        {
            _anim.Node.Position = _target.Position;
        }
    }

    protected internal override void BuildLayout(RectNode root) => _anim = root.Animation("UiHand").Hidden();

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick_Late = true;
    }

    /// <summary>The first step plays at once, each later one when its panel is shown.</summary>
    private static NextInfo[] StepsOf(GuideConditionType conditionType) => conditionType switch
    {
        GuideConditionType.GuardianGo => [new(EPanelType.MainMenu, "Guardian", EHandPose.FromAbove)],
        GuideConditionType.GoSpacePub => [new(EPanelType.MainMenu, "Shop", EHandPose.FromAbove)],
        GuideConditionType.NickChangeGo => [new(EPanelType.Lobby, "Profile", EHandPose.FromAbove), new(EPanelType.Account, "pencil", EHandPose.FromAbove)],
        GuideConditionType.GoModule => [new(EPanelType.MainMenu, "Perk", EHandPose.Drumming)],
        GuideConditionType.CharSumLv => [new(EPanelType.Guardian, "TotalLevel", EHandPose.FromBelow)],
        GuideConditionType.EnergePackUse or GuideConditionType.GuardianLv or GuideConditionType.GuardianEmployment => [],
        GuideConditionType.GoBossRaidPlay => [new(EPanelType.Lobby, "Mode", EHandPose.Drumming), new(EPanelType.Mode, "Raid", EHandPose.FromBelow)],
        GuideConditionType.EquipmentEarn => [new(EPanelType.Mode_Boss, "Draw", EHandPose.FromSide)],
        GuideConditionType.EquipmentEquip =>
            [new(EPanelType.MainMenu, "Equipment", EHandPose.Drumming), new(EPanelType.Equipment, $"List/{nameof(UICom_EquipmentSlot)}", EHandPose.FromBelow)],
        GuideConditionType.GoBackPack => [new(EPanelType.Lobby, "Inventory", EHandPose.FromSide)],
        >= GuideConditionType.ChapterPlay and <= GuideConditionType.GoBackPack => [new(EPanelType.Lobby, "Start", EHandPose.FromBelow)],
        _ => [],
    };

    private static bool IsIgnored(EPanelType panelType) => panelType is EPanelType.LobbyBack or EPanelType.MissionTouch or EPanelType.Wait;

    private static Node? FindActive(Node? node, string name) => node?.Children
        .Where(child => child.ActiveSelf)
        .Select(child => child.Name == name ? child : FindActive(child, name))
        .FirstOrDefault(found => found is not null);

    private void PlayNext()
    {
        // A button that is still locked is not there to point at.
        _target = _nextInfo?._button.Split('/').Aggregate(Manager_UI.pInstance.FindPanel(_nextInfo._panelType)?.Node, FindActive);
        if (_nextInfo is null || _target is null)
        {
            Hide();
            return;
        }

        _anim.Node.Position = _target.Position;
        _anim.Node.SetActive(true);
        _anim.Tap(_nextInfo._animType);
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

    /// <summary>One step: a button of a panel, by its name or by a path of names.</summary>
    private sealed record NextInfo(EPanelType _panelType, string _button, EHandPose _animType);
}
