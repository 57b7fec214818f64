namespace Tintrove.Engine;

/// <summary>A component that lives on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public new UiNode Node => (UiNode)base.Node;

    private protected bool IsAttached { get; private set; }

    protected internal override void OnAttach()
    {
        IsAttached = true;
        OnLayout();
    }

    /// <summary>The node's rectangle changed, or its children did. Also called while it is inactive.</summary>
    protected internal virtual void OnLayout() { }
}
