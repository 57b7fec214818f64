/*
 * Keeps one pool for each key, made in ExtendPool by the first call that needs it. That call fixes
 * the template and sizes, and later ones reuse the pool whatever they pass. The pools share one
 * container node, placed in the scene that is active when it is made.
 */
namespace KVKit.ResourcePool;

/// <summary>The keys of the shared pools.</summary>
public enum Pool
{
    None,
}

/// <summary>Pools that are shared by key.</summary>
public sealed class PoolSystem
{
    private const int DefaultMaxSize = 10;

    private readonly Dictionary<Pool, Pool<IPlaced>> _poolObjects = [];
    private Node? _poolContainer;

    public void Initialize()
    {
        // Drops the references without destroying a node, so the next pool gets a new container in
        // the scene active by then.
        _poolObjects.Clear();
        _poolContainer = null;
    }

    /// <summary>Does nothing when the key has a pool.</summary>
    public void CreatePool(Pool key, Template<IPlaced> template, int initialSize, int maxSize) =>
        ExtendPool(key, template, initialSize, maxSize);

    public void AddToPool<T>(Pool key, Template<T> template, T copy)
        where T : class, IPlaced => ExtendPool(key, template).Add(copy);

    /// <summary>
    /// The cast fails unless the template that first made this key's pool produces copies of T.
    /// </summary>
    public T GetFromPool<T>(Pool key, Template<T> template)
        where T : class, IPlaced => (T)ExtendPool(key, template).Get();

    public void ResetPool(Pool key) => _poolObjects.GetValueOrDefault(key)?.Reset();

    public void DestroyPool(Pool key)
    {
        if (_poolObjects.Remove(key, out var pool))
            pool.Destroy();
    }

    private Pool<IPlaced> ExtendPool(
        Pool key,
        Template<IPlaced> template,
        int initialSize = 0,
        int maxSize = DefaultMaxSize
    )
    {
        if (_poolObjects.TryGetValue(key, out var pool))
            return pool;

        _poolContainer ??= Scenes.Active.Root.AddChild(new Node("ObjectPool"));
        return _poolObjects[key] = new Pool<IPlaced>(_poolContainer, template, initialSize, maxSize);
    }
}
