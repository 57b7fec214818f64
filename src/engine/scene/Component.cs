namespace Tintrove.Engine;

/// <summary>Behaviour on a node. A callback that throws is logged, and the frame goes on.</summary>
public abstract class Component : IPlaced
{
    private Node? _node;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
    public bool IsDestroyed => _node is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Counts the times its node went inactive; a routine of an earlier count has ended.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>
    /// Runs the first step now and the rest in later frames, until the node goes inactive or is destroyed.
    /// On an inactive node nothing runs, and there is no handle.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) =>
        Node.ActiveInScene ? Runtime.Current.Routines.Start(this, steps) : null;

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Once, when it is put on its node, which may still be detached and asleep.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>Once, when the node is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update and after everything made with it has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame, after updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} has a node.");

    internal void CreateIfDue()
    {
        if (_isCreated || !Node.ActiveInScene)
            return;

        _isCreated = true;
        Logger.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshEnabled()
    {
        if (!_isCreated)
            return;
        if (!Node.ActiveInScene)
            Deactivations++;
        if (IsRunning == (Enabled && Node.ActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Lifecycle.Enlist(this);
            Logger.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Logger.Guard(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (_isCreated)
            Logger.Guard(this, static component => component.OnDestroy());
    }
}
