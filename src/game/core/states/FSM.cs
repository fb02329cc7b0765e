namespace Zelk.Common;

/// <summary>A state machine that holds one reusable instance of each state class. Its owner forwards the ticks.</summary>
public class FSM
{
    private FSMState? _currentState;
    private FSMState? _previousState;

    public Dictionary<Type, FSMState> pStates { get; } = [];

    /// <summary>The node to which the states' routines are bound.</summary>
    public Node pOwnerGbj { get; private set; } = null!;

    public Node pOwnerTrans { get; private set; } = null!;

    public void Init(Node ownerGbj, Node ownerTrans)
    {
        pOwnerGbj = ownerGbj;
        pOwnerTrans = ownerTrans;
    }

    public void AddState<T>() where T : FSMState, new()
    {
        var state = new T();
        if (pStates.ContainsKey(typeof(T)))
        {
            Log.Error($"FSM ERROR: Impossible to add state '{typeof(T).FullName}' because state has already been added");
            return;
        }

        state.Init(this, typeof(T));
        pStates.Add(typeof(T), state);
    }

    /// <summary>Leaves the current state for <typeparamref name="T"/>. May be called from inside a state's <c>Enter</c>.</summary>
    /// <param name="isOverrab">Whether a state that is already current is left and entered again.</param>
    /// <param name="parameters">Handed to the new state, which reads them by position.</param>
    public void ChangeState<T>(bool isOverrab = true, params object[]? parameters) where T : FSMState
    {
        if (!pStates.TryGetValue(typeof(T), out FSMState? next))
        {
            Log.Error($"FSM ERROR: Impossible to add transition state '{typeof(T).FullName}'. It was not on the list of stateList");
            return;
        }

        if (!isOverrab && _currentState?.pID == typeof(T))
        {
            return;
        }

        _currentState?.Exit();
        _previousState = _currentState;
        _currentState = next;
        next.Enter(parameters ?? []);
    }

    public T? GetState<T>() where T : FSMState => pStates.GetValueOrDefault(typeof(T)) as T;

    /// <summary>A removed state that is current is exited, but stays current until the next change.</summary>
    public void RemoveState<T>() where T : FSMState
    {
        if (!pStates.TryGetValue(typeof(T), out FSMState? state))
        {
            Log.Error($"FSM ERROR: Impossible to delete state '{typeof(T).FullName}'. It was not on the list of stateList");
            return;
        }

        if (state == _currentState)
        {
            state.Exit();
        }

        pStates.Remove(typeof(T));
    }

    public void RemoveAllState()
    {
        if (_currentState != null && pStates.ContainsValue(_currentState))
        {
            _currentState.Exit();
        }

        pStates.Clear();
        _currentState = null;
        _previousState = null;
    }

    public FSMState? GetCurrentState() => _currentState;

    public Type? GetCurrentStateId() => _currentState?.pID;

    public FSMState? GetPreviousState() => _previousState;

    public Type? GetPreviousStateID() => _previousState?.pID;
}
