namespace KVKit.States;

/// <summary>A keyed state machine. The deriving system picks the start state and enters it.</summary>
public abstract class StateManager<EState>(IReadOnlyList<BaseState<EState>> states)
    where EState : notnull
{
    protected Dictionary<EState, BaseState<EState>> States { get; } = [];
    protected BaseState<EState>? CurrentState { get; set; }
    protected bool IsTransitioningState { get; private set; }

    public virtual void Initialize()
    {
        States.Clear();
        foreach (var state in states)
            States[state.State] = state;
    }

    /// <summary>Leaves the current state and enters the given one, also when they are the same.</summary>
    public virtual void TransitionToState(EState stateKey)
    {
        if (!States.TryGetValue(stateKey, out var next))
        {
            Logger.Error($"{GetType().Name} has no state for {stateKey}.");
            return;
        }

        IsTransitioningState = true;
        CurrentState?.ExitState();
        CurrentState = next;
        next.EnterState();
        IsTransitioningState = false;
    }
}
