namespace KVKit.Clock;

/// <summary>Runs routines for the systems, which have no node of their own.</summary>
public sealed class CRRunnerSystem
{
    private readonly Dictionary<IEnumerator<Wait>, Routine> _runningCRs = [];
    private CRRunner? _crRunner;

    public void Initialize() => _crRunner = Scenes.Active.Root.AddChild(new Node("CRRunner")).Add(new CRRunner());

    /// <summary>Starts a routine that <see cref="StopCR"/> can stop, given the very same object.</summary>
    public Routine? StartCR(IEnumerator<Wait> routine)
    {
        StopCR(routine);
        ForgetEnded();
        var handle = StartIndependantCR(routine);
        if (handle is not null)
            _runningCRs[routine] = handle;
        return handle;
    }

    public void StopCR(IEnumerator<Wait>? routine)
    {
        if (routine is not null && _runningCRs.Remove(routine, out var handle))
            handle.Stop();
    }

    /// <summary>Starts a routine that the runner doesn't keep track of.</summary>
    public Routine? StartIndependantCR(IEnumerator<Wait> routine)
    {
        if (_crRunner is not { IsDestroyed: false })
        {
            Logger.Error("CRRunnerSystem: _crRunner is null!");
            return null;
        }

        var handle = _crRunner.StartRoutine(routine);
        if (handle is null)
            Logger.Warning("CRRunnerSystem: the start gave no handle. Is the host object active?");
        return handle;
    }

    private void ForgetEnded()
    {
        foreach (var (routine, handle) in _runningCRs)
        {
            if (!handle.IsRunning)
                _runningCRs.Remove(routine);
        }
    }

    private sealed class CRRunner : Component;
}
