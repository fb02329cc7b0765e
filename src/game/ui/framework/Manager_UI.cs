using System.Globalization;

namespace Zelk;

/// <summary>Opens, closes and finds every panel. It loads each on first use and keeps it, on one of four canvases, for the whole run.</summary>
public sealed partial class Manager_UI : SingletonWithTick<Manager_UI>
{
    public static readonly Vector2 ReferenceSize = new(1440, 2560);

    /// <summary>Every panel loaded so far, at its type's value: the first frame need not wait for a dictionary to be compiled for the enum.</summary>
    private readonly UIPanel_Base?[] _panels = new UIPanel_Base?[(int)EPanelType.Max + 1];

    public Camera pCamera => _uiCameras[0];

    public Vector2 pCanvasSize => _rtCanvases[0].Size;

    /// <summary>The panel, only if it has been loaded.</summary>
    public UIPanel_Base? FindPanel(EPanelType panelType) => (uint)panelType < (uint)_panels.Length ? _panels[(int)panelType] : null;

    /// <summary>The panel, loaded if need be but not shown; null for a type that has no template.</summary>
    public UIPanel_Base? GetPanel(EPanelType panelType) => FindPanel(panelType) ?? LoadPanel(panelType);

    /// <summary>For callers that know the panel's class.</summary>
    public T GetPanel<T>(EPanelType panelType)
        where T : UIPanel_Base => Expect<T>(GetPanel(panelType), panelType);

    public UIPanel_Base? ShowPanel(EPanelType panelType, bool isShowAnim = false)
    {
        if (GetPanel(panelType) is not { } panel)
        {
            return null;
        }

        if (panel.Show() && isShowAnim)
        {
            panel.PlayShowAnim();
        }

        Tracker<OnShowedPanel>.Track(new OnShowedPanel(panelType));
        return panel;
    }

    /// <summary>For callers that go on to fill the panel.</summary>
    public T ShowPanel<T>(EPanelType panelType, bool isShowAnim = false)
        where T : UIPanel_Base => Expect<T>(ShowPanel(panelType, isShowAnim), panelType);

    public void HidePanel(EPanelType panelType) => FindPanel(panelType)?.Hide();

    public bool IsShowPanel(EPanelType panelType) => GetPanel(panelType) is { pIsShow: true };

    public void DestroyPanel(EPanelType panelType)
    {
        if (GetPanel(panelType) is { } panel)
        {
            panel.Hide();
            _panels[(int)panelType] = null;
            panel.pGbj.Destroy();
        }
    }

    /// <summary>Hides all but the panels that carry a scene change.</summary>
    public void HideAllPanel()
    {
        // Twice, because a panel that closes may bring back one that it had put away.
        foreach (EPanelType panelType in Enum.GetValues<EPanelType>().Concat(Enum.GetValues<EPanelType>()))
        {
            if (!IsPermanent(panelType) && panelType != EPanelType.ItemGetter)
            {
                HidePanel(panelType);
            }
        }
    }

    public void ClearPanels()
    {
        for (EPanelType panelType = EPanelType.None; panelType <= EPanelType.Max; panelType++)
        {
            if (!IsPermanent(panelType) && FindPanel(panelType) is not null)
            {
                DestroyPanel(panelType);
            }
        }
    }

    /// <summary>Offers the back key to the shown panels, from the top down, until one uses it.</summary>
    public bool HideByBackButton()
    {
        try
        {
            return _rtCanvases.SelectMany(canvas => canvas.Children).Reverse()
                .Any(child => child.ActiveSelf && child.GetComponent<UIPanel_Base>() is { pIsShow: true } panel && panel.HideByBackButton());
        }
        catch (Exception exception)
        {
            Log.Error("exception message = " + exception.Message);
            return false;
        }
    }

    /// <summary>Switches drawing and input of a canvas; its panels stay shown and ticking.</summary>
    public void ShowCamera(int index, bool isShow)
    {
        if (index < 0 || index >= _uiCameras.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Manager::ShowCamera error, index = {0}", index));
            return;
        }

        _uiCameras[index].Enabled = isShow;
    }

    /// <summary>For panels that cover both the lobby and its popups.</summary>
    public void ShowLobbyCameras(bool isShow)
    {
        ShowCamera(1, isShow);
        ShowCamera(2, isShow);
    }

    protected override void OnCreate()
    {
        Node.OutlivesScenes = true;
        base.OnCreate();
        _uiMessageBox = GetPanel<UIPanel_MessageBox>(EPanelType.MessageBox);
        _uiSimpleMsg = ShowPanel<UIPanel_SimpleMsg>(EPanelType.SimpleMsg);
        _uiSimpleMsg.pGbj.SetActive(true);
        _uiFadeInOut = GetPanel<UIPanel_FadeInOut>(EPanelType.FadeInOut);
        ShowPanel(EPanelType.TouchEffect);
    }

    private static bool IsPermanent(EPanelType panelType) =>
        panelType is EPanelType.Loading or EPanelType.MessageBox or EPanelType.SimpleMsg or EPanelType.FadeInOut or EPanelType.TouchEffect;

    private static T Expect<T>(UIPanel_Base? panel, EPanelType panelType)
        where T : UIPanel_Base => panel as T ?? throw new InvalidOperationException($"The panel {panelType} is no {typeof(T).Name}.");

    internal static int GetCanvasIndex(EPanelType panelType) => panelType switch
    {
        < EPanelType.Separation_1 => 0,
        < EPanelType.Separation_2 => 1,
        < EPanelType.Separation_3 => 2,
        _ => 3,
    };

    private static string? GetPanelPath(EPanelType panelType)
    {
        string? path = PanelPaths.Of(panelType);
        if (path is null)
        {
            EditorDebug.LogError(string.Format(CultureInfo.InvariantCulture, "Manager_UI::GetPanelPath, Panel not found, panelType = {0}", panelType));
        }

        return path;
    }

    private UIPanel_Base? LoadPanel(EPanelType panelType)
    {
        if (GetPanelPath(panelType) is not { } path)
        {
            return null;
        }

        RectNode canvas = _rtCanvases[GetCanvasIndex(panelType)];
        if (BuiltInTemplates.Find(path)?.Instantiate(canvas).GetComponent<UIPanel_Base>() is not { } panel)
        {
            Log.Error($"UIManager.GetPanel : Cannot find panel, panelType = {panelType}, path = {path}");
            return null;
        }

        panel.pGbj.ChangeLayersRecursively(canvas.Layer);
        panel.RefreshSize();
        _panels[(int)panelType] = panel;
        if (canvas.Children.FirstOrDefault(child => child.GetComponent<UIPanel_Base>()?.GetPanelType() > panelType) is { } above)
        {
            panel.pGbj.SiblingIndex = above.SiblingIndex;
        }

        panel.pGbj.SetActive(false);
        if (panel.pGbj is RectNode rect)
        {
            AssetWarmer.DrawAhead(rect);
        }

        return panel;
    }
}
