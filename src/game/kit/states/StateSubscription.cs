namespace KVKit.States;

/// <summary>A set of listeners, notified from a snapshot so that they may join or leave meanwhile.</summary>
public class StateSubscription<T>
{
    private readonly List<T> _subscribers = [];
    private bool _isDirty;

    /// <summary>The members at the last refresh, in the order they joined. A refresh never changes an old one.</summary>
    public T[] Subscribers { get; private set; } = [];

    public virtual void Subscribe(T subscriber)
    {
        if (_subscribers.Contains(subscriber))
            return;

        _subscribers.Add(subscriber);
        _isDirty = true;
    }

    public virtual void UnSubscribe(T subscriber) => _isDirty |= _subscribers.Remove(subscriber);

    public void ClearAll()
    {
        if (_subscribers.Count == 0)
            return;

        _subscribers.Clear();
        (Subscribers, _isDirty) = ([], false);
    }

    public void RefreshSubscribers()
    {
        if (_isDirty)
            (Subscribers, _isDirty) = ([.. _subscribers], false);
    }

    /// <summary>Refreshes the snapshot and calls each member of it.</summary>
    public void Notify(Action<T> call)
    {
        RefreshSubscribers();
        foreach (var subscriber in Subscribers)
            call(subscriber);
    }
}
