namespace Tintrove.Engine;

/// <summary>
/// An object of the scene tree. A new node is detached and asleep, so a whole tree can be built first; its
/// components wake when it joins a scene.
/// </summary>
public partial class Node(string name = "") : IPlaced
{
    private readonly List<Node> _children = [];
    private bool _isSceneRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch. Setting it enables or disables the components below at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IPlaced.Node => this;

    /// <summary>Adopts a child, which keeps its local pose.</summary>
    public T AddChild<T>(T child)
        where T : IPlaced
    {
        child.Node.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this node under another, or with none to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scenes.Active.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" can't become a child of \"{parent.Path}\".");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        parent.OnChildrenChanged();
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>The first node of that name, from this one down.</summary>
    public Node? Find(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Removes this node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.QueueDestroy(this);

    public void Destroy(float delay) => Tweens.Delay(delay, Destroy).WithTarget(this);

    public override string ToString() => Path;

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
            component.End();
        Detach();
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    // The flags change for the whole tree before any callback runs, so a callback sees a settled tree.
    private void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInScene)
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        affected.ForEach(component => component.CreateIfDue());
        affected.ForEach(component => component.RefreshEnabled());
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInScene)
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.ActiveInScene ?? _isSceneRoot);
}
