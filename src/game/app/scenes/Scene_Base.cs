namespace Zelk;

/// <summary>The root of a scene. It sees that the interface exists, maps the back key and ticks the scene's current state.</summary>
public abstract class Scene_Base : SingletonWithTick<Scene_Base>
{
    protected readonly FSM _fsm = new();
    protected Node _gbj = null!;

    private readonly Template _prefabUIRoot = Manager_UI.pTemplate;

    protected override void OnCreate()
    {
        base.OnCreate();
        _gbj = Node;
        if (Manager_UI.pInstance is null)
        {
            Manager_Resource.pInstance.LoadGbj(_prefabUIRoot, null, false);
        }
    }

    protected override void Tick()
    {
        if (Keyboard.WentDown(Key.Back) && !Manager_UI.pInstance.HideByBackButton())
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.AskEscape);
        }

        TickClocks();
        _fsm.GetCurrentState()?.Tick();
    }

    /// <summary>Moves on whatever counts time in this scene, after the back key and before the state's tick.</summary>
    protected virtual void TickClocks()
    {
    }

    protected override void Tick_Late() => _fsm.GetCurrentState()?.Tick_Late();

    protected override void Tick_Slow() => _fsm.GetCurrentState()?.Tick_Slow();

    protected override void Tick_Sec() => _fsm.GetCurrentState()?.Tick_Sec();

    protected override void Tick_Min() => _fsm.GetCurrentState()?.Tick_Min();
}
