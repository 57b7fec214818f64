/*
 * Ignores exits of other colours and, on each exit of its own, asks the handler how many layers
 * are left instead of counting down itself.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>A rock that breaks when the last train of its colour has left.</summary>
public sealed class ColoredObstacle(
    BreakableObstacleRefs refs,
    BreakableObstacleConfigs configs,
    ObstacleColors colors,
    MeshRenderer renderer
) : BreakableObstacle(refs, configs)
{
    private GameColors _color;

    public override void Initialize(IObstacleHandler handler, ObstacleCreationData data)
    {
        base.Initialize(handler, data);
        // The colour is stored in the same step as the lookup; later exits are compared with it.
        var look = colors.GetColor(_color = data.Color);
        renderer.Paint(look.MainColor, look.EmissionColor);
        Refs.BreakParticles.Color = look.MainColor;
    }

    public override void OnSomeTrainExit(GameColors color)
    {
        if (color == _color)
            OnImpact(breaks: Handler.GetCountOfTrainsByColor(_color) == 0);
    }
}
