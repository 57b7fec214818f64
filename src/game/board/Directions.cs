namespace KV.Loopwick.Board;

/// <summary>The sides of a cell; up is the next row.</summary>
public enum Directions
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}

public static class DirectionsExtensions
{
    /// <summary>The step to the neighbour on that side.</summary>
    public static Cell ToStep(this Directions side) =>
        side switch
        {
            Directions.Left => Cell.Left,
            Directions.Right => Cell.Right,
            Directions.Up => Cell.Up,
            _ => Cell.Down,
        };
}
