namespace KV.Loopwick.Board.Tiles;

/// <summary>
/// Whether the floor, the gates and the fixed pieces still leave a train a way to a gate. Other trains and loose
/// blocks don't count, since they may yet move.
/// </summary>
public static class Reachability
{
    public static bool IsTileReachable_FailCheck(
        this TileGrid grid,
        Cell start,
        Cell gate,
        GameColors color,
        TrainMovementType movement
    )
    {
        // A one-axis train also turns into a gate right beside its line.
        var (steps, goal) = movement switch
        {
            TrainMovementType.Horizontal => ([Cell.Right, Cell.Left], gate with { Y = start.Y }),
            TrainMovementType.Vertical => ([Cell.Up, Cell.Down], gate with { X = start.X }),
            _ => (TileGrid.Sides, gate),
        };
        if (goal != gate && (!TileGrid.Sides.Contains(gate - goal) || IsObstacle(grid[gate], color)))
            return false;

        HashSet<Cell> visited = [start];
        Queue<Cell> queue = new([start]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == goal)
                return true;

            foreach (var next in steps.Select(step => cell + step))
            {
                if (!IsObstacle(grid[next], color) && visited.Add(next))
                    queue.Enqueue(next);
            }
        }
        return false;
    }

    private static bool IsObstacle(TileState state, GameColors color) =>
        state.Type switch
        {
            TileType.Open or TileType.Train => false,
            TileType.ColorRestricted or TileType.Exit => state.Value != (short)color,
            TileType.Block => state.Value == 0,
            _ => true,
        };
}
