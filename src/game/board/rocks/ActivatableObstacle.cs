namespace KV.Loopwick.Board.Obstacles;

/// <summary>An obstacle that counts the carried items of its id that land on it.</summary>
public sealed class ActivatableObstacle(Node applicationTransform) : Obstacle, IActivatable
{
    private int _activationId;
    private int _activationsLeft;

    public override void Initialize(IObstacleHandler handler, ObstacleCreationData data)
    {
        base.Initialize(handler, data);
        (_activationId, _activationsLeft) = (data.ActivationId, data.ExitCount);
    }

    public bool CanApplyActivation(int activatorId) => _activationsLeft > 0 && activatorId == _activationId;

    public void ApplyActivation(int activatorId) => _activationsLeft = Math.Max(_activationsLeft - 1, 0);

    public Node GetApplicationTransform(int activatorId) => applicationTransform;
}
