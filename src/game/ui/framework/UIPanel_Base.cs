using System.Reflection;

namespace Zelk;

/// <summary>
/// A screen or popup. Overrides of <see cref="Show"/> and <see cref="Hide"/> call the base first and go on only when it
/// answers true.
/// </summary>
public abstract class UIPanel_Base : Component
{
    protected RectNode? _rtContainer;
    protected bool _isShowAnim;
    private EPanelType _panelType;

    public Node pGbj => Node;

    public RectNode pRT => RectNode;

    public RectNode? pRTContainer => _rtContainer;

    public bool pIsShow { get; private set; }

    public CanvasGroup pCG { get; private set; } = null!;

    public bool pIsTick { get; protected set; }

    public bool pIsTick_Late { get; protected set; }

    public bool pIsTick_Slow { get; protected set; }

    public bool pIsTick_Sec { get; protected set; }

    public bool pIsTick_Min { get; protected set; }

    /// <summary>The lobby is not drawn while such a panel covers it.</summary>
    protected virtual bool pIsFullScreen => false;

    public EPanelType GetPanelType() => _panelType;

    /// <summary>The view is letterboxed and has no notch, so the safe area is all of the canvas.</summary>
    public virtual void RefreshSize()
    {
        pRT.AnchorMin = pRT.AnchorMax = pRT.Pivot = new Vector2(0.5f);
        pRT.AnchoredPosition = Vector2.Zero;
        pRT.SizeDelta = new Vector2(Manager_UI.ReferenceSize.X, Manager_UI.pInstance.pCanvasSize.Y);
    }

    /// <returns>False when the panel was shown already.</returns>
    public virtual bool Show()
    {
        if (pIsShow)
        {
            return false;
        }

        Routine.Kill(pGbj);
        Manager_UI.pInstance.AddToTickLists(this);
        pGbj.SetActive(true);
        pCG.Alpha = 1;
        pIsShow = true;
        if (pIsFullScreen)
        {
            Manager_UI.pInstance.ShowLobbyCameras(false);
        }

        if (_isShowAnim)
        {
            PlayShowAnim();
        }

        return true;
    }

    /// <returns>False when the panel was hidden already.</returns>
    public virtual bool Hide()
    {
        if (!pIsShow)
        {
            return false;
        }

        Routine.Kill(pGbj);
        ShowAnimation.Stop(pCG, _rtContainer);
        Manager_UI.pInstance.RemoveFromTickLists(this);
        pGbj.SetActive(false);
        pIsShow = false;
        Tracker<OnHidedPanel>.Track(new OnHidedPanel(_panelType));
        if (pIsFullScreen)
        {
            Manager_UI.pInstance.ShowLobbyCameras(true);
        }

        return true;
    }

    public virtual void Tick()
    {
    }

    public virtual void Tick_Slow()
    {
    }

    public virtual void Tick_Late()
    {
    }

    public virtual void Tick_Sec()
    {
    }

    public virtual void Tick_Min()
    {
    }

    /// <returns>True when the key was used; false offers it to the panel below.</returns>
    public virtual bool HideByBackButton() => false;

    public void PlayShowAnim() =>
        ShowAnimation.Play(pCG, _rtContainer).OnStart(OnStartShowAnim).OnUpdate(OnUpdateShowAnim).OnComplete(OnCompleteShowAnim);

    /// <summary>Builds the nodes and assigns the fields, before the creation hook. It lives in the class's ".Layout" file.</summary>
    protected internal abstract void BuildLayout(RectNode root);

    protected override void OnCreate()
    {
        _panelType = GetType().GetCustomAttribute<PanelAttribute>()?.pPanelType ?? EPanelType.None;
        pCG = Node.GetOrAddComponent<CanvasGroup>();
    }

    protected override void OnDisable() => ShowAnimation.Stop(pCG, _rtContainer);

    /// <summary>What a close button is bound to.</summary>
    protected void OnBtnClose() => OnBtnClose(true);

    protected virtual void OnBtnClose(bool isSound)
    {
        UISound.Button(isSound);
        Hide();
    }

    /// <summary>The usual answer to the back key: close, without the click.</summary>
    protected bool CloseSilently()
    {
        OnBtnClose(false);
        return true;
    }

    protected virtual void OnStartShowAnim()
    {
    }

    protected virtual void OnUpdateShowAnim()
    {
    }

    protected virtual void OnCompleteShowAnim()
    {
    }
}
