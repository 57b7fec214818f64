namespace Tintrove.Engine;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public Node Root { get; } = new(name);
}
