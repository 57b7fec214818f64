/*
 * Counts down from the level's ExitCount as items land. A sender asks AwaitsActivation, reports
 * OnActivatorSent, and calls ApplyActivation on landing; items in flight are counted so that no
 * more are awaited than are still needed.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>An obstacle that counts the carried items of its id that land on it.</summary>
public sealed class ActivatableObstacle(Node applicationTransform) : Obstacle, IActivatable
{
    private int _activationId;
    private int _activationsLeft;
    private int _onTheirWay;

    public override void Initialize(IObstacleHandler handler, ObstacleCreationData data)
    {
        base.Initialize(handler, data);
        (_activationId, _activationsLeft) = (data.ActivationId, data.ExitCount);
    }

    public bool CanApplyActivation(int activatorId) => _activationsLeft > 0 && activatorId == _activationId;

    /// <summary>
    /// With two left and one in flight, another is awaited; with two in flight none is, though
    /// CanApplyActivation still holds.
    /// </summary>
    public bool AwaitsActivation(int activatorId) => CanApplyActivation(activatorId) && _activationsLeft > _onTheirWay;

    public void OnActivatorSent(int activatorId) => _onTheirWay++;

    public void ApplyActivation(int activatorId)
    {
        _onTheirWay = Math.Max(_onTheirWay - 1, 0);
        _activationsLeft = Math.Max(_activationsLeft - 1, 0);
    }

    public Node GetApplicationTransform(int activatorId) => applicationTransform;
}
