namespace KV.Loopwick.Board.Trains;

/// <summary>An item that a train carries, and sends to its target when it reaches a gate.</summary>
public abstract class BaseActivator : Component
{
    public abstract void Initialize(ComponentColorData colorData, int activatorId);

    public abstract void Activate(IActivatable target);
}
