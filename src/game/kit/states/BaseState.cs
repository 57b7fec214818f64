namespace KVKit.States;

/// <summary>A state of a <see cref="StateManager{EState}"/>.</summary>
public abstract class BaseState
{
    public int EndTimeStamp { get; set; }

    public abstract void EnterState();

    public abstract void ExitState();
}

/// <summary>A state that is found by its key.</summary>
public abstract class BaseState<TState>(TState stateKey) : BaseState
{
    public TState State => stateKey;
}
