/*
 * Enabled components enter through Enlist, wait in a queue for their start, then receive
 * broadcasts while running; those that stop are skipped until RunDestroys drops them from the
 * list.
 */
namespace Tintrove.Engine;

/// <summary>Calls the running components each frame, in the order they were enabled.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _running = [];
    private readonly Queue<Component> _toStart = [];
    private readonly Queue<Node> _toDestroy = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            _toStart.Enqueue(component);
        // Turned off and on before that sweep, it still has its entry; a second would double its
        // calls.
        if (component.IsListed)
            return;

        component.IsListed = true;
        _running.Add(component);
    }

    public void QueueDestroy(Node node) => _toDestroy.Enqueue(node);

    public void RunStarts()
    {
        while (_toStart.TryDequeue(out var component))
        {
            // Off and on before its start queues it twice; if off now, its next enabling queues it
            // again.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            Logger.Guard(component, static started => started.OnStart());
        }
    }

    public void RunUpdates() => Broadcast(static component => component.OnUpdate());

    public void RunLateUpdates() => Broadcast(static component => component.OnLateUpdate());

    public void RunDestroys()
    {
        while (_toDestroy.TryDequeue(out var node))
            node.DestroyNow();
        // Clearing the flag with the removal lets a later Enlist add it again.
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void Broadcast(Action<Component> call)
    {
        // Callbacks may enlist more components, and a list that grows would make a foreach throw.
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsRunning: true, IsStarted: true } component)
                Logger.Guard(component, call);
        }
    }
}
