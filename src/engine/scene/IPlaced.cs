namespace Tintrove.Engine;

/// <summary>Something with a place in the scene tree: a node, or a component on one.</summary>
public interface IPlaced
{
    Node Node { get; }
    bool IsDestroyed { get; }
}
