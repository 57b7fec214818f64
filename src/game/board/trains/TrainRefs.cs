namespace KV.Loopwick.Board.Trains;

/// <summary>The pieces of a train's template. A connected train has only the tuning and the splines.</summary>
public sealed class TrainRefs
{
    public TrainConfigs Configs;
    public SplineController SplineController;
    public Spline SplineComputer;

    /// <summary>A looser copy of the body's curve, which the dog follows at speed.</summary>
    public Spline MovingSplineComputer;

    public TrainRenderer TrainRenderer;

    /// <summary>Built only for a train of several colours.</summary>
    public Template<LowerTrainRenderer> StackedRenderer;
    public Node ActivatorAnchor;
    public ComponentColorSO ComponentColorSo;
    public TrainDirection TrainMovementDirection;
}
