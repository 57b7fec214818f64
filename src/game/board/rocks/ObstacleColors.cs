/*
 * Maps a rock's colour to its main and emission colours, and gives GetOrLog the message for a
 * colour without an entry.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>The colours of coloured rocks.</summary>
public sealed class ObstacleColors(IReadOnlyDictionary<GameColors, ObstacleColorData> colors)
{
    public ObstacleColorData GetColor(GameColors color) =>
        colors.GetOrLog(color, "Obstacle color data for {0} not found in ObstacleColors SO");
}

public readonly record struct ObstacleColorData(Color MainColor, Color EmissionColor);
