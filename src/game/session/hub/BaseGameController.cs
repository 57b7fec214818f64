namespace KVKit.Session;

/// <summary>A game scene's controller, on a node that bears the scene's name. The session tells it each phase.</summary>
public abstract class BaseGameController : Component
{
    /// <summary>Called each time the scene is bound, restarts included.</summary>
    public abstract void Initialize();

    public abstract void LoadGame();

    /// <summary>No phase of the session calls it; the game state system passes it on.</summary>
    public abstract void PostLoadGame();

    public abstract void StartGame();

    public abstract void CompleteGame();

    public abstract void FailGame();

    public abstract void RestartGame();

    public abstract void UnLoadGame();

    /// <summary>
    /// Something already set off on the board may still win or lose the level, though its time has run out: a dog on
    /// its way into a gate, or a verdict on whether any dog can still get home.
    /// </summary>
    public virtual bool IsOutcomePending => false;
}

/// <summary>A controller with its scene's references, which listens to events while a level is loaded.</summary>
public abstract class BaseGameController<T>(T gameRefs) : BaseGameController
    where T : BaseGameRefs
{
    public T GameRefs { get; } = gameRefs;

    protected bool IsInitialized { get; private set; }

    public override void Initialize() => IsInitialized = true;

    public override void LoadGame()
    {
        if (!IsInitialized)
            Initialize();
        RegisterEvents();
    }

    public override void UnLoadGame() => UnregisterEvents();

    protected abstract void RegisterEvents();

    protected abstract void UnregisterEvents();
}
