namespace KV.Loopwick.Board.Obstacles;

/// <summary>The colours of coloured rocks.</summary>
public sealed class ObstacleColors(IReadOnlyDictionary<GameColors, ObstacleColorData> colors)
    : ColorTable<GameColors, ObstacleColorData>(colors)
{
    protected override string Missing(GameColors color) =>
        $"Obstacle color data for {color} not found in ObstacleColors SO";
}

public readonly record struct ObstacleColorData(Color MainColor, Color EmissionColor);
