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

    public override void Initialize(IObstacleSystemHandler board, ObstacleCreationData data)
    {
        base.Initialize(board, data);
        var look = colors.GetColor(_color = data.Color);
        renderer.Paint(look.MainColor, look.EmissionColor);
        Refs.BreakParticles.Color = look.MainColor;
    }

    public override void OnSomeTrainExit(GameColors color)
    {
        if (color == _color)
            TakeImpact(breaks: Board.GetTrainsByColor(_color) == 0);
    }
}
