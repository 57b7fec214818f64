namespace Tintrove.Engine;

/// <summary>One running app. It belongs to the thread that made it, and the engine's statics lead to it.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> _posted = [];

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("An app is already running on this thread.");

        Options = options;
        Frame = new FrameClock(options.Uptime.TotalSeconds);
        Preferences = new Preferences(options.SaveFolder, options.Log);
        _current = this;
    }

    public static Runtime Current =>
        _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public RuntimeOptions Options { get; }
    public Preferences Preferences { get; }

    /// <summary>The rate at which the host should call <see cref="Step"/>.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    internal FrameClock Frame { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();

    /// <summary>The running app's one <typeparamref name="T"/>: the state behind a static door.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var locals = Current._locals;
        if (!locals.TryGetValue(typeof(T), out var value))
            locals[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void NextFrame(Action action) => Current._posted.Enqueue(action);

    /// <summary>Runs the action on this app's thread at the start of a coming frame. Any thread may call it.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last.</summary>
    public void Step(float elapsed)
    {
        if (IsPaused)
            return;

        Frame.Advance(elapsed);
        Input.Advance();
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var posted); due--)
            Logger.Guard(posted);
        Scenes.AdvanceLoads();
        Lifecycle.RunStarts();
        Ui.RoutePointer();
        Lifecycle.RunUpdates();
        Routines.Advance();
        Tweens.Advance();
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestroys();
        Preferences.SaveInBackground();
    }

    /// <summary>The app went to the background, or came back. No frame runs in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
            Input.CancelPointer();
        else
            Frame.ComeBack();
        Lifecycle.Broadcast(component => component.OnAppPause(paused));
        if (paused)
            Preferences.SaveNow();
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.CancelPointer();
        Lifecycle.Broadcast(component => component.OnAppFocus(focused));
    }

    /// <summary>The orderly end: tells everyone, then saves. Disposing without it is what a crash leaves.</summary>
    public void Quit()
    {
        Lifecycle.Broadcast(component => component.OnAppQuit());
        Preferences.SaveNow();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        foreach (var local in _locals.Values.OfType<IDisposable>())
            local.Dispose();
        Preferences.Dispose();
        _current = null;
    }
}
