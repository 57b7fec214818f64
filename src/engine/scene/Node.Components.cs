namespace Tintrove.Engine;

public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. On a node that is active in a scene it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.OnAttach();
        component.CreateIfDue();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>This node's first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component from this node up.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>All such components from this node down, in tree order, inactive ones included.</summary>
    public IEnumerable<T> GetAllBelow<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components).OfType<T>();
}
