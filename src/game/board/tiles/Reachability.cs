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
    ) =>
        movement == TrainMovementType.BothDirection
            ? grid.Search(start, gate, color, TileGrid.Sides)
            : grid.IsTileReachableForStraightDog_FailCheck(start, gate, color, movement);

    /// <summary>
    /// Every cell a train end that moves freely can reach, so that one search answers for all its gates: a board of a
    /// hundred gates and dogs would otherwise search ten thousand times in one frame.
    /// </summary>
    public static HashSet<Cell> CellsInReach_FailCheck(this TileGrid grid, Cell start, GameColors color)
    {
        HashSet<Cell> reached = [start];
        Queue<Cell> queue = new([start]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var step in TileGrid.Sides)
            {
                var next = cell + step;
                if (!IsObstacle_FailCheck(grid[next], color) && reached.Add(next))
                    queue.Enqueue(next);
            }
        }
        return reached;
    }

    // It also turns into a gate right beside its line.
    private static bool IsTileReachableForStraightDog_FailCheck(
        this TileGrid grid,
        Cell start,
        Cell gate,
        GameColors color,
        TrainMovementType movement
    )
    {
        var (step, goal) =
            movement == TrainMovementType.Horizontal
                ? (Cell.Right, gate with { Y = start.Y })
                : (Cell.Up, gate with { X = start.X });
        var isInReach =
            goal == gate || (TileGrid.Sides.Contains(gate - goal) && !IsObstacle_FailCheck(grid[gate], color));
        return isInReach && grid.Search(start, goal, color, [step, -step]);
    }

    private static bool Search(this TileGrid grid, Cell start, Cell goal, GameColors color, IReadOnlyList<Cell> steps)
    {
        HashSet<Cell> visited = [start];
        Queue<Cell> queue = new([start]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == goal)
                return true;

            foreach (var next in steps.Select(step => cell + step))
            {
                if (!IsObstacle_FailCheck(grid[next], color) && visited.Add(next))
                    queue.Enqueue(next);
            }
        }
        return false;
    }

    private static bool IsObstacle_FailCheck(TileState state, GameColors color) =>
        state.Type switch
        {
            TileType.Open or TileType.Train => false,
            TileType.ColorRestricted or TileType.Exit => state.Value != (short)color,
            TileType.Block => state.Value == 0,
            _ => true,
        };
}
