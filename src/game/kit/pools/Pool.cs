namespace KVKit.ResourcePool;

/// <summary>Keeps inactive copies of a template for reuse. Any number may be out; only so many rest.</summary>
public sealed class Pool<T>
    where T : class, IPlaced
{
    private readonly Node _poolContainer;
    private readonly Queue<T> _poolObjects = [];
    private readonly List<T> _activeObjects = [];
    private readonly Template<T> _objectToPool;
    private readonly int _maxSize;

    public Pool(Node? parent, Template<T> objectToPool, int initialSize, int maxSize)
    {
        (_objectToPool, _maxSize) = (objectToPool, maxSize);
        _poolContainer = new Node($"{typeof(T).Name}Pool");
        _poolContainer.SetParent(parent, keepWorldPose: false);
        Populate(initialSize);
    }

    /// <summary>The copy that has rested longest, still inactive and under the pool's container.</summary>
    public T Get()
    {
        if (_poolObjects.Count == 0)
            Extend();
        var copy = _poolObjects.Dequeue();
        _activeObjects.Add(copy);
        return copy;
    }

    /// <summary>Takes a copy back.</summary>
    public void Add(T copy)
    {
        _activeObjects.Remove(copy);
        // One returned twice would otherwise be handed to two owners.
        if (copy.IsDestroyed || _poolObjects.Contains(copy))
            return;

        Insert(copy);
        RemoveOverloadedPool();
    }

    /// <summary>Takes back the copy handed out last.</summary>
    public void RemoveLast()
    {
        if (_activeObjects is [.., var last])
            Add(last);
    }

    /// <summary>Takes back every copy.</summary>
    public void Reset() => _activeObjects.ToList().ForEach(Add);

    public void Destroy()
    {
        Reset();
        _poolObjects.Clear();
        _poolContainer.Destroy();
    }

    public void Populate(int size)
    {
        for (var i = 0; i < Math.Min(_maxSize, size); i++)
            Extend();
    }

    private void Extend() => Insert(_objectToPool());

    private void Insert(T copy)
    {
        copy.Node.Active = false;
        _poolContainer.AddChild(copy);
        _poolObjects.Enqueue(copy);
    }

    private void RemoveOverloadedPool()
    {
        while (_poolObjects.Count > _maxSize)
            _poolObjects.Dequeue().Node.Destroy();
    }
}
