namespace Zelk.UI;

/// <summary>The steps of one guide, of which at most one is shown.</summary>
public abstract class UICom_Tutorial_Guide : UICom_Base
{
    private readonly List<UICom_Tutorial_Step> _steps = [];

    /// <summary>The step that is up, if any.</summary>
    public UICom_Tutorial_Step? pShownStep => Node.ActiveSelf ? _steps.Find(step => step.Node.ActiveSelf) : null;

    public void HideItems() => _steps.ForEach(step => step.Hide());

    /// <param name="onBtn">What the step's OK button does, if it has one.</param>
    public void Show_Step(int step, Action? onBtn = null)
    {
        // Hidden first: a step that was up when the panel closed must not wake with its container.
        HideItems();
        Node.SetActive(true);
        _steps.ElementAtOrDefault(step)?.Show(onBtn);
    }

    protected void Add<T>()
        where T : UICom_Tutorial_Step, new() => _steps.Add(RectNode.Widget<T>().Fill().Hidden());
}
